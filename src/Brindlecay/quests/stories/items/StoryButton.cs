namespace Brindlecay.Quests;

/// <summary>How a button is shown while it cannot be chosen.</summary>
public enum StoryChoiceVisibility
{
    Default = 0,
    Hidden = 1,
    GrayedOut = 2,
}

/// <summary>An answer that the player can press.</summary>
public abstract class StoryButton(int id) : StoryItem, IChoose, ICondition, IEffect, IRequirement
{
    /// <summary>The page it leads to.</summary>
    public int Id { get; } = id;
    public TranslationReference Title { get; init; }
    public StoryChoiceVisibility Visibility { get; init; }
    public List<EffectValue> Effects { get; init; } = [];
    public ConditionValue? Condition { get; init; }
    public List<RequirementValue> Requirements { get; set; } = [];

    public Task<int> Choose(IReadWriteValues values) => Task.FromResult(Id);
}

/// <summary>An answer that turns to another page.</summary>
public sealed class StoryChoice(int id = Story.END) : StoryButton(id);

/// <summary>An answer that sends the survivors home. The story goes on at the bookmark when they come back.</summary>
public sealed class StoryReturn(int bookmark, int id = Story.RETURN) : StoryButton(id), IBookmark
{
    public int Bookmark { get; } = bookmark;
}
