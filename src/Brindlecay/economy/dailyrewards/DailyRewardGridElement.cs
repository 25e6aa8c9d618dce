/*
 * Draws one day's tile and passes its selection to DailyRewardSystem.Collect. InitView and, while
 * the tile is active, the system's two events all lead to RefreshView, which works out the
 * picture, number, badge and tap area afresh. The tile stores no collected state of its own, so it
 * follows whatever the system reports.
 */
namespace Brindlecay.Popup;

/// <summary>One day of the calendar. A tap on one that is ready opens its chest.</summary>
public sealed class DailyRewardGridElement : GridElementBase
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    private readonly Subscriptions subscriptions = new();

    public required SceneObject CollectedBadge { get; init; }
    public required SceneObject ReadyToCollectFrame { get; init; }

    public bool IsCollected => Item is { } item && m_DailyRewardSystem.IsCollected(item);
    public bool CanCollect => m_DailyRewardSystem.CanCollect(Item);

    /// <summary>
    /// Null when Data is missing or of another type; RefreshView then leaves the tile as it is.
    /// </summary>
    private DailyRewardItem? Item => Data as DailyRewardItem;

    public override void InitView()
    {
        base.InitView();
        RefreshView();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Clearing first keeps a repeated activation from subscribing the handlers twice.
        subscriptions.Clear();
        subscriptions.Add(m_DailyRewardSystem.OnStreakChanged, _ => RefreshView());
        subscriptions.Add(m_DailyRewardSystem.RewardSetCollected.OnAdded, _ => RefreshView());
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
    }

    protected override void SelectView(bool firstSelect) => m_DailyRewardSystem.Collect(Item);

    // A collected day keeps the chest that it gave, whatever talent has come or gone since.
    protected override void SetGridViewArt()
    {
        var system = m_DailyRewardSystem;
        // Indices runs parallel to the collected list: the item third in that list takes its chest
        // index from Indices[2]. IsCollected is false without an item, so the lookup has one. Days
        // not collected use the current index.
        var index = IsCollected ? system.Indices[system.RewardSetCollected.List.IndexOf(Item!)] : system.CurrentIndex;
        ItemImage.Sprite = Item?.GetIcon(index);
    }

    private void RefreshView()
    {
        if (Item is not { } item)
            return;

        SetGridViewArt();
        Background.Sprite = Sprite.Named(CanCollect ? "ui/card_gold" : "ui/card");
        Background.Alpha = ItemImage.Alpha = IsCollected ? 0.5f : 1;
        // Order starts at 0, so order 2 with an offset of 7 reads as day 10.
        NumberIndicator.Text = TranslationProvider.Text(
            "daily_reward_day",
            item.Order + m_DailyRewardSystem.DayOffset + 1
        );
        CollectedBadge.SetActive(IsCollected);
        // One value sets both the tap area and the claim label, so the label shows exactly when
        // the tile can be tapped. SelectView makes no check of its own.
        ReadyToCollectFrame.SetActive(SelectableArea.Interactable = CanCollect);
    }

    [Template(nameof(DailyRewardGridElement))]
    private static DailyRewardGridElement Build()
    {
        var root = Kit.Box(
                Kit.Sliced("ui/card").Fill().As(out var background),
                Kit.Label(Theme.Strong).OneLine().Across(Anchor.Top, -8, 6).As(out var day),
                Kit.Icon(size: 64).On(Anchor.Center, 0, 1).As(out var chest),
                Kit.Label("chest_claim", Theme.Strong).Tint(Theme.Red).Across(Anchor.Bottom, 10, 6).As(out var ready),
                Kit.Icon("ui/tick", 34).On(Anchor.Center, 0, -6).As(out var badge)
            )
            .Clickable(out var area);
        return root.Add(
            new DailyRewardGridElement
            {
                Background = background,
                NumberIndicator = day,
                ItemImage = chest,
                SelectableArea = area,
                CollectedBadge = badge.Object,
                ReadyToCollectFrame = ready.Object,
            }
        );
    }
}
