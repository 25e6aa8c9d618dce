namespace Brindlecay.Engine;

/// <summary>An application's drawing: turns its cameras and renderers into draw lists for the host's device.</summary>
public sealed class Graphics
{
    private Camera? builtInCamera;
    private Output? output;

    public static Graphics Current => App.Current.Graphics;

    /// <summary>How many texture pages of art a device holds at most, and their side in pixels.</summary>
    public static (int Count, int Side) AtlasPages => (Atlas.PageBudget, Atlas.PageSize);

    /// <summary>The window, which the host keeps up to date.</summary>
    public Letterbox Letterbox { get; set; } = new((int)Screen.Width, (int)Screen.Height);

    public Hardware Hardware { get; set; }

    /// <summary>The mode that the game would like. A host whose window the player sizes ignores it.</summary>
    public DisplayMode? RequestedMode { get; set; }

    /// <summary>From 0 to 2, for a host that has cheaper ways of drawing.</summary>
    public int QualityLevel { get; set; } = 2;

    public ShaderGlobals Globals { get; } = new();

    /// <summary>Whether steps skip their drawing, as those do that a slow host runs to catch up.</summary>
    public bool IsSkipping { get; set; }

    /// <summary>The screen's picture as last drawn; none without a device.</summary>
    public DrawList? ScreenList => output?.List;

    internal RenderQueue Renderers { get; } = new();
    internal List<Camera> Cameras { get; } = [];

    internal Camera MainCamera
    {
        get
        {
            for (var i = Cameras.Count - 1; i >= 0; i--)
            {
                if (Cameras[i].Target is null)
                    return Cameras[i];
            }
            return builtInCamera ??= new SceneObject("Built-in camera").Add(new Camera());
        }
    }

    /// <summary>Starts drawing to a device. Until then nothing is drawn and no art is rasterised.</summary>
    /// <param name="device">The host's device.</param>
    /// <param name="cacheFolder">Where rasterised art is kept between runs; none keeps nothing.</param>
    public void Attach(IGraphicsDevice device, string? cacheFolder = null)
    {
        var atlas = new Atlas(device);
        var store = new RasterStore(cacheFolder);
        store.Prune();
        var sprites = new SpriteCache(atlas, store);
        output = new(device, atlas, sprites, new DrawList(atlas, sprites, new GlyphCache(atlas), Globals));
    }

    /// <summary>Draws the frame. Art that is still being rasterised appears in a later one.</summary>
    public void Draw()
    {
        if (output is not null && !IsSkipping)
            DrawCameras(output);
    }

    /// <summary>Draws the frame with all its art at full resolution, waiting for that if it must.</summary>
    public void DrawComplete()
    {
        if (output is null)
            return;
        do
        {
            DrawCameras(output);
        } while (output.Sprites.WaitForPending());
    }

    internal void Release(Texture texture) => output?.Device.Release(texture);

    private void DrawCameras(Output to)
    {
        to.Atlas.BeginFrame();
        to.Sprites.TakeFinished();
        foreach (var camera in Cameras)
        {
            if (camera.Target is { IsReleased: false } target)
                DrawCamera(camera, new PixelRect(0, 0, target.Width, target.Height), to);
        }
        DrawCamera(MainCamera, Letterbox.Area, to);
    }

    private void DrawCamera(Camera camera, PixelRect viewport, Output to)
    {
        to.List.Begin(camera, viewport);
        Renderers.Draw(camera, to.List);
        to.Device.Render(to.List);
    }

    private sealed record Output(IGraphicsDevice Device, Atlas Atlas, SpriteCache Sprites, DrawList List);
}
