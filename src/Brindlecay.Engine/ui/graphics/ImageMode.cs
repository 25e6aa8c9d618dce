namespace Brindlecay.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size, or shrink evenly in a rectangle too small for them.</summary>
    Sliced,
    Tiled,

    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite shows.</summary>
    Filled,

    /// <summary>Flat colour, with no sprite.</summary>
    Solid,
}

/// <summary>The way in which a filled <see cref="Image"/> fills.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}
