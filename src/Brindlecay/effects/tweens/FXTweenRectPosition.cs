/*
 * Gives the shared vector run a rectangle's anchored position. The end comes from a donor, from
 * EndPosition or from where the rectangle stands, in that order.
 */
namespace Brindlecay;

/// <summary>Moves a rectangle from an anchored position to where it stands, or to a given end.</summary>
public sealed class FXTweenRectPosition : FXTweenVector<RectObject>
{
    public Vector2 InitialPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    public bool useEndPosition { get; set; }

    public Vector2 TargetPosition { get; set; }

    protected override Vector2 From => InitialPosition;

    protected override Vector2 To => TargetPosition;

    protected override bool RecordsRun => true;

    protected override void ReadEnd(RectObject? donor)
    {
        // A given end leaves the rectangle in place for now, and the run itself moves it to
        // InitialPosition when it starts.
        if (donor is null && useEndPosition)
        {
            TargetPosition = EndPosition;
            return;
        }

        TargetPosition = (donor ?? Target).AnchoredPosition;
        Put(InitialPosition);
    }

    protected override void Put(Vector2 value) => Target.AnchoredPosition = value;

    protected override FXTweenRectPosition Copy() =>
        new()
        {
            InitialPosition = InitialPosition,
            CurveX = CurveX,
            CurveY = CurveY,
        };
}
