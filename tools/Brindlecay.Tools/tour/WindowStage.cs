namespace Brindlecay.Tools;

/// <summary>Shows one scenario in a window. Unless it is being watched, only the frames that are pictured are drawn.</summary>
internal sealed class WindowStage : IStage
{
    private readonly GameWindow window;
    private readonly string folder;
    private readonly FramePacer? pacer;
    private readonly Reach? reach;

    /// <param name="reach">What counts the popups and shaders that this scenario reaches, if they count.</param>
    public WindowStage(GameWindow window, string folder, bool isWatched, Reach? reach)
    {
        this.window = window;
        this.folder = folder;
        this.reach = reach;
        pacer = isWatched ? new() : null;
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("*.png"))
            old.Delete();
    }

    public int Pictures { get; private set; }

    public void Attach(App app)
    {
        reach?.Attach(app);
        window.Attach(app);
        app.Graphics.IsSkipping = pacer is null;
    }

    public void Present(App app)
    {
        reach?.Watch();
        if (pacer is null)
            return;
        window.Present();
        pacer.WaitForSteps();
    }

    /// <summary>Called once the scenario has ended.</summary>
    public void Finish() => reach?.Finish();

    public void Picture(App app, string name)
    {
        app.Graphics.DrawComplete();
        window.SavePicture(Path.Combine(folder, $"{++Pictures:00}-{name.Replace(' ', '-')}.png"));
        window.Present();
    }
}
