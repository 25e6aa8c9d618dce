/*
 * Advance moves the clock one fixed step per call; at Scale 0, Frame and UnscaledNow still grow
 * while Now stands still.
 */
namespace Brindlecay.Engine;

/// <summary>One application's state behind <see cref="Time"/>.</summary>
internal sealed class FrameTime
{
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.Step;
    public double Now { get; private set; }
    public double UnscaledNow => Frame * (double)Time.Step;

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        Now += Delta;
    }
}
