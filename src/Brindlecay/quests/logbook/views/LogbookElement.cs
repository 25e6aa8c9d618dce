namespace Brindlecay.Popup;

/// <summary>
/// One block of a page. It holds its room in the column from the start, while its parts slide in from the sides: the
/// first from one side, the picture beside it from the other.
/// </summary>
public abstract class LogbookElement : PoolableUI
{
    private const float LeastDistance = 339;

    /// <summary>The first is the block's body; any further ones are the pictures pinned beside it.</summary>
    private readonly List<RectObject> containers = [];

    /// <summary>Where each part rests, recorded once, when the block is first shown.</summary>
    private List<Vector2>? positions;

    protected RectObject Body => containers[0];

    protected float Height
    {
        get => rectTransform.Height;
        set => rectTransform.Height(value);
    }

    /// <summary>
    /// Parks the body off to the side opposite the sign of <paramref name="deltaX"/>, and every further part off to the
    /// side that it points to, far enough that none shows.
    /// </summary>
    public void MoveTransformsX(float deltaX)
    {
        foreach (var (index, container) in containers.Index())
        {
            var distance = Math.Max(Math.Abs(deltaX) / 2 + container.Width / 2, LeastDistance);
            var side = index == 0 ? -Math.Sign(deltaX) : Math.Sign(deltaX);
            container.AnchoredPosition = container.AnchoredPosition with { X = positions![index].X + side * distance };
        }
    }

    /// <summary>The body arrives after <paramref name="delay"/>; the parts beside it lead it by most of a block's step.</summary>
    public virtual void StartEnter(float duration, float delay, float delayEach)
    {
        foreach (var (index, container) in containers.Index())
        {
            var slide = container.TweenAnchoredPosition(positions![index], duration).WithTarget(this);
            if (index == 0)
                slide
                    .WithDelay(delay)
                    .WithEase(Ease.OutBack, 1)
                    .OnStart(() => Audio.Play("Text Slide"))
                    .OnComplete(OnEnterEnd);
            else
                slide.WithDelay(delay - 0.9f * delayEach).WithEase(Ease.Linear);
        }
    }

    public override void Destroy()
    {
        Tweens.Kill(this);
        base.Destroy();
    }

    protected override void OnActivated() =>
        positions ??= containers.ConvertAll(container => container.AnchoredPosition);

    protected virtual void OnEnterEnd() { }

    /// <summary>The height that the body needs at the column's width.</summary>
    protected float MeasureBody()
    {
        Layout.Flush();
        return Body.Height;
    }

    /// <param name="beside">Pictures pinned in the block beside its body, which slide in on their own.</param>
    protected static T Block<T>(T view, RectObject body, params RectObject[] beside)
        where T : LogbookElement
    {
        view.containers.Add(body.Across(Anchor.Top));
        view.containers.AddRange(beside);
        return Kit.Box([body, .. beside]).Named(typeof(T).Name).Add(view);
    }
}
