namespace Brindlecay.Tools;

/// <summary>Shows one scenario in a window. Unless it is being watched, only the frames that are pictured are drawn.</summary>
internal sealed class WindowStage : IStage
{
    private readonly GameWindow window;
    private readonly string folder;
    private readonly FramePacer? pacer;

    public WindowStage(GameWindow window, string folder, bool isWatched)
    {
        this.window = window;
        this.folder = folder;
        pacer = isWatched ? new() : null;
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("*.png"))
            old.Delete();
    }

    public int Pictures { get; private set; }

    public void Attach(App app)
    {
        window.Attach(app);
        app.Graphics.IsSkipping = pacer is null;
    }

    public void Present(App app)
    {
        if (pacer is null)
            return;
        window.Present();
        pacer.WaitForSteps();
    }

    public void Picture(App app, string name)
    {
        app.Graphics.DrawComplete();
        window.SavePicture(Path.Combine(folder, $"{++Pictures:00}-{name.Replace(' ', '-')}.png"));
        window.Present();
    }
}
