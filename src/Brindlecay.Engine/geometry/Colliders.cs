namespace Brindlecay.Engine;

/// <summary>Queries over every active <see cref="Collider"/>.</summary>
public static class Colliders
{
    internal static List<Collider> Active => App.State<Registry>().Colliders;

    /// <summary>Every collider that covers a world point, in the order they became active.</summary>
    public static List<Collider> At(Vector2 worldPoint) => Active.FindAll(collider => collider.Contains(worldPoint));

    private sealed class Registry
    {
        public List<Collider> Colliders { get; } = [];
    }
}
