namespace Brindlecay.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The size drawn in the sliced and tiled modes.</summary>
    public Vector2 Size { get; set; }

    public override Rect? LocalBounds => Area.Transform(Flip);

    /// <summary>What the sprite covers in the world.</summary>
    public Rect Bounds => Area.Transform(Flip * Object.WorldMatrix);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = DrawMode == SpriteDrawMode.Simple ? Sprite.Size : Size;
            return new(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            list.Transform = Flip * list.Transform;

        if (DrawMode == SpriteDrawMode.Sliced)
            list.AddSliced(Sprite, Area, Color);
        else if (DrawMode == SpriteDrawMode.Tiled)
            list.AddTiled(Sprite, Area, Color);
        else
            list.AddSprite(Sprite, Area, Color);
    }
}
