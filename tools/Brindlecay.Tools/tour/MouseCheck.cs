/*
 * Checks mouse input from end to end: xdotool moves the real pointer over a test screen, and the
 * widgets' own reactions are compared with what was asked. Passes opens a window and a game for
 * each standard size, and FindFaults yields a message for each check that fails. Run keeps frames
 * going while xdotool works, whereas RunBetweenFrames holds them back so that several events land
 * in one frame.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brindlecay.Tools;

/// <summary>
/// Moves the real X11 pointer with xdotool, to see that clicks and drags come through the window and its
/// letterbox to the right widget.
/// </summary>
internal sealed class MouseCheck(GameWindow window, TestGame game)
{
    /// <summary>Long enough for what came before it to have a frame of its own.</summary>
    private const string Pause = "sleep 0.15";

    private readonly FramePacer pacer = new();

    public static Command Command()
    {
        var command = new Command("mouse", "Checks real clicks and drags. Needs xdotool and a 1280x1334 X11 screen.");
        // The exit code is the number of sizes that failed, so zero means success.
        command.SetAction(_ => WindowSize.Standard.Count(size => !Passes(size)));
        return command;
    }

    private static bool Passes(WindowSize size)
    {
        using var window = size.Open();
        using var game = TestGame.Start();
        window.Attach(game.App);
        // FindFaults is lazy: the list makes the checks run, once, while the window and game are
        // still open.
        var faults = new MouseCheck(window, game).FindFaults().ToList();
        Console.WriteLine(
            faults.Count == 0 ? $"ok      mouse at {size}" : $"FAILED  {size}: {string.Join("; ", faults)}"
        );
        return faults.Count == 0;
    }

    private IEnumerable<string> FindFaults()
    {
        var clicked = new List<Vector2>();
        Vector2[] corners = [Anchor.TopLeft, Anchor.BottomRight];
        var buttons = corners.Select(corner => Kit.IconButton("ui/tick").At(corner).OnClick(() => clicked.Add(corner)));
        var slider = Kit.Slider().Width(300).At(Anchor.Center);
        var screen = Kit.Screen("Mouse check", 1000, [Kit.Solid(Theme.Paper).Fill(), slider, .. buttons]);
        screen.Object.SetParent(game.App.Scene);
        game.Step();

        // The pause between press and release gives frames time to run between them.
        foreach (var button in screen.Object.GetAllInChildren<Button>())
            Run($"{MoveTo(button.Rect, Anchor.Center)} mousedown 1 {Pause} mouseup 1");
        if (!clicked.SequenceEqual(corners))
            yield return $"the corners clicked were [{string.Join(", ", clicked)}]";

        clicked.Clear();
        var first = screen.Object.GetInChildren<Button>()!;
        Run(MoveTo(first.Rect, Anchor.Center));
        // The right click must not count. The left click makes one, the release in the next pair
        // completes a second, and the last release a third; that pair also puts a release and a
        // new press into one frame.
        RunBetweenFrames("click 3");
        RunBetweenFrames("click 1");
        RunBetweenFrames("mousedown 1");
        RunBetweenFrames("mouseup 1 mousedown 1");
        RunBetweenFrames("mouseup 1");
        if (clicked.Count != 3)
            yield return $"{clicked.Count} of 3 clicks that shared a frame were seen";

        Run(
            $"{MoveTo(slider.Rect, new(0.1f, 0.5f))} mousedown 1 {Pause} {MoveTo(slider.Rect, new(0.75f, 0.5f))} mouseup 1"
        );
        // Anything from 0.70 to 0.80 passes, which allows for whole pixels.
        if (MathF.Abs(slider.Value - 0.75f) > 0.05f)
            yield return $"the slider was dragged to {slider.Value}, not 0.75";
    }

    /// <summary>Works the place out afresh, so that a fault in the window's own conversion cannot cancel itself.</summary>
    private string MoveTo(RectObject widget, Vector2 share)
    {
        var point = Camera.Main.WorldToScreen(widget.WorldBounds.Min + widget.WorldBounds.Size * share);
        var size = new Vector2(window.Letterbox.WindowWidth, window.Letterbox.WindowHeight);
        var scale = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        // Offsets are taken from the centre, where screen and window meet whatever the letterbox.
        // Y is negated because it grows upwards on the screen and downwards in window pixels.
        var pixel = window.Position + size / 2 + (point - Screen.Size / 2) * new Vector2(scale, -scale);
        return $"mousemove {(int)pixel.X} {(int)pixel.Y} {Pause}";
    }

    private void Run(string commands)
    {
        using var xdotool = Process.Start("xdotool", $"{commands} {Pause}");
        bool hadExited;
        do
        {
            // Read before the frame, so that one more frame always runs after the exit and takes
            // in the last events.
            hadExited = xdotool.HasExited;
            pacer.WaitForSteps();
            RunFrame();
        } while (!hadExited);
    }

    private void RunBetweenFrames(string commands)
    {
        using var xdotool = Process.Start("xdotool", $"{commands} {Pause}");
        // No frame runs during this wait, so all the events queue up for the single one below.
        xdotool.WaitForExit();
        RunFrame();
    }

    private void RunFrame()
    {
        window.SendEvents(game.App);
        game.Step();
        window.Present();
    }
}
