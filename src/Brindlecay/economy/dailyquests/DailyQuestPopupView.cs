/*
 * Hosts the quest grid in a popup, under a line that says when the next quests come. Init gives
 * the grid the popup's LoadedCallback, which the grid's first draw invokes before base.Init runs.
 * Activation starts the routine for the hint.
 */
namespace Brindlecay.Popup;

/// <summary>Today's quests.</summary>
public sealed class DailyQuestPopupView : BasePopupView
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    public required DailyQuestGridView Grid { get; init; }

    /// <summary>Says when the next quests come, by the player's own clock, so that it agrees with the timers.</summary>
    public required Label Hint { get; init; }

    public override BasePopupView Init()
    {
        Grid.Init(LoadedCallback);
        return base.Init();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        StartRoutine(ClockText.Keep(Hint, "daily_quests_hint", () => m_DailyQuestSystem.ResetOnPlayersClock));
    }

    [Template(nameof(DailyQuestPopupView))]
    private static DailyQuestPopupView Build()
    {
        var hint = Kit.Label(Theme.Small);
        var note = Kit.Card(Kit.Icon("daily/quests", 64), Kit.Label("daily_quests_none")).Named("NoChores");
        // The grid switches the note and the hint on and off, so it must hold the same objects
        // that the popup lays out.
        var grid = Kit.Column().Add(new DailyQuestGridView { EmptyNote = note, Hint = hint.Object });
        return Kit.Popup("daily_quests_title", hint, note, Kit.Scroll(grid))
            .Hosting(new DailyQuestPopupView { Grid = grid, Hint = hint });
    }
}
