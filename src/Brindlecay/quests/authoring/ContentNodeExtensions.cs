namespace Brindlecay.Quests;

/// <summary>Shorthands that quest content allows.</summary>
public static class ContentNodeExtensions
{
    /// <summary>The items of a list. A lone value stands for a list of one, and nothing for an empty list.</summary>
    public static IReadOnlyList<ContentNode> OneOrMany(this ContentNode? node) =>
        node switch
        {
            null or { IsNull: true } => [],
            { IsList: true } => node.Items,
            _ => [node],
        };
}
