namespace Brindlecay.UI;

/// <summary>The decks of one type that are under way.</summary>
public sealed class QuestPopupGridView : Component
{
    /// <summary>Keeps the empty tab's words as far in from the well's sides as the cards above stand.</summary>
    private const float EmptyNoteMargin = 24;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    public required DeckType m_DeckType { get; init; }
    public required GridLayout GridContent { get; init; }
    public required Label EmptyNote { get; init; }
    public List<QuestGridElement> GridViews { get; } = [];

    /// <summary>
    /// A deck that waits at a hidden place is not given away: its button would fly the camera to nothing, and a drop
    /// there would be refused.
    /// </summary>
    public IEnumerable<DeckWork> GetQuests() =>
        m_AssignmentSet
            .List.Where(assignment => assignment is { Current.IsActive: true, Location.IsVisible: true })
            .Select(assignment => assignment.Peek<DeckWork>())
            .OfType<DeckWork>()
            .Where(work => work.Data.Deck.DeckType == m_DeckType);

    public bool Contains(DeckWork work) => GridViews.Exists(cell => cell.DeckData == work);

    public void CreateGridViews()
    {
        foreach (var cell in GridViews)
            cell.Object.Destroy();
        GridViews.Clear();
        GridViews.AddRange(GetQuests().Select(QuestGridElement.Build));
        GridContent.With([.. GridViews]);
        EmptyNote.Object.SetActive(GridViews.Count == 0);
    }

    internal static QuestPopupGridView Build(string deckType) =>
        Kit.Box(
                Kit.Scroll(Kit.Grid(3, 96, 96).Pad(6, Theme.Gap).As(out var cells)).Backed("ui/well").Fill(),
                Kit.Label($"{deckType}_none", Theme.Small)
                    .Across(Anchor.Center, margin: EmptyNoteMargin)
                    .As(out var note)
            )
            .Add(
                new QuestPopupGridView
                {
                    m_DeckType = Assets.Get<DeckType>(deckType),
                    GridContent = cells,
                    EmptyNote = note,
                }
            );
}
