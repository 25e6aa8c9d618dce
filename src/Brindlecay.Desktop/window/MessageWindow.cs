using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlecay.UI;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Brindlecay.Desktop;

/// <summary>
/// A small window with one sentence and an OK button, for what the player must read when the game itself cannot be
/// shown: a start that is refused, or progress that could not be kept at the end.
/// </summary>
internal static class MessageWindow
{
    private const int Width = 520;
    private const int Padding = 24;
    private const int FontSize = 22;
    private const int LineHeight = 30;
    private const int ButtonWidth = 120;
    private const int ButtonHeight = 40;

    /// <summary>The button's word. The window may open before any language is known, so it is one that all read.</summary>
    private const string Caption = "OK";

    private static readonly Color Paper = OfTheme(Theme.Paper);
    private static readonly Color Ink = OfTheme(Theme.Ink);
    private static readonly Color Green = OfTheme(Theme.Green);

    /// <summary>How the process ends when there is no display to show the window on.</summary>
    private static int exitCodeWithoutDisplay;

    /// <summary>Shows the sentence until OK, Escape, Enter or the window's own close is pressed.</summary>
    /// <param name="exitCodeWithoutDisplay">Without a display the process ends here: the sentence is on stderr already.</param>
    public static unsafe void Show(string sentence, int exitCodeWithoutDisplay)
    {
        MessageWindow.exitCodeWithoutDisplay = exitCodeWithoutDisplay;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, 200, "Brindlecay");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);

        var font = Lettering.For(FontSize, sentence, Caption);
        var lines = Wrap(font, sentence, Width - 2 * Padding);
        var height = 3 * Padding + lines.Count * LineHeight + ButtonHeight;
        Raylib.SetWindowSize(Width, height);
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowPosition(
            (Raylib.GetMonitorWidth(monitor) - Width) / 2,
            (Raylib.GetMonitorHeight(monitor) - height) / 2
        );
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Started from a menu or after the game's window has gone, it must take the keys without a click first.
        Raylib.SetWindowFocused();

        var button = new Rectangle(
            Width - Padding - ButtonWidth,
            height - Padding - ButtonHeight,
            ButtonWidth,
            ButtonHeight
        );
        while (!Raylib.WindowShouldClose() && !IsClosed(button))
            Draw(font, lines, button);

        // The font's textures live in the window's context, so they go before the window does.
        font.Dispose();
        Raylib.CloseWindow();
    }

    private static bool IsClosed(Rectangle button) =>
        WasKeyTapped(KeyboardKey.Escape, KeyboardKey.Enter, KeyboardKey.KpEnter)
        || Raylib.IsMouseButtonReleased(MouseButton.Left)
            && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);

    /// <summary>
    /// Reads every key pressed since the last frame: a quick tap is down and up again within one frame, and then the
    /// key's state alone never shows it.
    /// </summary>
    private static bool WasKeyTapped(params KeyboardKey[] keys)
    {
        var tapped = false;
        while (Raylib.GetKeyPressed() is var pressed and not 0)
            tapped |= keys.Contains((KeyboardKey)pressed);
        return tapped;
    }

    private static void Draw(Lettering font, List<string> lines, Rectangle button)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paper);
        for (var i = 0; i < lines.Count; i++)
            font.Draw(lines[i], new(Padding, Padding + i * LineHeight), FontSize, Ink);
        Raylib.DrawRectangleRounded(button, 0.4f, 8, Green);
        var caption = font.Measure(Caption, FontSize);
        font.Draw(
            Caption,
            new(button.X + (button.Width - caption.X) / 2, button.Y + (button.Height - caption.Y) / 2),
            FontSize,
            Color.White
        );
        Raylib.EndDrawing();
    }

    private static List<string> Wrap(Lettering font, string text, float width)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.Measure(longer, FontSize).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        lines.Add(line);
        return lines;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            Environment.Exit(exitCodeWithoutDisplay);
    }

    private static Color OfTheme(Engine.Color colour) =>
        new((byte)(colour.R * 255 + 0.5f), (byte)(colour.G * 255 + 0.5f), (byte)(colour.B * 255 + 0.5f), (byte)255);
}
