namespace Brindlecay.Engine;

/// <summary>Where text sits in its box, row by row from the upper left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
