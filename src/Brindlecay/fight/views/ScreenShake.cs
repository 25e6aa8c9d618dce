/*
 * Keeps one timed jolt: Shake only records strength and duration, and OnFrame offsets the
 * rectangle until the timer is spent.
 */
namespace Brindlecay.Popup;

/// <summary>Jolts its rectangle about its resting place, less and less.</summary>
public sealed class ScreenShake : UIComponent
{
    private static readonly Vector2 Rest = new(0, 3);

    private float power;
    private float fullTime;
    private float timer;

    public void Shake(float strength, float seconds) => (power, fullTime, timer) = (strength, seconds, seconds);

    protected override void OnCreated() => Rect.AnchoredPosition = Rest;

    protected override void OnFrame()
    {
        if (timer <= 0)
            return;
        timer = MathF.Max(timer - Time.Delta, 0);
        // Power 10 over 0.5 s gives 4 with 0.2 s left, and 0 at the end, which lands on Rest.
        var amplitude = power * timer / fullTime;
        Rect.AnchoredPosition = Rest + new Vector2(Rng.Range(-amplitude, amplitude), Rng.Range(-amplitude, amplitude));
    }
}
