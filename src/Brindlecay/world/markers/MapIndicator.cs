/*
 * Draws a ring that fades in and out, and plays a timed reveal on it. Show and Hide drive the
 * alpha of circle through FadeTo, while ShowRevealFX drives its scale, so the two can run at the
 * same time. A reveal shrinks the ring to nothing and holds a spotlight on it for up to 3.5
 * seconds; then FinishReveal bounces the ring back, or resets it if it was hidden meanwhile.
 * OnDespawned ends the reveal and resets scale and colour for the next use from the pool.
 */
namespace Brindlecay.View;

/// <summary>A dashed ring on the ground round a place, and the show that it puts on when the place is revealed.</summary>
public sealed class MapIndicator : FloatingView
{
    private const int Spotlight = 1;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly MapIndicatorSettings mapIndicatorSettings = null!;

    private float size = 1;
    /// <summary>
    /// Kept apart from Color, so that a fade starts from the current value and a new colour leaves
    /// the ring as faint as it was.
    /// </summary>
    private float alphaValue;
    private Tween? alphaTween;
    private Sequence? reveal;

    /// <summary>The reveal may still use the spotlight, or is using it.</summary>
    private bool hasShade = true;

    public required Image circle { get; init; }

    /// <summary>The ring that spreads out at the end of a reveal.</summary>
    public required Image circle2 { get; init; }
    public required ParticleEmitter FXApparition { get; init; }

    public bool IsShown { get; private set; }

    public Color Color
    {
        get;
        set => circle.Color = (field = value).WithAlpha(alphaValue);
    } = Color.White;

    /// <summary>
    /// A radius of 75 gives 1 and a radius of 125 gives 1.5, which the next call to Scale applies.
    /// </summary>
    public void SetSizeMultiplier(float radius) => size = (radius + 25) / 100;

    /// <summary>Follows the map as the camera closes in, but never gets too small to see.</summary>
    public void Scale(float zoom) => Object.LocalScale = new(size * Math.Max(1.3f / zoom, 1));

    public void Show(bool animate) => FadeTo(true, animate);

    public void Hide(bool animate) => FadeTo(false, animate);

    /// <summary>
    /// Passing false is a plain reset: effects off and the ring at full scale. Passing true starts
    /// a reveal only while hasShade holds, so after ClearShade there is none until ResetShade.
    /// </summary>
    public void ShowRevealFX(bool showClouds)
    {
        circle2.Object.SetActive(false);
        FXApparition.Object.SetActive(false);
        if (!showClouds)
            circle.Object.LocalScale = Vector2.One;
        if (!showClouds || !hasShade)
            return;

        UIFadeCirclesController.Instance?.SetSingle(Spotlight, Object, 1, 1.75f, 2);
        circle.Object.LocalScale = circle2.Object.LocalScale = Vector2.Zero;
        reveal?.Kill();
        reveal = Tweens
            .Sequence()
            .AppendInterval(3.5f)
            .InsertCallback(1.8f, () => FXApparition.Object.SetActive(true))
            .OnUpdate(UpdateShade)
            .OnComplete(FinishReveal);
    }

    public void ResetShade() => hasShade = true;

    public override void OnDespawned()
    {
        // The spotlight must not outlive the ring that it is on.
        if (reveal is { IsActive: true })
            ClearShade(0);
        reveal?.Kill();
        Tweens.Kill(circle.Object);
        ShowRevealFX(false);
        ResetShade();
        Color = Color.White;
    }

    private void FadeTo(bool shown, bool animate)
    {
        // Set at once, not when the fade ends, so a caller that compares IsShown does not start
        // the same fade again.
        IsShown = shown;
        alphaTween?.Kill();
        var (seconds, ease) = shown
            ? (mapIndicatorSettings.showDuration, mapIndicatorSettings.showEasing)
            : (mapIndicatorSettings.hideDuration, mapIndicatorSettings.hideEasing);
        if (animate)
            alphaTween = Tweens.To(() => alphaValue, SetAlpha, shown ? 1 : 0, seconds).WithEase(ease);
        else
            SetAlpha(shown ? 1 : 0);
    }

    private void SetAlpha(float alpha) => circle.Alpha = alphaValue = alpha;

    private void UpdateShade()
    {
        // Runs throughout the reveal. A popup drops the spotlight at once while the rest of the
        // reveal goes on, and hasShade is then false, so this happens once.
        if (hasShade && m_PopupSystem.HasOpenPopups)
            ClearShade(0);
    }

    private void ClearShade(float seconds)
    {
        hasShade = false;
        UIFadeCirclesController.Instance?.ClearSingle(Spotlight, seconds, 0);
    }

    private void FinishReveal()
    {
        ClearShade(IsShown ? 0.2f : 0);
        // The ring may have been hidden since the reveal began. Its scale is still zero, and
        // without the reset a later Show would fade in nothing.
        if (!IsShown)
        {
            ShowRevealFX(false);
            return;
        }
        circle2.Object.SetActive(true);
        circle2.Alpha = 1;
        circle2.Object.TweenScale(1.5f, 0.6f);
        circle2.TweenAlpha(0, 0.7f).WithEase(Ease.OutCirc).OnComplete(() => circle2.Object.SetActive(false));
        // The sparkles start at 1.8 seconds and stop when this bounce ends, at about 3.5 + 0.35 =
        // 3.85.
        circle
            .Object.TweenScale(1, 0.35f)
            .WithEase(Ease.InOutBounce)
            .OnComplete(() => FXApparition.Object.SetActive(false));
    }

    [Template(nameof(MapIndicator))]
    private static MapIndicator Build()
    {
        var sparkles = Kit.Box()
            .Hidden()
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Named("ui/sparkle"),
                    Rate = 14,
                    ShapeScale = new(120, 50),
                    Direction = (70, 110),
                    Size = (10, 20),
                }
            );
        var look = Kit.Box(Ring().As(out var ring), Ring().Hidden().As(out var ripple), sparkles);
        return Floating(
            look,
            new MapIndicator
            {
                circle = ring,
                circle2 = ripple,
                FXApparition = sparkles,
            }
        );

        static Image Ring() => Kit.Picture("markers/ring").On(Anchor.Center, 0, -22);
    }
}
