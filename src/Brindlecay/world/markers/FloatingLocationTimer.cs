namespace Brindlecay.View;

/// <summary>Puts a countdown over a timed card, and keeps it there until the player has seen that it is over.</summary>
public sealed class FloatingTimerHandler : BaseFloatingHandler
{
    protected override AssetRef<Template> Template => new(nameof(FloatingLocationTimer));

    public override int Score(LocationView locationView) =>
        locationView.Assignment?.Current is DeckWork { IsActive: true, Data.Card: { UseTimer: true } card } work
        && (work.Interaction.Countdown(card) > TimeSpan.Zero || !card.WasObserved)
            ? 2000
            : -1;

    public override void SetData(LocationView locationView, FloatingView view) =>
        ((FloatingLocationTimer)view).SetData(locationView.Assignment?.Peek<DeckWork>());
}

/// <summary>The time that a card has left, and then a tick.</summary>
public sealed class FloatingLocationTimer : FloatingView
{
    private DeckWork? _work;
    private double shownSeconds;

    public required SceneObject lockedContent { get; init; }
    public required SceneObject unlockedContent { get; init; }
    public required Label lockedTimeText { get; init; }

    public void SetData(DeckWork? work)
    {
        (_work, shownSeconds) = (work, -1);
        SetCountdown(work);
    }

    public void SetCountdown(DeckWork? work)
    {
        if (work is not { IsActive: true, Data.Card: { } card })
            return;
        var left = work.Interaction.Countdown(card);
        if (shownSeconds == (shownSeconds = Math.Ceiling(left.TotalSeconds)))
            return;
        lockedContent.SetActive(left > TimeSpan.Zero);
        unlockedContent.SetActive(left <= TimeSpan.Zero);
        lockedTimeText.Text = ViewUtils.FormatTime(left);
    }

    protected override void OnFrame() => SetCountdown(_work);

    [Template(nameof(FloatingLocationTimer))]
    private static FloatingLocationTimer Build()
    {
        var locked = Kit.DarkPill(Kit.Icon("ui/clock", 15), Kit.Label(Theme.Badge).OneLine().As(out var time));
        var unlocked = Kit.DarkPill(Kit.Icon("ui/tick", 15), Kit.Label("marker_ready", Theme.Badge).OneLine()).PopIn();

        // A timed card has its bar as well, and the time stands on top of that.
        locked.On(Anchor.Center, 0, TagHeight - 4);
        unlocked.On(Anchor.Center, 0, TagHeight - 4);
        return Floating(
            Kit.Box(locked, unlocked),
            new FloatingLocationTimer
            {
                lockedContent = locked,
                unlockedContent = unlocked,
                lockedTimeText = time,
            }
        );
    }
}
