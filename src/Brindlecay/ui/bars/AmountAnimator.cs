/*
 * Interpolates between a start amount, which only Init sets, and a target amount. Animate, Snap
 * and the Force methods all end in Calculate, which turns a position from 0 to 1 into a ratio and
 * a whole-number amount and raises an event for each that changed. A finished count calls Init, so
 * its target becomes the next start.
 */
namespace Brindlecay.UI;

/// <summary>Counts from one amount to another, reporting each amount and fill ratio on the way.</summary>
public sealed class AmountAnimator
{
    private static readonly Amount Fresh = new(0, 1);

    private Tween? m_Tween;
    private Amount m_CurrentAmount;
    private Amount m_TargetAmount;

    public AmountAnimator()
        : this(Fresh) { }

    public AmountAnimator(Amount amount) => Init(amount);

    public RuntimeSetEvent<Amount> OnAmountChange { get; } = new();
    public RuntimeSetEvent<float> OnProgressChange { get; } = new();

    /// <summary>The amount shown now.</summary>
    public Amount Amount { get; private set; }

    /// <summary>The ratio reported last.</summary>
    public float Progress { get; private set; }

    public bool IsAnimating => m_Tween is not null;

    public void Init(Amount amount)
    {
        // Amount is set before Calculate runs, so OnAmountChange stays silent here, except for the
        // amount Fresh. The ratio is reported unless it is about 0.
        m_CurrentAmount = m_TargetAmount = Amount = amount;
        Progress = 0;
        StopAt(0);
    }

    /// <summary>Counts from the amount of the last <see cref="Init"/>, even when it interrupts another count.</summary>
    public Tween Animate(Amount targetAmount, float duration, float delay, Ease ease)
    {
        m_TargetAmount = targetAmount;
        m_Tween?.Kill();
        return m_Tween = Tweens
            .Between(0, 1, duration, Calculate)
            .WithEase(ease)
            .WithDelay(delay)
            .OnComplete(() => Init(targetAmount));
    }

    public void Snap(Amount targetAmount)
    {
        // Only the target moves; a later Animate still counts from the amount of the last Init.
        m_TargetAmount = targetAmount;
        StopAt(1);
    }

    public void ForceFinish()
    {
        // Clearing Progress makes Calculate report the target's ratio again even if it was
        // reported before, unless it is about 0.
        Progress = 0;
        StopAt(1);
    }

    public void ForceFill()
    {
        Progress = 1;
        StopAt(0);
    }

    private void StopAt(float position)
    {
        m_Tween?.Kill();
        m_Tween = null;
        Calculate(position);
    }

    private void Calculate(float position)
    {
        var value = Numeric.Lerp(m_CurrentAmount.Value, m_TargetAmount.Value, position);
        var cap = Numeric.Lerp(m_CurrentAmount.Cap, m_TargetAmount.Cap, position);
        // A cap below 1 reports no ratio, which also keeps the division away from zero.
        if ((int)cap >= 1 && !Numeric.Approximately(value / cap, Progress))
        {
            Progress = value / cap;
            OnProgressChange.Invoke(Progress);
        }

        var previous = Amount;
        // The amount is cut to whole numbers but the ratio is not: a quarter of the way from 0/10
        // to 10/10 gives the ratio 0.25 and the amount 2/10.
        Amount = new Amount((int)value, (int)cap);
        if (Amount != previous || previous == Fresh)
            OnAmountChange.Invoke(Amount);
    }
}
