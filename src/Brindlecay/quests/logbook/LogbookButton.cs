namespace Brindlecay.Quests;

/// <summary>A button of a page being read, or the outcome of a fight.</summary>
public abstract class LogbookButton(StoryWork work, StoryButton choice) : LogbookSequence(work)
{
    /// <summary>A press of it is being acted on, or has been accepted.</summary>
    public bool selected;

    /// <summary>None for the outcome of a fight.</summary>
    public LogbookPage? page;
    public RequirementCheck? RequirementCheck;

    /// <summary>Invoke it with this button to press it.</summary>
    public required Action<LogbookButton> callback;
    public StoryChoiceVisibility visibility;

    public virtual StoryButton choice { get; } = choice;

    public override string ToString() => visibility.ToString();
}

/// <summary>A button that goes on in the story.</summary>
public sealed class LogbookChoice(StoryWork work, StoryChoice choice) : LogbookButton(work, choice)
{
    public override StoryChoice choice => (StoryChoice)base.choice;
}

/// <summary>A button that sends the survivors home.</summary>
public sealed class LogbookReturn(StoryWork work, StoryReturn choice) : LogbookButton(work, choice)
{
    public override StoryReturn choice => (StoryReturn)base.choice;
}

/// <summary>A button that leaves the logbook for a purchase.</summary>
public sealed class LogbookBuy(StoryWork work, StoryChoice choice) : LogbookButton(work, choice)
{
    public BuyGemsDialogData? BuyGemsDialogData;

    /// <summary>The button once it has been paid for. Queued as it is, it would ask for the purchase again.</summary>
    public LogbookChoice AsChoice() => new(work, (StoryChoice)base.choice) { callback = callback };
}
