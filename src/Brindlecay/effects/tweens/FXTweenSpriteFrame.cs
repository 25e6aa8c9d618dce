/*
 * Gives the shared run a frame index, which Put writes to the sheet that Bind finds on the target.
 * Without a sheet, Play starts no run.
 */
namespace Brindlecay;

/// <summary>Runs a sprite sheet from an initial frame to its end frame.</summary>
public sealed class FXTweenSpriteFrame : FXTween<int>
{
    private FXSpriteSheet? sheet;

    public bool InitialFrameOnFinish { get; set; }

    public Curve Curve { get; set; } = Curve.Linear();

    public int InitialFrame { get; set; }

    public int TargetFrame { get; set; }

    protected override int From => InitialFrame;

    protected override int To => TargetFrame;

    /// <summary>
    /// Finish puts this value after the last step, so the sheet can return to its first frame.
    /// </summary>
    protected override int FinishValue => InitialFrameOnFinish ? InitialFrame : TargetFrame;

    protected override bool IsBound => sheet is not null;

    public int GetFrame() => sheet?.FrameIndex ?? 0;

    public override void Play()
    {
        base.Play();
        // The shared Play does not raise this event. It is raised even when there is no sheet.
        OnPlay?.Invoke();
    }

    protected override bool Bind(SceneObject target, SceneObject? donor)
    {
        sheet = target.Get<FXSpriteSheet>();
        if (sheet is not null)
        {
            TargetFrame = sheet.EndFrame;
            sheet.FrameIndex = InitialFrame;
        }
        // A target without a sheet still counts as initialised, so only a forced Initialize looks
        // again.
        return true;
    }

    /// <summary>
    /// The cast drops the fraction: from 0 to 7, a curve value of 0.5 gives 3.5 and shows frame 3.
    /// </summary>
    protected override int Interpolate(int start, int end, float progress) =>
        (int)Numeric.LerpUnclamped(start, end, Curve.Evaluate(progress));

    protected override void Put(int value) => sheet?.FrameIndex = value;

    protected override FXTweenSpriteFrame Copy() => new() { InitialFrame = InitialFrame, Curve = Curve };
}
