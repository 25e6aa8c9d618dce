namespace Brindlecay.View;

/// <summary>The view of the open world and, for a moment during a change, that of the world being left.</summary>
public sealed class WorldViewSet : RuntimeViewSet<WorldView, World>
{
    public readonly RuntimeSetEvent<WorldView> OnWorldLoadStart = new();

    /// <summary>The world and the pictures of its maps are ready. Carries the world's bounds.</summary>
    public readonly RuntimeSetEvent<WorldView, List<Vector2>> OnWorldLoadEnd = new();
    public readonly RuntimeSetEvent<WorldView> OnWorldClosed = new();
}
