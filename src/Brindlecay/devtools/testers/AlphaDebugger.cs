namespace Brindlecay;

/// <summary>Logs an image's material and colour in every frame.</summary>
public sealed class AlphaDebugger : Component
{
    public required Image i { get; init; }
    public bool SHOW { get; set; }

    protected override void OnFrame()
    {
        if (SHOW)
            Log.Info($"{i.Material} {i.Color}");
    }
}
