namespace Brindlecay.Quests;

/// <summary>A stand-alone list of effects with its own value table: a new game's set-up, a repair or a gift.</summary>
public sealed class Recipe : QuestValueCollection
{
    /// <summary>A note for authors.</summary>
    public string? description { get; set; }

    public List<EffectValue> effects { get; set; } = [];

    /// <summary>Asked only by the runners that honour it: version fixes and the obelisk.</summary>
    public ConditionValue? condition { get; set; }

    protected override void Lower(ContentNode node, CallWriter calls)
    {
        node.AllowOnly("description", "if", "effects");
        description = node["description"]?.Scalar;
        condition = calls.Condition(node["if"]);
        effects = calls.Effects(node["effects"]);
    }

    protected override void Check(ContentNode node)
    {
        // Only ExecuteRecipe takes a recipe, so every one that the table names is run.
        if (Reach.IsOnLoop(this, recipe => recipe.AssetReferences.Select(each => each.Asset).OfType<Recipe>()))
            node.Error($"recipe cycle: '{Id}' ends up running itself");
    }
}
