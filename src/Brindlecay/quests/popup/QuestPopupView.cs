/*
 * Joins a panel for the selected deck with tabbed grids of decks, and keeps the two in step. Init
 * fills the grids, then CheckSelected waits for their pictures and makes the opening selection.
 * Clicks and that first choice both arrive through the OnSelect event, which fills the panel and
 * slides to the deck's tab. DeckTypes, m_GridViews and the switcher's tabs share one order, so an
 * index from one serves for the others.
 */
namespace Brindlecay.Popup;

/// <summary>Everything there is to do on the map, a tab for each type of deck.</summary>
public sealed class QuestPopupView : BasePopupView
{
    /// <summary>
    /// Each entry is an asset id and also the stem of text keys: "grind_deck" gives
    /// "grind_deck_tab" and "grind_deck_none". The order also decides which cell is the fallback
    /// selection.
    /// </summary>
    private static readonly string[] DeckTypes =
    [
        "quest_deck",
        "grind_deck",
        "random_deck",
        "building_deck",
        "obelisk_deck",
    ];

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    public required QuestDisplayView m_DisplayView { get; init; }
    public required QuestPopupGridView[] m_GridViews { get; init; }
    public required QuestGridSwitcher m_GridSwitcher { get; init; }

    public override BasePopupView Init()
    {
        m_GridSwitcher.OnTabShown = NoteWhereSelectionIs;
        foreach (var grid in m_GridViews)
            grid.CreateGridViews();
        // Started after the grids are filled, because the routine collects their cells once, when
        // it begins.
        StartRoutine(CheckSelected());
        return base.Init();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_AssignmentSet.OnSelect.AddListener(OnSelect);
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        m_AssignmentSet.OnSelect.RemoveListener(OnSelect);
    }

    protected override void OnDestroyed() => SnapshotHandler.ClearAll();

    private IEnumerable<Wait> CheckSelected()
    {
        var cells = m_GridViews.SelectMany(grid => grid.GridViews).ToList();
        // With no cells this holds at once; nothing is selected, and LoadedCallback still runs.
        yield return Wait.Until(() => cells.TrueForAll(cell => cell.IsReady));
        (cells.Find(cell => cell.WasLastSelected) ?? cells.FirstOrDefault())?.SelectView(firstSelect: true);
        LoadedCallback();
    }

    private void OnSelect(IWork work, bool firstSelect)
    {
        if (work is not DeckWork quest)
            return;
        // Comes before the tab change, whose OnTabShown callback reads CurrentData to write the
        // note.
        m_DisplayView.SetData(quest, firstSelect);
        m_GridSwitcher.OnTabClicked(Array.FindIndex(m_GridViews, grid => grid.Contains(quest)));
        // OnTabClicked raises nothing for the tab already in view. If the old quest is on tab 0
        // and a cell on tab 2 is clicked, only this call clears the note.
        NoteWhereSelectionIs(m_GridSwitcher.CurrentTab);
    }

    /// <summary>
    /// A tab that slides into view leaves the chosen quest as it is, so the panel says which tab that quest is on
    /// whenever another is shown: its button still flies to the quest the panel names.
    /// </summary>
    private void NoteWhereSelectionIs(int shownTab)
    {
        // -1 stands for no selection, or a quest that none of the grids holds; either way the note
        // is hidden.
        var chosen = m_DisplayView.CurrentData is { } quest
            ? Array.FindIndex(m_GridViews, grid => grid.Contains(quest))
            : -1;
        m_DisplayView.ShowChosenUnder(chosen >= 0 && chosen != shownTab ? $"{DeckTypes[chosen]}_tab" : null);
    }

    [Template(nameof(QuestPopupView))]
    private static QuestPopupView Build()
    {
        var grids = Array.ConvertAll(DeckTypes, QuestPopupGridView.Build);
        var display = QuestDisplayView.Build();
        var switcher = QuestGridSwitcher.Build([
            .. DeckTypes.Zip(grids, (type, grid) => ($"{type}_tab", grid.AsRect())),
        ]);
        return Kit.Popup("quests_title", display, switcher)
            .Hosting(
                new QuestPopupView
                {
                    m_DisplayView = display,
                    m_GridViews = grids,
                    m_GridSwitcher = switcher,
                }
            );
    }
}
