/*
 * Shows the rage meter as a fill with a second image over the stretch just gained. SetEnergy sets
 * the target and picks a phase, and OnFrame plays that phase until it falls back to Still. A gain
 * runs through Waiting and Animating, in which the fill already stands at its new value and only
 * the highlight moves; a spent full bar runs through Draining, in which the fill itself moves.
 * Enter makes each change of phase, so that the timer, colour and highlight stay in step with it.
 */
namespace Brindlecay.Popup;

/// <summary>The rage bar. What it gains is lit for a moment; emptied when full, it drains over the length of the rage.</summary>
public sealed class FightRageView : Component
{
    private const float waitBeforeAnimate = 0.5f;
    /// <summary>
    /// The spent bar flickers at full length for this long before it begins to shrink.
    /// </summary>
    private const float decreaseWaitTime = 1;

    /// <summary>Of the bar, in each frame.</summary>
    private const float animatingSpeedDefault = 0.008f;
    private const float Flash = 0.1f;

    /// <summary>Beats a second of the flicker in which spent rage burns off the bar.</summary>
    private const float SpendingBeats = 4;

    private static readonly Color startColor = new(0.937f, 0.98f, 0.541f);
    private static readonly Color endColor = new(0.918f, 0.455f, 0.71f);

    private Phase phase;
    /// <summary>
    /// Where the lit stretch begins: the value before the first gain that is still being shown.
    /// </summary>
    private float start;
    /// <summary>
    /// How far the animation has come. During a gain it lags behind the fill, which jumps to the
    /// target at once.
    /// </summary>
    private float current;
    private float target;
    /// <summary>
    /// Seconds since the phase was entered.
    /// </summary>
    private float timer;
    private float decreaseSpeed;

    private enum Phase
    {
        Still,
        Waiting,
        Animating,
        Draining,
    }

    /// <summary>Rage that has broken out is burning off the bar.</summary>
    public bool IsSpending => phase == Phase.Draining;

    /// <summary>The fill.</summary>
    public required Image frontButton { get; init; }

    /// <summary>The stretch that was gained.</summary>
    public required Image changeButton { get; init; }

    /// <summary>
    /// Build gives each bar a material of its own, so these settings do not show on another image.
    /// </summary>
    private Material Gradient => changeButton.Material!;

    public static FightRageView Build()
    {
        var gained = Kit.Picture("fight/fill").Fill().Hidden().Set(image => image.Material = new Material("Rage Gain"));
        return FightBarView
            .Track(FightBarView.Filling(Theme.Ember).Set(image => image.FillAmount = 0).As(out var fill), gained)
            .Named("Rage")
            .Add(new FightRageView { frontButton = fill, changeButton = gained });
    }

    public void SetEnergy(Amount energy, bool forceSnap, float speed = 1)
    {
        target = energy.Ratio;
        // Without a snap the change is shown as a gain. With one, a full bar told to go to nothing
        // drains, and anything else jumps straight to its value.
        if (!forceSnap)
        {
            ShowGain();
        }
        else if (frontButton.FillAmount >= 1 && target <= 0)
        {
            (current, decreaseSpeed) = (1, speed * 0.51f);
            // Speed 1 takes 0.51 of the bar a second, so after the one second hold a full bar is
            // empty in about 2 seconds more.
            Enter(Phase.Draining);
        }
        else
        {
            frontButton.FillAmount = current = target;
            Enter(Phase.Still);
        }
    }

    /// <summary>For a fight without rage.</summary>
    public void DisableBar() => (frontButton.FillAmount, frontButton.Color) = (1, Theme.Faint);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        switch (phase)
        {
            case Phase.Waiting when timer < waitBeforeAnimate:
                // Sinks from 0.1 to 0 over the wait; a quarter of a second in it stands at 0.05.
                Gradient.SetFloat("_Cutoff", (1 - timer / waitBeforeAnimate) * Flash);
                break;
            case Phase.Waiting:
                Gradient.SetColor("_Color1", endColor);
                Enter(Phase.Animating);
                break;
            case Phase.Animating when current < target:
                // A step for each frame, not for each second: at a time scale of 1, a gain of 0.1
                // takes 13 frames.
                current = Numeric.MoveTowards(current, target, animatingSpeedDefault * Time.Scale);
                // The ends are swapped on purpose, so the centre runs from 1 at the start down to
                // 0 at the target.
                Gradient.SetFloat("_GradientCenter_1", Numeric.InverseLerp(target, start, current));
                break;
            case Phase.Animating:
                Enter(Phase.Still);
                break;
            case Phase.Draining when current <= target:
                Enter(Phase.Still);
                break;
            case Phase.Draining:
                if (timer >= decreaseWaitTime)
                    frontButton.FillAmount = current = Numeric.MoveTowards(current, target, decreaseSpeed * Time.Delta);
                // Swings between 0 and 1 four times a second, and the colour goes at most 0.6 of
                // the way from gold to paper.
                var flicker = 0.5f + 0.5f * MathF.Sin(timer * SpendingBeats * MathF.Tau);
                frontButton.Color = Color.Lerp(Theme.Gold, Theme.Paper, flicker * 0.6f);
                break;
        }
    }

    private void ShowGain()
    {
        // A gain that comes while an earlier one is still lit keeps the old start, so the lit
        // stretch grows to cover both.
        if (phase is Phase.Still or Phase.Draining && target > current)
        {
            start = current;
            Enter(Phase.Waiting);
        }
        // The highlight is anchored between start and target, so a rise from 0.3 to 0.5 lights
        // just that fifth of the bar.
        frontButton.FillAmount = target;
        (changeButton.Rect.AnchorMin, changeButton.Rect.AnchorMax) = (new(start, 0), new(target, 1));
        Gradient.SetColor("_Color1", startColor);
        Gradient.SetFloat("_GradientCenter_1", 1);
        Gradient.SetFloat("_Cutoff", Flash);
    }

    private void Enter(Phase next)
    {
        // The flicker leaves the fill in a passing colour, so leaving the drain has to restore the
        // bar's own.
        if (phase == Phase.Draining)
            frontButton.Color = Theme.Ember;
        (phase, timer) = (next, 0);
        changeButton.Object.SetActive(next is Phase.Waiting or Phase.Animating);
    }
}
