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
        var hint = Kit.Label("daily_quests_hint", Theme.Small);
        var note = Kit.Card(Kit.Icon("daily/quests", 64), Kit.Label("daily_quests_none")).Named("NoChores");
        var grid = Kit.Column().Add(new DailyQuestGridView { EmptyNote = note, Hint = hint.Object });
        return Kit.Popup("daily_quests_title", hint, note, Kit.Scroll(grid))
            .Hosting(new DailyQuestPopupView { Grid = grid });
    }
}
