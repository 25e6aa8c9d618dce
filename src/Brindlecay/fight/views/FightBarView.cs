namespace Brindlecay.Popup;

/// <summary>A health bar. A blow drops the fill at once; a moment later the pale trail follows and the number counts down.</summary>
public sealed class FightBarView : Component
{
    private const float TrailDelay = 0.5f;
    private const float TrailSeconds = 1;

    /// <summary>How long a blow takes to show in full: by then the number has counted down to what is left.</summary>
    public const float SettleSeconds = TrailDelay + TrailSeconds;

    private Tween? pendingDecrease;
    private Tween? decrease;

    /// <summary>The trail has run out.</summary>
    public event Action? PersonDied;

    public required Image BarImage { get; init; }
    public required Image TrailImage { get; init; }
    public required Label DisplayText { get; init; }

    public static FightBarView Build(Color color, float width, float height)
    {
        var track = Track(Filling(Theme.Cream).As(out var trail), Filling(color).As(out var fill));
        return track
            .Named("Health")
            .Size(width, height)
            .With(Kit.Label(Theme.BarText).OneLine().On(Anchor.Center).As(out var text))
            .Add(
                new FightBarView
                {
                    BarImage = fill,
                    TrailImage = trail,
                    DisplayText = text,
                }
            );
    }

    /// <summary>The dark capsule of a bar of the fight, which rounds off what is in it.</summary>
    public static RectObject Track(params ISceneNode?[] fills) =>
        Kit.Box(Kit.Sliced("ui/capsule").Tint(Theme.Ink).Fill(2).Having(new Mask()).With(fills)).Backed("ui/bar_track");

    public static Image Filling(Color color) =>
        Kit.Picture("fight/fill").Tint(color).Fill().Set(image => image.Mode = ImageMode.Filled);

    public void Init(Amount health)
    {
        Tweens.Kill(this);
        BarImage.FillAmount = TrailImage.FillAmount = health.Ratio;
        DisplayText.Text = ViewUtils.Format(health.Value);
    }

    public void TakeDamage(Amount before, Amount after)
    {
        BarImage.FillAmount = after.Ratio;
        pendingDecrease?.Kill();
        pendingDecrease = Tweens.DelayedCall(TrailDelay, () => DecreaseHp(before, after)).WithTarget(this);
    }

    protected override void OnInactivated() => Tweens.Kill(this);

    private void DecreaseHp(Amount before, Amount after)
    {
        decrease?.Kill();
        decrease = Tweens
            .Sequence()
            .Append(TrailImage.TweenFill(after.Ratio, TrailSeconds))
            .Join(
                Tweens.Between(before.Value, after.Value, TrailSeconds, left =>
                    DisplayText.Text = ViewUtils.Format((int)left)
                )
            )
            .WithTarget(this);
        if (after.Value <= 0)
            decrease.OnComplete(() => PersonDied?.Invoke());
    }
}
