namespace Brindlecay.Engine;

/// <summary>A corner of a mesh. <paramref name="UV"/> runs from 0 to 1 across the picture, from its lower left.</summary>
public record struct MeshVertex(Vector2 Position, Vector2 UV, Color Color);
