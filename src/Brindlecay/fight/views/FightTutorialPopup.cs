namespace Brindlecay.Popup;

/// <summary>A hint over the fight. For its first second it refuses to close, so that a stray tap cannot dismiss it.</summary>
public sealed class FightTutorialPopup : BaseBehaviour
{
    private const float ShownY = -145;
    private const float HiddenY = -150;
    private const float FadeSeconds = 0.3f;

    private float DontCloseTimer;

    public required Label popupContent { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>The tap that closes this hint is not also a tap of the game.</summary>
    public bool IgnoreClick { get; private set; }

    public static FightTutorialPopup Build() =>
        Kit.Bubble(Kit.Label(Theme.Body with { Size = 14 }).As(out var text), Kit.Tail(Anchor.Bottom))
            .Named("Hint")
            .Pad(16, 12)
            .Width(320)
            .At(Anchor.Bottom, 0, HiddenY)
            .Group(out var group)
            .Hidden()
            .Add(new FightTutorialPopup { popupContent = text, canvasGroup = group.Set(faded => faded.Alpha = 0) });

    public void ShowContent(string text, bool ignoreClick)
    {
        (popupContent.Text, IgnoreClick, DontCloseTimer, IsOpen) = (text, ignoreClick, 1, true);
        Object.SetActive(true);
        Fade(1, ShownY, Ease.OutBack);
    }

    /// <returns>Whether it closes.</returns>
    public bool Hide()
    {
        if (DontCloseTimer > 0 || !IsOpen)
            return false;
        IsOpen = false;
        Fade(0, HiddenY, Ease.InBack).OnComplete(() => Object.SetActive(false));
        return true;
    }

    protected override void OnFrame() => DontCloseTimer -= Time.Delta;

    private Tween Fade(float alpha, float y, Ease ease)
    {
        Tweens.Kill(this);
        canvasGroup.TweenAlpha(alpha, FadeSeconds).WithTarget(this);
        return rectTransform.TweenAnchoredY(y, FadeSeconds).WithEase(ease).WithTarget(this);
    }
}
