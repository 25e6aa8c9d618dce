/*
 * Keeps two AmountAnimators, one for the progress and one for the indicator, and draws whatever
 * they report. SetProgress and SetIndicator start a count or jump to its end; the events then
 * reach DrawProgress, DrawIndicator and ShowAmount through the handlers that Listen attaches. All
 * timing lies in the animators, so the BarAnimator views are given ratios without a duration and
 * draw them at once. Init sets both amounts and draws them directly, and should come before
 * ConvertToProgress, which needs maxAmount.
 */
namespace Brindlecay.UI;

/// <summary>
/// Shows an amount as a bar with a text, and a coming change as a second bar, the indicator, behind it.
/// <see cref="Kit.Bar"/> makes one.
/// </summary>
public sealed class BarView : UIComponent
{
    /// <summary>As a custom duration and delay, applies an amount at once whatever the bar's own timing.</summary>
    public const float INSTANT = -1.7014117E+38f;
    public const string DoneTextLabel = "done";

    private readonly AmountAnimator m_ProgressAnimator = new();
    private readonly AmountAnimator m_IndicatorAnimator = new();
    private Tween? BlinkTween;

    public required Image BackImage { get; init; }
    public required Image IndicateChangeImage { get; init; }
    public required Image BarImage { get; init; }
    public Image? BarIconBack { get; set; }
    public Image? BarIcon { get; set; }
    public Label? DisplayText { get; set; }
    public BarAnimator? progressAnimatorView { get; set; }
    public BarAnimator? indicatorAnimatorView { get; set; }

    /// <summary>The value is a number of seconds left.</summary>
    public bool isTime { get; set; }

    /// <summary>Shows value and cap until the bar is full.</summary>
    public bool showMax { get; set; }

    /// <summary>Never says that it is done.</summary>
    public bool showMaxAlways { get; set; }

    /// <summary>Colours a value that is short of its cap.</summary>
    public bool useRed { get; set; }

    /// <summary>The smallest ratio that the progress bar is drawn with.</summary>
    public float minAmount { get; set; }

    public float progressDuration { get; set; }
    public float progressDelay { get; set; }
    public Ease progressEase { get; set; } = Ease.Linear;
    public float indicatorDuration { get; set; }
    public float indicatorDelay { get; set; }
    public Ease indicatorEase { get; set; } = Ease.Linear;

    /// <summary>
    /// Taken from the progress cap by Init, or 1 after SetFullAndDone; SetProgress leaves it alone
    /// even if its amount has another cap.
    /// </summary>
    public float maxAmount { get; private set; }

    /// <summary>The amount that the text shows.</summary>
    public Amount progressAmount { get; private set; }

    public bool IsAnimating => m_ProgressAnimator.IsAnimating;

    public static string DoneText => TranslationProvider.Text(DoneTextLabel);

    /// <summary>
    /// Jumps only if both times are about zero. With a bar's own duration of 0.5 and delay of 0.2,
    /// INSTANT for the duration alone still leaves a count that waits 0.2 seconds; given for both,
    /// each sum is raised to 0 and the amount is snapped.
    /// </summary>
    public static void SetAnimation(AmountAnimator animator, Amount amount, float duration, float delay, Ease ease)
    {
        if (Numeric.Approximately(duration, 0) && Numeric.Approximately(delay, 0))
            animator.Snap(amount);
        else
            animator.Animate(amount, duration, delay, ease);
    }

    public void Init(Amount amount) => Init(amount, amount);

    public void Init(Amount progress, Amount indicator)
    {
        maxAmount = progress.Cap;
        // Handlers are off while the animators are set, and the state is then drawn by hand,
        // because Init on an animator raises no event for most amounts or for a ratio of 0.
        StopListening();
        m_ProgressAnimator.Init(progress);
        m_IndicatorAnimator.Init(indicator);
        DrawProgress(m_ProgressAnimator.Progress);
        DrawIndicator(m_IndicatorAnimator.Progress);
        ShowAmount(m_ProgressAnimator.Amount);
        Listen();
    }

    /// <summary>Moves the bar to an amount. The custom times are added to the bar's own.</summary>
    public void SetProgress(Amount amount, float customDuration = 0, float customDelay = 0, Ease? customEase = null) =>
        SetAnimation(
            m_ProgressAnimator,
            amount,
            MathF.Max(progressDuration + customDuration, 0),
            MathF.Max(progressDelay + customDelay, 0),
            customEase ?? progressEase
        );

    public void SetIndicator(Amount amount, float customDuration = 0, float customDelay = 0, Ease? customEase = null) =>
        SetAnimation(
            m_IndicatorAnimator,
            amount,
            MathF.Max(indicatorDuration + customDuration, 0),
            MathF.Max(indicatorDelay + customDelay, 0),
            customEase ?? indicatorEase
        );

