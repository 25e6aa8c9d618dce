namespace Brindlecay.Popup;

/// <summary>Today's quests.</summary>
public sealed class DailyQuestPopupView : BasePopupView
{
    public required DailyQuestGridView Grid { get; init; }

    public override BasePopupView Init()
    {
        Grid.Init(LoadedCallback);
        return base.Init();
    }

    [Template(nameof(DailyQuestPopupView))]
    private static DailyQuestPopupView Build()
    {
        var grid = Kit.Column().Add(new DailyQuestGridView());
        return Kit.Popup("daily_quests_title", Kit.Label("daily_quests_hint", Theme.Small), Kit.Scroll(grid))
            .Hosting(new DailyQuestPopupView { Grid = grid });
    }
}
