using System.CommandLine.Parsing;

namespace Brindlecay.Tools;

/// <summary>A window's size in pixels, written as 750x1334.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Twice the screen's units, the screen's units themselves, and a window that needs a letterbox.</summary>
    public static WindowSize[] Standard => [new(750, 1334), new(375, 667), new(1280, 720)];

    public static WindowSize? Parse(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width)
            && int.TryParse(up, out var height)
            && Math.Min(width, height) > 0
        )
            return new(width, height);
        given.AddError("A size is written as 750x1334.");
        return null;
    }

    public GameWindow Open() => new((Width, Height), waitsForDisplay: false);

    public override string ToString() => $"{Width}x{Height}";
}