    public void SetFullAndDone()
    {
        maxAmount = 1;
        progressAmount = new Amount(1, 1);
        // With handlers attached, this reports the ratio 1 and fills the bar, but raises no amount
        // event, so the text is written below. It skips TextOf, which the next UpdateText uses
        // again.
        m_ProgressAnimator.Init(progressAmount);
        m_ProgressAnimator.ForceFill();
        DisplayText?.Text = DoneText;
    }

    /// <summary>
    /// Jumps to the target of the last SetProgress.
    /// </summary>
    public void ForceFinishProgress() => m_ProgressAnimator.ForceFinish();

    /// <summary>
    /// Stops only the tweens of the drawing components; a count in either AmountAnimator goes on.
    /// </summary>
    public void Cancel()
    {
        progressAnimatorView?.Cancel();
        indicatorAnimatorView?.Cancel();
    }

    public void EnableBlink(bool useBlink)
    {
        // Set before the tween is made, so that each blink starts from 0.85 and swings to clear
        // white and back. With false, the alpha stays at 0.85.
        IndicateChangeImage.Alpha = 0.85f;
        BlinkTween?.Kill();
        BlinkTween = useBlink
            ? IndicateChangeImage
                .TweenColor(Color.White.WithAlpha(0), 0.3f)
                .WithDelay(0.4f)
                .WithEase(Ease.InOutSine)
                .WithLoops(Tween.Forever, LoopKind.Yoyo)
            : null;
    }

    public void SetIcon(Sprite? sprite)
    {
        BarIcon?.OverrideSprite = sprite;
        // The native size is that of the sprite, so it is taken after the sprite has changed.
        BarIcon?.SetNativeSize();
    }

    public void SetIconBack(Sprite? sprite) => BarIconBack?.Sprite = sprite;

    public void SetProgressBar(Sprite? sprite) => BarImage.OverrideSprite = sprite;

    public void SetIndicatorBar(Sprite? sprite) => IndicateChangeImage.OverrideSprite = sprite;

    public void SetTextMaterial(Material? material) => DisplayText?.Material = material;

    public float ConvertToProgress(float value) => value / maxAmount;

    /// <summary>Writes the text again, as after a change of language, without touching a count under way.</summary>
    public void UpdateText() => DisplayText?.Text = TextOf(progressAmount);

    protected override void OnActivated()
    {
        // Init attaches handlers even to an inactive bar, so they are removed first, or each event
        // would be handled twice.
        StopListening();
        Listen();
    }

    protected override void OnInactivated()
    {
        StopListening();
        if (BlinkTween is null)
            return;

        EnableBlink(false);
        // EnableBlink leaves the image at an alpha of 0.85 and in whatever tint the tween had
        // reached, so the full colour is put back. The blink does not resume on activation.
        IndicateChangeImage.Color = Color.White;
    }

    private void Listen()
    {
        m_ProgressAnimator.OnProgressChange.AddListener(DrawProgress);
        m_ProgressAnimator.OnAmountChange.AddListener(ShowAmount);
        m_IndicatorAnimator.OnProgressChange.AddListener(DrawIndicator);
        // The text still shows progressAmount, not the indicator's amount.
        m_IndicatorAnimator.OnAmountChange.AddListener(_ => UpdateText());
    }

    private void StopListening()
    {
        // Removes all handlers at once, as the lambda added in Listen is kept nowhere and could
        // not be removed singly.
        foreach (var animator in (ReadOnlySpan<AmountAnimator>)[m_ProgressAnimator, m_IndicatorAnimator])
        {
            animator.OnProgressChange.RemoveAllListeners();
            animator.OnAmountChange.RemoveAllListeners();
        }
    }

    /// <summary>
    /// The floor affects only the drawing: with a minAmount of 0.1, a ratio of 0.02 is drawn as 0.1
    /// while the text keeps the true amount.
    /// </summary>
    private void DrawProgress(float ratio) => progressAnimatorView?.SetProgress(MathF.Max(ratio, minAmount));

    private void DrawIndicator(float ratio) => indicatorAnimatorView?.SetProgress(ratio);

    private void ShowAmount(Amount amount)
    {
        progressAmount = amount;
        UpdateText();
    }

    private string TextOf(Amount amount)
    {
        // Time comes first, so showMax, showMaxAlways and useRed have no effect on it.
        if (isTime)
            return amount.Value == 0 ? DoneText : ViewUtils.FormatTime(amount.Value);
        if (amount.IsFull && !showMaxAlways)
            return DoneText;

        var text = showMax ? amount.DisplayValueAndCap : ViewUtils.Format(amount.Value);
        // Only a text with a slash can be coloured: 3/10 gets a red 3 and a plain /10, while a
        // lone value stays as it is.
        return useRed && !amount.IsFull && text.Split('/') is [var value, var cap, ..]
            ? $"<color=red>{value}</color>/{cap}"
            : text;
    }
}
