namespace Brindlecay.Quests;

/// <summary>Something on a story page. Its handles point into the story that owns the page.</summary>
public abstract class StoryItem
{
    public string Guid { get; init; } = "";
    public StoryPage Page { get; set; } = null!;
}

/// <summary>An item that names the next page.</summary>
public interface IChoose
{
    Task<int> Choose(IReadWriteValues values);
}

/// <summary>An item that passes its page without showing it.</summary>
public interface IAutoChoose : IChoose
{
    /// <summary>The pages it chooses among.</summary>
    IReadOnlyList<int> Ids { get; }
}

/// <summary>An item that is only available while a condition holds.</summary>
public interface ICondition
{
    ConditionValue? Condition { get; }
}

/// <summary>An item that changes the game.</summary>
public interface IEffect
{
    List<EffectValue> Effects { get; }
    StoryPage Page { get; }
}

/// <summary>An item that names a page to come back to.</summary>
public interface IBookmark
{
    int Bookmark { get; }
}
