namespace Brindlecay.Popup;

/// <summary>The calendar of daily chests.</summary>
public sealed class DailyRewardPopupView : BasePopupView
{
    public required DailyRewardPopupGridView Grid { get; init; }

    public override BasePopupView Init()
    {
        Grid.Init(LoadedCallback);
        return base.Init();
    }

    [Template(nameof(DailyRewardPopupView))]
    private static DailyRewardPopupView Build()
    {
        var grid = GridPopupView.Frame(new DailyRewardPopupGridView(), nameof(DailyRewardGridElement), 3, 96, 120);
        return Kit.Popup("daily_rewards_title", Kit.Label("daily_rewards_hint", Theme.Small), grid)
            .Hosting(new DailyRewardPopupView { Grid = grid });
    }
}
