namespace Brindlecay;

/// <summary>Moves objects along bent paths.</summary>
public static class TransformExtensions
{
    private const float ArrivalDistance = 2;

    /// <summary>Flies an object to where another is now, along a curve that is bent at random.</summary>
    public static Tween DoMoveBezier(
        this SceneObject moved,
        SceneObject target,
        float duration,
        float distortion,
        float delay = 0,
        Action? onFinish = null
    ) => moved.DoMoveBezier(target.Position, duration, distortion, onFinish).WithDelay(delay);

    /// <summary>Flies an object to a point in the world, along a curve that is bent at random.</summary>
    public static Tween DoMoveBezier(
        this SceneObject moved,
        Vector2 target,
        float duration,
        float distortion,
        Action? onFinish = null
    )
    {
        var (end, leaving, reaching) = GetWayPoints(moved.Position, target, distortion);
        var flight = moved.TweenPath(leaving, reaching, end, duration);
        return onFinish is null ? flight : flight.OnComplete(onFinish);
    }

    /// <summary>The end and control points of a curve. It bends more the further it passes from the world's origin.</summary>
    public static (Vector2 End, Vector2 Leaving, Vector2 Reaching) GetWayPoints(
        Vector2 start,
        Vector2 target,
        float distortion
    )
    {
        var direction = Direction(target - start);
        var (ry, rx) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var middle = Lerp(start, target, 0.5f);
        var aside = (middle - direction * Vector2.Dot(middle, direction)) * (2 * distortion);
        return (target, middle + aside * rx, middle - aside * ry);
    }

    /// <inheritdoc cref="FollowTargetFakeBezier(SceneObject, Vector2, float, float)"/>
    public static bool FollowTargetFakeBezier(
        this SceneObject moved,
        SceneObject target,
        float speed,
        float distortion
    ) => moved.FollowTargetFakeBezier(target.Position, speed, distortion);

    /// <summary>Takes one frame's step along a curve towards a target that may move. True once it is there.</summary>
    public static bool FollowTargetFakeBezier(this SceneObject moved, Vector2 target, float speed, float distortion)
    {
        var position = moved.Position;
        if (Vector2.Distance(position, target) <= ArrivalDistance)
        {
            moved.Position = target;
            return true;
        }
        var middle = Slerp(position, target, Math.Clamp(1 - distortion, 0.01f, 1));
        moved.Position = QuadraticCurve(position, middle, target, speed * 5 * Time.Delta);
        return false;
    }

    public static Vector2 QuadraticCurve(Vector2 start, Vector2 middle, Vector2 end, float time)
    {
        var share = Numeric.Clamp01(time);
        return Lerp(start + Direction(middle - start) * time, Slerp(middle, end, share), share);
    }

    public static Vector2 Lerp(Vector2 start, Vector2 end, float time) => start + (end - start) * time;

    private static Vector2 Direction(Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    /// <summary>Turns about the world's origin by the shorter way, while the length changes evenly.</summary>
    private static Vector2 Slerp(Vector2 from, Vector2 to, float share)
    {
        var (a, b) = (Direction(from), Direction(to));
        if (a == Vector2.Zero || b == Vector2.Zero)
            return Lerp(from, to, share);
        var angle = MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
        return Vector2.Transform(a, Matrix3x2.CreateRotation(angle * share))
            * float.Lerp(from.Length(), to.Length(), share);
    }
}
