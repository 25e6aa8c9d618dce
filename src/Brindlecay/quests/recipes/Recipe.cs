namespace Brindlecay.Quests;

/// <summary>A stand-alone list of effects with its own value table: a new game's set-up, a repair or a gift.</summary>
public sealed class Recipe : QuestValueCollection
{
    /// <summary>A note for authors.</summary>
    public string? description { get; set; }

    public List<EffectValue> effects { get; set; } = [];

    /// <summary>Asked only by the runners that honour it: version fixes and the obelisk.</summary>
    public ConditionValue? condition { get; set; }
}
