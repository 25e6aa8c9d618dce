namespace Brindlecay.Scenarios;

/// <summary>
/// What the player aims at: an object, a component, a point of the screen, or a string. A string is an object's name
/// or a label's whole text, and "Settings/Close" looks for the one below the other.
/// </summary>
public readonly struct Target
{
    private readonly string? query;
    private readonly SceneObject? node;

    private Target(string? query, SceneObject? node, Vector2? point) =>
        (this.query, this.node, Point) = (query, node, point);

    internal Vector2? Point { get; }

    public static implicit operator Target(string query) => new(query, null, null);

    public static implicit operator Target(SceneObject node) => new(null, node, null);

    public static implicit operator Target(Component component) => component.Object;

    public static implicit operator Target(Vector2 screenPoint) => new(null, null, screenPoint);

    public override string ToString() => $"'{query ?? node?.ToString() ?? Point.ToString()}'";

    /// <summary>The active objects that it may mean, in tree order.</summary>
    internal List<SceneObject> Candidates(SceneObject scene) =>
        query is null ? (node is { IsActive: true } ? [node] : []) : [.. Search(scene, query).Distinct()];

    private static IEnumerable<SceneObject> Search(SceneObject root, string query)
    {
        // A text may hold a slash of its own, as "3/5" does.
        var whole = Sight.Below(root).Where(candidate => candidate.Name == query || Sight.TextOf(candidate) == query);
        return query.Split('/', 2) is [var outer, var inner]
            ? whole.Concat(Search(root, outer).SelectMany(found => Search(found, inner)))
            : whole;
    }
}
