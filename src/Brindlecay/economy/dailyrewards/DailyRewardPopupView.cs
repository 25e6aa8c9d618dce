namespace Brindlecay.Popup;

/// <summary>The calendar of daily chests, scrolled to today.</summary>
public sealed class DailyRewardPopupView : BasePopupView
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    public required GridLayout Grid { get; init; }
    public required ScrollView Scroll { get; init; }

    public override BasePopupView Init()
    {
        var tiles = m_DailyRewardSystem
            .RewardSet.List.OrderBy(day => day.Order)
            .Select(DailyRewardGridElement.Build)
            .ToArray();
        Grid.With(tiles);
        Layout.Flush();
        if (tiles.ElementAtOrDefault(m_DailyRewardSystem.modIndex) is { } today)
            Scroll.Reveal(today.AsRect());
        LoadedCallback();
        return base.Init();
    }

    [Template(nameof(DailyRewardPopupView))]
    private static DailyRewardPopupView Build() =>
        Kit.Popup(
                "daily_rewards_title",
                Kit.Label("daily_rewards_hint", Theme.Small),
                Kit.Scroll(Kit.Grid(3, 100, 118).As(out var grid)).As(out var scroll)
            )
            .Hosting(new DailyRewardPopupView { Grid = grid, Scroll = scroll });
}
