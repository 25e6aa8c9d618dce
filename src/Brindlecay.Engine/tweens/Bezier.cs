/*
 * Blends the given points by weights that add up to 1, so that t from 0 to 1 leads from start to
 * end, bending towards the controls.
 */
namespace Brindlecay.Engine;

public static class Bezier
{
    /// <summary>
    /// At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static float Cubic(float start, float control1, float control2, float end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }

    public static Vector2 Cubic(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end, float t) =>
        new(Cubic(start.X, control1.X, control2.X, end.X, t), Cubic(start.Y, control1.Y, control2.Y, end.Y, t));

    public static Vector2 Quadratic(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;
}
