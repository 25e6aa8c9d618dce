/*
 * Gives the shared vector run an object's local position, with the end read from the object itself
 * or from a donor.
 */
namespace Brindlecay;

/// <summary>Moves an object from a local position to where it stands.</summary>
public sealed class FXTweenPosition : FXTweenVector<SceneObject>
{
    public Vector2 InitialPosition { get; set; }

    public Vector2 TargetPosition { get; set; }

    protected override Vector2 From => InitialPosition;

    protected override Vector2 To => TargetPosition;

    protected override void ReadEnd(SceneObject? donor)
    {
        // The end must be read before the object is moved to its start, or both would be the same
        // point.
        TargetPosition = (donor ?? Target).LocalPosition;
        Put(InitialPosition);
    }

    protected override void Put(Vector2 value) => Target.LocalPosition = value;

    protected override FXTweenPosition Copy() =>
        new()
        {
            InitialPosition = InitialPosition,
            CurveX = CurveX,
            CurveY = CurveY,
        };
}
