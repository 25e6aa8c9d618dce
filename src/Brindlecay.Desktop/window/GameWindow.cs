using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Shader = Brindlecay.Engine.Shader;

namespace Brindlecay.Desktop;

/// <summary>The process's one window, with its drawing and its input.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;
    private const float StandardDpi = 96;

    private readonly WindowInput input = new();
    private GlDevice? device;

    /// <summary>Opens the window at a size, or else at the one the player gave it last, or else as large as suits the monitor.</summary>
    /// <param name="size">In pixels.</param>
    /// <param name="remembered">In pixels; fitted to the monitor, which may be smaller than the one it was given on.</param>
    /// <param name="waitsForDisplay">Whether <see cref="Present"/> keeps to the display's refresh rate.</param>
    public unsafe GameWindow(
        (int Width, int Height)? size = null,
        (int Width, int Height)? remembered = null,
        bool waitsForDisplay = true
    )
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size?.Width ?? (int)Screen.Width, size?.Height ?? (int)Screen.Height, "Brindlecay");
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Errors.Listen();
        Raylib.SetWindowMinSize((int)Screen.Width / 2, (int)Screen.Height / 2);
        if (size is null && remembered is { } last)
            Open(WindowSize.Fit(last, Room(), ((int)Screen.Width / 2, (int)Screen.Height / 2)));
        else if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Whether the player closed the window, or something else destroyed it.</summary>
    public bool IsClosing => Raylib.WindowShouldClose() || X11Errors.IsWindowGone;
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The window's size in screen coordinates, as the player sets it.</summary>
    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Whether the player changed the window's size since the last <see cref="SendEvents"/>.</summary>
    public bool WasResized => Raylib.IsWindowResized();
    public Letterbox Letterbox => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Where the window's upper left corner is on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>The shaders that the application last attached has been drawn with.</summary>
    public IEnumerable<Shader> ShadersDrawn => device?.ShadersDrawn ?? [];

    /// <summary>Has an application draw in the window, in place of the one that did.</summary>
    public void Attach(App app)
    {
        device?.Dispose();
        device = new GlDevice();
        app.Graphics.Letterbox = Letterbox;
        app.Graphics.Hardware = ThisComputer.Measure(StandardDpi * Raylib.GetWindowScaleDPI().X);
        app.Graphics.Attach(device, UserFolders.ArtCache);
    }

    /// <summary>Tells the application what the pointer, the keys and the window have done since the last call.</summary>
    public void SendEvents(App app)
    {
        input.Poll();
        app.Graphics.Letterbox = Letterbox;
        input.Send(app.Input, Letterbox);
    }

    /// <summary>Draws a finished list once more, which costs what the graphics driver does and nothing of the game.</summary>
    public void Replay(DrawList list) => device?.Render(list);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Writes what has been drawn, and not yet presented, to a PNG file.</summary>
    public unsafe void SavePicture(string path)
    {
        var (width, height) = Letterbox;
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            using var picture = new SKPixmap(
                new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
                (nint)pixels
            );
            using var file = File.Create(path);
            picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    public void Dispose()
    {
        device?.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var room = Room();
        var scale = ShareOfMonitor * MathF.Min(room.Width / Screen.Width, room.Height / Screen.Height);
        if (scale <= 0)
            return;
        var size = Vector2.Round(Screen.Size * scale);
        Open(((int)size.X, (int)size.Y));
    }

    /// <summary>Sizes the window and centres it on its monitor.</summary>
    private static void Open((int Width, int Height) size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (room, wanted) = (new Vector2(Room().Width, Room().Height), new Vector2(size.Width, size.Height));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, room - wanted) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static (int Width, int Height) Room()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    // Raylib only warns when it gets no window, and then crashes, so the warning is the last chance to explain.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Brindlecay cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
        if (text.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
