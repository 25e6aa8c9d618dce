/*
 * Mirrors a recipe's value lists, effects and condition in a form that JSON can carry, for
 * RecipeExtension to pack and unpack. From reads a recipe out and ToRecipe builds a new one.
 * Effects and condition nodes hold handles instead of values, so the lists must keep their order
 * in both directions.
 */
namespace Brindlecay.Quests;

/// <summary>A recipe as the JSON inside a gift. The member names are the keys the backend holds; any may be absent.</summary>
internal sealed record RecipePayload(
    List<int>? m_Ints,
    List<string>? m_Strings,
    List<RecipePayload.Reference>? m_AssetReferences,
    string? description,
    List<RecipePayload.Effect>? effects,
    RecipePayload.Condition? condition
)
{
    /// <summary>
    /// The int and string lists are the recipe's own, not copies, so serialize the payload before
    /// changing the recipe. A recipe without a condition gets one with an empty node list, which
    /// ToRecipe turns into an empty condition, not null.
    /// </summary>
    public static RecipePayload From(Recipe recipe) =>
        new(
            recipe.m_Ints,
            recipe.m_Strings,
            [.. recipe.AssetReferences.Select(reference => new Reference(reference.Key))],
            recipe.description,
            [.. recipe.effects.Select(effect => new Effect(effect.Command, effect.Handles))],
            new Condition([.. (recipe.condition?.Nodes ?? []).Select(Node.From)])
        );

    public Recipe ToRecipe()
    {
        var recipe = new Recipe
        {
            description = description,
            effects = [.. (effects ?? []).Select(effect => new EffectValue(effect.m_Command, effect.m_Handles ?? []))],
            condition = condition?.m_Nodes is { } nodes ? new([.. nodes.Select(node => node.ToConditionNode())]) : null,
        };

        // Copied slot for slot: the write operations would merge equal values and shift the handles.
        recipe.m_Ints.AddRange(m_Ints ?? []);
        recipe.m_Strings.AddRange(m_Strings ?? []);
        foreach (Reference reference in m_AssetReferences ?? [])
            recipe.m_AssetReferences.Add(new AssetRef<Asset>(reference.m_AssetGUID));

        // Called by hand once the three lists are filled, since the JSON reader builds this
        // payload and not the recipe itself.
        recipe.OnAfterDeserialize();
        return recipe;
    }

    /// <summary>
    /// From sets only the GUID and ToRecipe reads only that; the other two keep their defaults when
    /// written.
    /// </summary>
    internal sealed record Reference(string m_AssetGUID = "", string m_SubObjectName = "", string m_SubObjectType = "");

    internal sealed record Effect(QuestValueHandle m_Command, QuestValueHandle[]? m_Handles);

    internal sealed record Condition(List<Node>? m_Nodes);

    /// <summary>
    /// Node ids and child ids are copied unchanged, so links between nodes survive the round trip.
    /// </summary>
    internal sealed record Node(
        QuestValueHandle m_Command,
        QuestValueHandle[]? m_Handles,
        ConditionCheckType CheckType,
        List<int>? m_ChildrenIds,
        int m_NodeId
    )
    {
        public static Node From(ConditionNode node) =>
            new(node.Command, node.Handles, node.CheckType, node.ChildrenIds, node.NodeId);

        public ConditionNode ToConditionNode() =>
            new(m_Command, m_Handles ?? [])
            {
                CheckType = CheckType,
                ChildrenIds = m_ChildrenIds ?? [],
                NodeId = m_NodeId,
            };
    }
}
