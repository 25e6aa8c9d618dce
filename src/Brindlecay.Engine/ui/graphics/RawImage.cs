namespace Brindlecay.Engine;

/// <summary>Draws a part of what an off-screen camera saw.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>The part of the texture shown, from (0, 0) at its lower left to (1, 1).</summary>
    public Rect UV { get; set; } = new(Vector2.Zero, Vector2.One);

    public override void Draw(DrawList list, Color color)
    {
        if (Texture is not null)
            list.AddTexture(Texture, Rect.Bounds, UV, color);
    }
}
