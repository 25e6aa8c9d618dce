namespace Brindlecay.UI;

/// <summary>Springs its object up from nothing each time it appears.</summary>
public sealed class PopIn : Component
{
    public float Delay { get; set; }

    protected override void OnActivated()
    {
        Object.LocalScale = Vector2.Zero;
        Object.TweenScale(1, 0.3f).WithEase(Ease.OutBack).WithDelay(Delay).WithTarget(this);
    }

    protected override void OnInactivated()
    {
        Tweens.Kill(this);
        Object.LocalScale = Vector2.One;
    }
}
