namespace Brindlecay.Engine;

/// <summary>Something that a <see cref="Canvas"/> draws in a rectangle.</summary>
public abstract class Graphic : LayoutComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The material to draw with, which others may share; none draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at its rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="list">Set to this object's transform and this material.</param>
    /// <param name="color"><see cref="Color"/>, faded by the groups above.</param>
    public abstract void Draw(DrawList list, Color color);
}
