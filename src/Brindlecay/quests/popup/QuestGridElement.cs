/*
 * Shows one deck as a clickable cell whose frame follows the shared OnSelect event. A click does
 * not frame the cell directly: SelectView raises the event, and each listening cell compares the
 * work with its own, so the old cell loses its frame as the new one gains it. The matching cell
 * also stores its deck's id, which WasLastSelected reads back.
 */
namespace Brindlecay.UI;

/// <summary>A deck under way, as a live picture of its place.</summary>
public sealed class QuestGridElement : Component
{
    private const string SelectedKey = "SelectedQuest";

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired("grind_deck")]
    private readonly DeckType grindType = null!;

    public required DeckWork DeckData { get; init; }
    public required RawImage displayImage { get; init; }
    public required Image resourceImage { get; init; }
    public required Image Selected { get; init; }

    /// <summary>Its picture has been made.</summary>
    public bool IsReady { get; private set; }

    public bool WasLastSelected => StoredSettings.GetString(SelectedKey, "") == Deck.Id;

    private Deck Deck => DeckData.Data.Deck;

    /// <summary>
    /// The flag is passed on to the listeners unchanged: false from a click, true when
    /// QuestPopupView makes the opening selection.
    /// </summary>
    public void SelectView(bool firstSelect) => m_AssignmentSet.OnSelect.Invoke(DeckData, firstSelect);

    internal static QuestGridElement Build(DeckWork work)
    {
        var cell = Kit.Box(
                Kit.Sliced("ui/card").Fill(),
                Thumbnail(out var picture).Fill(new Insets(4, 4, 4, 7)),
                Kit.Icon(size: 26).At(Anchor.BottomRight, -6, 9).As(out var icon),
                Kit.Selection().Hidden().As(out var frame)
            )
            .Named(work.Data.Deck.Id)
            .Clickable(out var button)
            .Add(
                new QuestGridElement
                {
                    DeckData = work,
                    displayImage = picture,
                    resourceImage = icon,
                    Selected = frame,
                }
            );
        button.OnClick(() => cell.SelectView(firstSelect: false));
        return cell;
    }

    /// <summary>
    /// Shared with QuestDisplayView, which puts the same kind of picture in its panel; the caller
    /// fills the image handed out here.
    /// </summary>
    internal static RectObject Thumbnail(out RawImage picture) =>
        Kit.Window(Theme.Sea, new RectObject("Thumbnail").Add(new RawImage()).Fill().As(out picture));

    protected override void OnActivated() => m_AssignmentSet.OnSelect.AddListener(OnSelect);

    protected override void OnInactivated() => m_AssignmentSet.OnSelect.RemoveListener(OnSelect);

    protected override void OnStarted()
    {
        resourceImage.Sprite = Deck.Icon?.smallIcon;
        // The icon needs both conditions: a deck of another type hides it even if it has one.
        resourceImage.Object.SetActive(Deck.DeckType == grindType && Deck.Icon is not null);
        // The flag is set in the callback, not after the call, because QuestPopupView waits for it
        // on each cell before selecting one.
        SnapshotHandler.CreateSnapshot(DeckData.Assignment.Location, displayImage, () => IsReady = true);
    }

    private void OnSelect(IWork work, bool firstSelect)
    {
        // Set before the early return, so that cells which were not chosen clear their frames.
        Selected.Object.SetActive(work == DeckData);
        if (work != DeckData)
            return;
        StoredSettings.SetString(SelectedKey, Deck.Id);
        StoredSettings.Save();
    }
}
