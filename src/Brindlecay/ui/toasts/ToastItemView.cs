namespace Brindlecay.UI;

/// <summary>One toast. It fades in, stays and goes back to its pool, at once if another is sent.</summary>
public sealed class ToastItemView : Poolable
{
    private const float showDuration = 0.3f;
    private const float hideDuration = 0.15f;
    private const float widest = 320;
    private const float padding = 16;

    private Sequence? sequence;

    public required Label textField { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required LayoutElement bubbleSize { get; init; }

    public void SetData(string content, float duration)
    {
        Audio.Play("Error");
        textField.Text = content;
        bubbleSize.MaxWidth = EvenWidth() + 2 * padding;
        canvasGroup.Alpha = 0;
        sequence = Tweens
            .Sequence()
            .Insert(0, canvasGroup.TweenAlpha(1, showDuration).WithEase(Ease.InSine))
            .Insert(
                Math.Max(0, duration - hideDuration),
                canvasGroup.TweenAlpha(0, hideDuration).WithEase(Ease.OutSine)
            )
            .InsertCallback(duration, Destroy)
            .WithTarget(this);
        Toaster.Required.ToastSent.AddListener(Destroy);
    }

    public override void Destroy()
    {
        Toaster.Instance?.ToastSent.RemoveListener(Destroy);
        sequence?.Kill();
        sequence = null;
        base.Destroy();
    }

    protected override void OnInactivated() => canvasGroup.Alpha = 0;

    /// <summary>The narrowest width that keeps the text to as few lines as the widest toast, so that the lines come
    /// out even and no last word stands alone.</summary>
    private float EvenWidth()
    {
        var most = widest - 2 * padding;
        var lines = textField.HeightFor(most);
        var (narrow, wide) = (0f, most);
        while (wide - narrow > 0.5f)
        {
            var width = (narrow + wide) / 2;
            if (textField.HeightFor(width) > lines)
                narrow = width;
            else
                wide = width;
        }
        return MathF.Min(most, wide + 0.5f);
    }

    [Template(nameof(ToastItemView))]
    private static ToastItemView Build()
    {
        var bubble = Kit.Bubble(Kit.Label().As(out var text))
            .Pad(16, 10)
            .MaxSize(widest)
            // Just above the bar, clear of the titles of the popups and of the map's buttons along the top.
            .At(Anchor.Bottom, 0, GameScreen.BarHeight + 12)
            .Group(out var group);
        group.BlocksPointer = false;
        return Kit.Box(bubble)
            .Named("Toast")
            .Fill()
            .Add(
                new ToastItemView
                {
                    textField = text,
                    canvasGroup = group,
                    bubbleSize = bubble.Get<LayoutElement>()!,
                }
            );
    }
}
