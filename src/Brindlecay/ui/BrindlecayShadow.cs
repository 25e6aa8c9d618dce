namespace Brindlecay.UI;

/// <summary>
/// The settings of a drop shadow, and the routine that gives one to a mesh. Carrying it does not change how a graphic
/// is drawn: the interface's shadows are part of its art.
/// </summary>
public sealed class BrindlecayShadow : UIComponent
{
    public const float kMaxEffectDistance = 600;

    public Color effectColor { get; set; } = new(0, 0, 0, 0.5f);
    public bool useGraphicAlpha { get; set; } = true;

    public Vector2 effectDistance
    {
        get;
        set
        {
            var clamped = Vector2.Clamp(value, new(-kMaxEffectDistance), new(kMaxEffectDistance));
            if (Vector2.DistanceSquared(clamped, field) >= 1e-10f)
                field = clamped;
        }
    } = new(1, -1);

    /// <summary>Turns a range of vertices into their shadow, and appends the originals so that they lie on top.</summary>
    public static void ApplyShadowZeroAlloc(List<MeshVertex> verts, Color color, int start, int end, float x, float y)
    {
        verts.EnsureCapacity(verts.Count + end - start);
        for (var i = start; i < end; i++)
        {
            var vertex = verts[i];
            verts.Add(vertex);
            verts[i] = vertex with { Position = vertex.Position + new Vector2(x, y), Color = color };
        }
    }

    /// <inheritdoc cref="ApplyShadowZeroAlloc"/>
    public static void ApplyShadow(List<MeshVertex> verts, Color color, int start, int end, float x, float y) =>
        ApplyShadowZeroAlloc(verts, color, start, end, x, y);
}
