namespace Brindlecay.Engine;

/// <summary>A run of triangles that a device draws with one call.</summary>
/// <param name="Texture">What the triangles show.</param>
/// <param name="Material">None draws plainly.</param>
/// <param name="Clip">In pixels from the lower left of the viewport.</param>
/// <param name="MaskDepth">How many shaped masks it is drawn through. Each mask is already cut by those around it.</param>
/// <param name="Role">Whether the triangles are seen, or shape the mask one deeper.</param>
/// <param name="First">The first vertex.</param>
/// <param name="Count">The number of vertices, three to a triangle.</param>
public record struct DrawBatch(
    Texture Texture,
    Material? Material,
    PixelRect Clip,
    int MaskDepth,
    BatchRole Role,
    int First,
    int Count
);

/// <summary>What a <see cref="DrawBatch"/> is drawn for.</summary>
public enum BatchRole
{
    Picture,

    /// <summary>Has no triangles: it empties the next mask inside its clip.</summary>
    ClearMask,
    ShapeMask,
}
