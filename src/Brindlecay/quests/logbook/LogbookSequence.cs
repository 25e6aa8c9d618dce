namespace Brindlecay.Quests;

/// <summary>Something the logbook has to show or do for a story work.</summary>
public abstract class LogbookSequence(StoryWork work)
{
    public readonly StoryWork work = work;
    public bool IsFlashBack;
}

/// <summary>Opens the logbook and reads the story from where it stands.</summary>
public sealed class LogbookStart(StoryWork work) : LogbookSequence(work);

/// <summary>Ends the story.</summary>
public sealed class LogbookEnd(StoryWork work) : LogbookSequence(work);

/// <summary>A page that is ready to be shown. Whoever shows it releases its contents.</summary>
public sealed class LogbookPage(StoryWork work, StoryPage page) : LogbookSequence(work)
{
    public readonly StoryPage page = page;
    public readonly List<LogbookContent> contents = [];
    public readonly List<LogbookButton> choices = [];
    public readonly ChoiceLayout choiceLayout = page.ChoiceLayout;

    /// <summary>One of its buttons has been accepted, so the others no longer count.</summary>
    public bool IsAnswered { get; internal set; }
}

/// <summary>A fight, with the button that the story takes for each outcome.</summary>
public sealed class LogbookFight(StoryWork work) : LogbookSequence(work)
{
    public required FightDefinition FightDefinition;
    public required StoryFight StoryFight;
    public required LogbookButton win;
    public required LogbookButton fail;
    public required LogbookButton escape;
}
