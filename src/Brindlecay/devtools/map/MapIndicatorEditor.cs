/*
 * Scales a square sprite to the longer side of a thing plus a margin, and works out how far below
 * the thing's position it belongs. Set the size first, then the position, because sizing moves the
 * object back to zero.
 */
namespace Brindlecay;

/// <summary>Sizes and places a map indicator's sprite around a thing of a given size.</summary>
public sealed class MapIndicatorEditor : Component
{
    private const float Margin = 25;
    private const float SpriteSide = 100;

    public Vector2 localPosOffset { get; private set; }

    public void SetSizeMultiplier(Vector2 size)
    {
        // A size of 175 by 75 gives 200 and 100, hence a scale of 2 and an offset of -12.5.
        var (longer, shorter) = (Math.Max(size.X, size.Y) + Margin, Math.Min(size.X, size.Y) + Margin);
        SetOffsetPos(new Vector2(longer, shorter) / 2);
        Object.LocalScale = new Vector2(longer / SpriteSide);
    }

    public void SetOffsetPos(Vector2 extent)
    {
        Object.LocalPosition = Vector2.Zero;
        localPosOffset = new Vector2(0, -0.25f * extent.Y);
    }

    public void SetLocalPosition(Vector2 position) => Object.LocalPosition = position + localPosOffset;
}
