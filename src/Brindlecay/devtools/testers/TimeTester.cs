namespace Brindlecay;

/// <summary>Holds the game at a speed. The last one stays when the tester has gone.</summary>
public sealed class TimeTester : Component
{
    public float timeScale { get; set; } = 1;

    protected override void OnFrame() => Time.Scale = timeScale;
}
