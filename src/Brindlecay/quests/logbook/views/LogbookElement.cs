namespace Brindlecay.Popup;

/// <summary>One block of a page. It holds its room in the column from the start, while its body slides in from a side.</summary>
public abstract class LogbookElement : PoolableUI
{
    private const float LeastDistance = 339;

    protected RectObject Body { get; private set; } = null!;

    protected float Height
    {
        get => rectTransform.Height;
        set => rectTransform.Height(value);
    }

    /// <summary>Parks the body off to the side of the sign of <paramref name="deltaX"/>.</summary>
    public void MoveTransformsX(float deltaX) =>
        Body.AnchoredPosition = new(
            float.CopySign(Math.Max((Math.Abs(deltaX) + Body.Width) / 2, LeastDistance), deltaX),
            0
        );

    public virtual void StartEnter(float duration, float delay) =>
        Body.TweenAnchoredPosition(Vector2.Zero, duration)
            .WithTarget(this)
            .WithDelay(delay)
            .WithEase(Ease.OutBack, 1)
            .OnStart(() => Audio.Play("Text Slide"))
            .OnComplete(OnEnterEnd);

    public override void Destroy()
    {
        Tweens.Kill(this);
        base.Destroy();
    }

    protected virtual void OnEnterEnd() { }

    /// <summary>The height that the body needs at the column's width.</summary>
    protected float MeasureBody()
    {
        Layout.Flush();
        return Body.Height;
    }

    protected static T Block<T>(T view, RectObject body)
        where T : LogbookElement
    {
        view.Body = body.Across(Anchor.Top);
        return Kit.Box(body).Named(typeof(T).Name).Add(view);
    }
}
