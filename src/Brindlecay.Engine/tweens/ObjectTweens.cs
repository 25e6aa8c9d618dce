/*
 * Wraps the general tweens of Tweens around the position, scale and rotation of a scene object. A
 * method passes a getter and a setter instead of a value, so the start is read only when the tween
 * begins; in a sequence it therefore starts from where earlier tweens left the object. Having the
 * object as target lets Tween.Seek drop the tween once the object is destroyed, before the setter
 * is called again.
 */
namespace Brindlecay.Engine;

/// <summary>Tweens of where an object is. Each has the object as its target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenMove(Vector2 end, float seconds) =>
            Tweens.To(() => target.Position, value => target.Position = value, end, seconds).WithTarget(target);

        // The setter rereads the position and replaces X alone, so another tween can drive Y at
        // the same time.
        public Tween TweenMoveX(float end, float seconds) =>
            Tweens
                .To(() => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds)
                .WithTarget(target);

        public Tween TweenMoveY(float end, float seconds) =>
            Tweens
                .To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds)
                .WithTarget(target);

        // Drives LocalPosition, where TweenMove drives Position; running both on one object makes
        // them overwrite the same place.
        public Tween TweenLocalMove(Vector2 end, float seconds) =>
            Tweens
                .To(() => target.LocalPosition, value => target.LocalPosition = value, end, seconds)
                .WithTarget(target);

        public Tween TweenLocalMoveX(float end, float seconds) =>
            Tweens
                .To(
                    () => target.LocalPosition.X,
                    x => target.LocalPosition = target.LocalPosition with { X = x },
                    end,
                    seconds
                )
                .WithTarget(target);

        // Keeps whatever local X the object has at that moment, so it can run beside
        // TweenLocalMoveX.
        public Tween TweenLocalMoveY(float end, float seconds) =>
            Tweens
                .To(
                    () => target.LocalPosition.Y,
                    y => target.LocalPosition = target.LocalPosition with { Y = y },
                    end,
                    seconds
                )
                .WithTarget(target);

        /// <summary>Moves through the world along a cubic Bézier curve.</summary>
        public Tween TweenPath(Vector2 control1, Vector2 control2, Vector2 end, float seconds) =>
            Tweens
                .Path(() => target.Position, value => target.Position = value, control1, control2, end, seconds)
                .WithTarget(target);

        public Tween TweenScale(Vector2 end, float seconds) =>
            Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds).WithTarget(target);

        // Uses the same end for both axes, so an object with uneven scale finishes even: from (1,
        // 2) to 3 it ends at (3, 3).
        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector2(end), seconds);

        // The angle is passed on as a plain number of degrees; no shorter way round is chosen
        // here.
        public Tween TweenRotation(float degrees, float seconds) =>
            Tweens
                .To(() => target.LocalRotation, value => target.LocalRotation = value, degrees, seconds)
                .WithTarget(target);

        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens
                .Punch(() => target.LocalScale, value => target.LocalScale = value, punch, seconds, vibrato, elasticity)
                .WithTarget(target);

        // Works on LocalPosition, so it competes with a local move that runs at the same time.
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens
                .Punch(
                    () => target.LocalPosition,
                    value => target.LocalPosition = value,
                    punch,
                    seconds,
                    vibrato,
                    elasticity
                )
                .WithTarget(target);

        // Punch works on vectors, so the angle travels as one: 15 degrees becomes (15, 15), and
        // only X is written back.
        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens
                .Punch(
                    () => new(target.LocalRotation),
                    value => target.LocalRotation = value.X,
                    new(degrees),
                    seconds,
                    vibrato,
                    elasticity
                )
                .WithTarget(target);
    }
}
