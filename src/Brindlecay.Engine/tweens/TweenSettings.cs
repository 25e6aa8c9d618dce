namespace Brindlecay.Engine;

/// <summary>Chained settings of a tween, to be given in the frame that makes it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot, tween.EaseCurve) = (ease, overshoot, null);
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays it that many times, or <see cref="Tween.Forever"/>. Each way of a yoyo counts as one.</summary>
        public T WithLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count < 0 ? Tween.Forever : Math.Max(1, count), kind);
            return tween;
        }

        /// <summary>Takes the end value as a change from the start value.</summary>
        public T Relative()
        {
            tween.IsRelative = true;
            return tween;
        }

        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Sets <see cref="Tween.Target"/>.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            tween.Subject ??= target;
            return tween;
        }

        /// <summary>Runs when the delay ends, before the start value is read.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Runs between one loop and the next.</summary>
        public T OnLoop(Action action)
        {
            tween.Looped += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
