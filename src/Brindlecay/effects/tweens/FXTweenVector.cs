namespace Brindlecay;

/// <summary>A tween of two axes, each along a curve of its own.</summary>
public abstract class FXTweenVector<TTarget> : FXTween<Vector2>
    where TTarget : SceneObject
{
    public Curve CurveX { get; set; } = Curve.Linear();

    public Curve CurveY { get; set; } = Curve.Linear();

    /// <summary>Sets the curve of both axes.</summary>
    public Curve Curve
    {
        init => CurveX = CurveY = value;
    }

    protected TTarget Target { get; private set; } = null!;

    protected override bool IsBound => Target is not null;

    /// <summary>Whether a curve that overshoots stops at the ends.</summary>
    protected virtual bool IsClamped => false;

    protected sealed override bool Bind(SceneObject target, SceneObject? donor)
    {
        if (target is not TTarget animated)
            return Enabled = false;

        Target = animated;
        ReadEnd(donor as TTarget);
        return true;
    }

    protected abstract void ReadEnd(TTarget? donor);

    protected sealed override Vector2 Interpolate(Vector2 start, Vector2 end, float progress)
    {
        var factors = new Vector2(CurveX.Evaluate(progress), CurveY.Evaluate(progress));
        return start + (end - start) * (IsClamped ? Vector2.Clamp(factors, Vector2.Zero, Vector2.One) : factors);
    }
}
