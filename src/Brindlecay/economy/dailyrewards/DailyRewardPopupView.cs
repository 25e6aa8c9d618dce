namespace Brindlecay.Popup;

/// <summary>The calendar of daily chests.</summary>
public sealed class DailyRewardPopupView : BasePopupView
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    public required DailyRewardPopupGridView Grid { get; init; }

    /// <summary>Says when the next day's chest comes, by the player's own clock.</summary>
    public required Label NextDay { get; init; }

    public override BasePopupView Init()
    {
        Grid.Init(LoadedCallback);
        return base.Init();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        StartRoutine(
            ClockText.Keep(
                NextDay,
                hour =>
                    m_DailyRewardSystem.IsTodayOnPlayersClock(hour)
                        ? "daily_rewards_next_today"
                        : "daily_rewards_next_tomorrow",
                () => m_DailyRewardSystem.NextDayOnPlayersClock
            )
        );
    }

    [Template(nameof(DailyRewardPopupView))]
    private static DailyRewardPopupView Build()
    {
        // Four to a row, so that the week's seven days stand in the well together, none cut off at its foot.
        var grid = GridPopupView.Frame(new DailyRewardPopupGridView(), nameof(DailyRewardGridElement), 4, 72, 120);
        var next = Kit.Label(Theme.Small).Named("NextDay");
        return Kit.Popup("daily_rewards_title", Kit.Label("daily_rewards_hint", Theme.Small), next, grid)
            .Hosting(new DailyRewardPopupView { Grid = grid, NextDay = next });
    }
}
