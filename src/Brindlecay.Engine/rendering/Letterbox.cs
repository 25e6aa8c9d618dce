namespace Brindlecay.Engine;

/// <summary>The largest area with the screen's proportions that a window holds, centred in it.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>The canvas in window pixels, from the lower left corner.</summary>
    public PixelRect Area
    {
        get
        {
            var scale = MathF.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return new((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>Converts a window position, counted from the upper left as mice report it, to screen units.</summary>
    public Vector2 WindowToScreen(Vector2 window)
    {
        var area = Area;
        return new Vector2(window.X - area.X, WindowHeight - window.Y - area.Y) / area.Size * Screen.Size;
    }

    /// <summary>The inverse of <see cref="WindowToScreen"/>.</summary>
    public Vector2 ScreenToWindow(Vector2 screen)
    {
        var area = Area;
        var pixels = screen / Screen.Size * area.Size;
        return new(pixels.X + area.X, WindowHeight - pixels.Y - area.Y);
    }
}
