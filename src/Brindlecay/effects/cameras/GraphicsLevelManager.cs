/*
 * Picks a graphics level, forced or measured, and applies it through Setup, which start-up and
 * each change of the forced level both run. Setup may request a reduced screen mode, then enables
 * the level's shader keyword and raises the event last, so listeners find the level already
 * applied. OnInit has to come first, because the reduced mode is worked out from the size it
 * records.
 */
namespace Brindlecay;

/// <summary>
/// Rates the device once at start-up, asks for fewer pixels on a dense screen, and tells the shaders the level by a
/// global keyword.
/// </summary>
public sealed class GraphicsLevelManager
{
    private const float DenseScreen = 250;
    private const int RefreshRate = 45;

    private GraphicsType m_GraphicsLevel = GraphicsType.Auto;

    public event Action? OnGraphicsLevelChanged;

    /// <summary>
    /// The order matters: a forced level is cast to the quality level's number, so Low is 0 and
    /// High is 2.
    /// </summary>
    public enum GraphicsType
    {
        Low,
        Mid,
        High,
        Auto,
    }

    public static GraphicsLevelManager Instance => App.State<GraphicsLevelManager>();

    public GraphicsType ForceGraphicsLevel
    {
        get;
        set
        {
            field = value;
            Setup();
        }
    } = GraphicsType.Auto;

    public int ScreenWidh { get; private set; }
    public int ScreenHeight { get; private set; }

    public void OnInit()
    {
        (ScreenWidh, ScreenHeight) = (Screen.PixelWidth, Screen.PixelHeight);
        Setup();
    }

    public void Setup()
    {
        var (keyword, denserThan, scale) = GetGraphicsType() switch
        {
            GraphicsType.High => ("GRAPHICS_HIGH", DenseScreen, 0.9f),
            GraphicsType.Mid => ("GRAPHICS_MEDIUM", DenseScreen, 0.8f),
            _ => ("GRAPHICS_LOW", 150, 0.8f),
        };
        var graphics = Graphics.Current;
        // Scales the recorded start-up size, not the current one, so repeated calls don't shrink
        // the picture further. At 300 dpi, Mid turns 2000 by 1000 into 1600 by 800.
        if (graphics.Hardware.Dpi > denserThan)
            graphics.RequestedMode = new((int)(ScreenWidh * scale), (int)(ScreenHeight * scale), RefreshRate);
        graphics.Globals.EnableKeyword(keyword);
        OnGraphicsLevelChanged?.Invoke();
    }

    public GraphicsType GetGraphicsType()
    {
        if (ForceGraphicsLevel == GraphicsType.Auto)
            return CheckDevicePerformance();
        Graphics.Current.QualityLevel = (int)ForceGraphicsLevel;
        return m_GraphicsLevel = ForceGraphicsLevel;
    }

    /// <summary>A middling device is measured again each time; the other verdicts are kept.</summary>
    public GraphicsType CheckDevicePerformance()
    {
        if (m_GraphicsLevel != GraphicsType.Auto)
            return m_GraphicsLevel;

        var hardware = Graphics.Current.Hardware;
        // One miss is enough for Low, and exactly 1200 MHz is a miss, while exactly 1024 megabytes
        // passes.
        if (hardware is not { Processors: >= 3, Megabytes: >= 1024, Megahertz: > 1200 } || Screen.PixelWidth < 1024)
            return m_GraphicsLevel = GraphicsType.Low;
        return hardware.Megabytes >= 2048 ? m_GraphicsLevel = GraphicsType.High : GraphicsType.Mid;
    }
}
