/*
 * Gives the shared vector run an anchored position whose far end is worked out from the resting
 * place and an offset.
 */
namespace Brindlecay;

/// <summary>Slides a rectangle by an offset into its place or, inverted, back out of it.</summary>
public sealed class FXTweenRectPositionOffset : FXTweenVector<RectObject>
{
    public Vector2 InitialOffsetPosition { get; set; } = new(0, -50);

    public bool InvertTween { get; set; }

    public Vector2 TargetPosition { get; set; }

    /// <summary>
    /// The offset is subtracted: with a target of (0, 0) and the default (0, -50), the slide starts
    /// at (0, 50) and ends at (0, 0).
    /// </summary>
    protected override Vector2 From => InvertTween ? TargetPosition : TargetPosition - InitialOffsetPosition;

    protected override Vector2 To => InvertTween ? TargetPosition - InitialOffsetPosition : TargetPosition;

    protected override bool RecordsRun => true;

    protected override void ReadEnd(RectObject? donor)
    {
        TargetPosition = (donor ?? Target).AnchoredPosition;
        // From is computed from TargetPosition, so that has to be set first.
        Put(From);
    }

    protected override void Put(Vector2 value) => Target.AnchoredPosition = value;

    protected override FXTweenRectPositionOffset Copy() =>
        new()
        {
            InitialOffsetPosition = InitialOffsetPosition,
            CurveX = CurveX,
            CurveY = CurveY,
        };
}
