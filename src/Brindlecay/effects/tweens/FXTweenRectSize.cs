/*
 * Gives the shared vector run a rectangle's size delta, which ReadEnd records as the end before it
 * shrinks or grows the rectangle to InitialSize.
 */
namespace Brindlecay;

/// <summary>Grows a rectangle from an initial size to the one it has.</summary>
public sealed class FXTweenRectSize : FXTweenVector<RectObject>
{
    public Vector2 InitialSize { get; set; }

    public Vector2 TargetSize { get; set; }

    protected override Vector2 From => InitialSize;

    protected override Vector2 To => TargetSize;

    /// <summary>
    /// A curve value of 1.2 counts as 1, so the size stays between its two ends.
    /// </summary>
    protected override bool IsClamped => true;

    protected override void ReadEnd(RectObject? donor)
    {
        TargetSize = (donor ?? Target).SizeDelta;
        Put(InitialSize);
    }

    protected override void Put(Vector2 value) => Target.SizeDelta = value;

    protected override FXTweenRectSize Copy() =>
        new()
        {
            InitialSize = InitialSize,
            CurveX = CurveX,
            CurveY = CurveY,
        };
}
