namespace Brindlecay.Engine;

/// <summary>
/// The portrait canvas that the game is shown on. Screen positions are in canvas units, from the lower left corner,
/// whatever the size of the window.
/// </summary>
public static class Screen
{
    public const float Width = 375;
    public const float Height = 667;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole canvas: the bars of the letterbox are not part of the screen.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Where the canvas lies in the window.</summary>
    public static Letterbox Letterbox => Graphics.Current.Letterbox;

    public static int PixelWidth => Letterbox.Area.Width;
    public static int PixelHeight => Letterbox.Area.Height;
    public static float PixelsPerUnit => PixelHeight / Height;
}
