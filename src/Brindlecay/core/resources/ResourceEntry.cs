namespace Brindlecay.Data;

/// <summary>The form in which content writes costs and gains: a resource and a number.</summary>
internal static class ResourceEntry
{
    public static T Read<T>(ContentNode node, Func<Resource, int, T> create)
        where T : class
    {
        if (node.IsNull)
            return null!;
        if (node is { IsMap: true, Pairs: [var (resource, amount)] })
            return create(resource.As<Resource>(), amount.As<int>());

        node.Error("expected a resource and its amount, like { wood: 10 }");
        return null!;
    }
}
