namespace Brindlecay.Engine;

/// <summary>Draws a sprite in its rectangle. With no sprite it draws nothing, unless it is solid.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite in the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public float FillAmount
    {
        get;
        set => field = Numeric.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Cuts a simple image into this many quads each way, so that a vertex shader can bend it.</summary>
    public int Subdivisions { get; set; } = 1;

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (ShownSprite is not { } sprite)
            return;

        Rect.AnchorMax = Rect.AnchorMin;
        Rect.Size = sprite.Size;
    }

    public override void Draw(DrawList list, Color color)
    {
        var area = Rect.Bounds;
        if (Mode == ImageMode.Solid)
            list.AddRect(area, color);
        if (ShownSprite is not { } sprite || area.IsEmpty)
            return;

        switch (Mode)
        {
            case ImageMode.Sliced:
                list.AddSliced(sprite, area, color, BorderScale(sprite, area));
                break;
            case ImageMode.Tiled:
                list.AddTiled(sprite, area, color);
                break;
            case ImageMode.Filled when FillDirection == FillDirection.Clockwise:
                DrawSector(list, sprite, Fitted(sprite, area), color);
                break;
            case ImageMode.Filled:
                DrawPart(list, sprite, Fitted(sprite, area), color);
                break;
            case ImageMode.Simple when Subdivisions > 1:
                DrawSubdivided(list, sprite, Fitted(sprite, area), color);
                break;
            case ImageMode.Simple:
                list.AddSprite(sprite, Fitted(sprite, area), color);
                break;
        }
    }

    private static float BorderScale(Sprite sprite, Rect area)
    {
        var room = area.Size / new Vector2(sprite.Border.X + sprite.Border.Z, sprite.Border.Y + sprite.Border.W);
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    private static MeshVertex At(Rect area, Vector2 uv, Color color) => new(area.Min + area.Size * uv, uv, color);

    /// <summary>Where a hand that has gone this share of the way round meets the edge of the picture.</summary>
    private static Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Rect Fitted(Sprite sprite, Rect area)
    {
        if (!KeepsAspect)
            return area;

        var scale = area.Size / sprite.Size;
        return Engine.Rect.FromCenter(area.Center, sprite.Size * MathF.Min(scale.X, scale.Y));
    }

    private void DrawPart(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var share = FillDirection == FillDirection.Up ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        list.AddSprite(sprite, new Rect(area.Min, area.Min + area.Size * share), new Rect(Vector2.Zero, share), color);
    }

    private void DrawSector(DrawList list, Sprite sprite, Rect area, Color color)
    {
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var (from, to) = (Rim(octant / Octants), Rim(MathF.Min(FillAmount, (octant + 1) / Octants)));
            list.AddMesh(
                sprite,
                area.Size,
                [At(area, Anchor.Center, color), At(area, to, color), At(area, from, color)]
            );
        }
    }

    private void DrawSubdivided(DrawList list, Sprite sprite, Rect area, Color color) =>
        list.AddGrid(sprite, area, Subdivisions, color);
}
