/*
 * Gives the shared vector run an object's local scale, with the two ends swapped when inverted.
 */
namespace Brindlecay;

/// <summary>Scales an object from an initial scale to the one it has or, inverted, the other way.</summary>
public sealed class FXTweenScale : FXTweenVector<SceneObject>
{
    public bool InvertTween { get; set; }

    public Vector2 InitialScale { get; set; }

    public Vector2 TargetScale { get; set; }

    protected override Vector2 From => InvertTween ? TargetScale : InitialScale;

    protected override Vector2 To => InvertTween ? InitialScale : TargetScale;

    /// <summary>
    /// Curve values are held between 0 and 1, so an overshoot to 1.2 still gives the end scale.
    /// </summary>
    protected override bool IsClamped => true;

    /// <summary>
    /// The scale is only read here, so the object keeps it until Play puts the first value.
    /// </summary>
    protected override void ReadEnd(SceneObject? donor) => TargetScale = (donor ?? Target).LocalScale;

    protected override void Put(Vector2 value) => Target.LocalScale = value;

    protected override FXTweenScale Copy() =>
        new()
        {
            InitialScale = InitialScale,
            InvertTween = InvertTween,
            CurveX = CurveX,
            CurveY = CurveY,
        };
}
