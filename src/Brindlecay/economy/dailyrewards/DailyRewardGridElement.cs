namespace Brindlecay.Popup;

/// <summary>One day of the calendar. A click on one that is ready opens its chest.</summary>
public sealed class DailyRewardGridElement : Component
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    private readonly Subscriptions subscriptions = new();

    public required DailyRewardItem Item { get; init; }
    public required Label NumberIndicator { get; init; }
    public required Image ItemImage { get; init; }
    public required SceneObject CollectedBadge { get; init; }
    public required SceneObject ReadyToCollectFrame { get; init; }
    public required Button _Button { get; init; }

    public void RefreshView()
    {
        var system = m_DailyRewardSystem;
        var collectedAt = system.RewardSetCollected.List.IndexOf(Item);
        var isCollected = collectedAt >= 0;
        _Button.Interactable = system.CanCollect(Item);
        Object.Backed(
            _Button.Interactable ? "ui/card_gold"
            : isCollected ? "ui/well"
            : "ui/card"
        );

        // A collected day keeps the chest that it gave, whatever talent has come or gone since.
        ItemImage.Sprite = Item.GetIcon(isCollected ? system.Indices[collectedAt] : system.CurrentIndex);
        ItemImage.Alpha = isCollected ? 0.5f : 1;
        NumberIndicator.Text = TranslationProvider.Text("daily_reward_day", Item.Order + system.DayOffset + 1);
        CollectedBadge.SetActive(isCollected);
        ReadyToCollectFrame.SetActive(_Button.Interactable);
    }

    internal static DailyRewardGridElement Build(DailyRewardItem item)
    {
        var tile = Kit.Card(
                Kit.Label(Theme.Strong).OneLine().As(out var day),
                Kit.Icon(size: 60).As(out var chest),
                Kit.Label("chest_claim", Theme.Strong).Tint(Theme.Red).As(out var ready),
                Kit.Icon("ui/tick", 34).On(Anchor.Center, 0, -10).As(out var badge)
            )
            .Named(item.Id)
            .Gap(0)
            .Clickable(out var button)
            .Add(
                new DailyRewardGridElement
                {
                    Item = item,
                    NumberIndicator = day,
                    ItemImage = chest,
                    CollectedBadge = badge.Object,
                    ReadyToCollectFrame = ready.Object,
                    _Button = button,
                }
            );
        button.OnClick(() => tile.m_DailyRewardSystem.Collect(item));
        return tile;
    }

    protected override void OnActivated()
    {
        subscriptions.Add(m_DailyRewardSystem.OnStreakChanged, _ => RefreshView());
        subscriptions.Add(m_DailyRewardSystem.RewardSetCollected.OnAdded, _ => RefreshView());
        RefreshView();
    }

    protected override void OnInactivated() => subscriptions.Clear();
}
