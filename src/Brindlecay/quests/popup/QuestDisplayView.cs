/*
 * Shows the selected deck's picture, title and place in a panel, and flies to that place when the
 * main button is clicked. SetData stores the work and starts the base class's showing, while
 * RefreshView fills the picture and labels from CurrentData. ShowChosenUnder stands apart from
 * that path and touches only the note, which can change while the deck stays the same.
 */
namespace Brindlecay.UI;

/// <summary>The selected deck: what is to be done and where. Its button flies there.</summary>
public sealed class QuestDisplayView : PopupDisplayView
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    /// <summary>
    /// Text key of the tab that the note names. It is kept so that RefreshView can set the note
    /// again together with the other labels.
    /// </summary>
    private string? chosenUnder;

    public DeckWork? CurrentData { get; private set; }

    public required RawImage displayRaw { get; init; }
    public required Label DeckTitle { get; init; }
    public required Label LocationTitle { get; init; }
    public required Label ElsewhereNote { get; init; }

    public void SetData(DeckWork work, bool firstSelect)
    {
        // Choosing the deck already on show does nothing, so its showing is not begun a second
        // time.
        if (work == CurrentData)
            return;
        CurrentData = work;
        BeginShowing(firstSelect);
    }

    /// <summary>Names the tab of the quest shown here, while another tab is in view; null hides the note.</summary>
    public void ShowChosenUnder(string? tab)
    {
        chosenUnder = tab;
        RefreshNote();
    }

    internal static QuestDisplayView Build()
    {
        var content = Kit.Row(
                QuestGridElement.Thumbnail(out var picture).Size(112),
                Kit.Column(
                        Kit.Label(Theme.Heading).As(out var title),
                        Kit.Label(Theme.Small).As(out var place),
                        Kit.Label(Theme.Small).Tint(Theme.Red).Hidden().As(out var note)
                    )
                    .Flex()
            )
            .Pad(8, 4);
        // The order of _Labels matters: RefreshView asks for index 0 with the place's title,
        // RefreshNote for index 1 with the tab's name.
        var view = new QuestDisplayView
        {
            displayRaw = picture,
            DeckTitle = title,
            LocationTitle = place,
            ElsewhereNote = note,
            _Labels = ["quests_at", "quests_chosen_under"],
        };
        FrameAround(view, 132, content);
        view.MainButtonText.Having(new TranslationText("quests_go"));
        view.WhenEmpty("ui/map_quests", "quests_none");
        return view;
    }

    protected override Action? BuyAction() => null;

    protected override IReadOnlyList<ResourceCost> GetCosts() => [];

    protected override void RefreshFromTalent(Talent talent) { }

    protected override void OnMainButtonClick()
    {
        if (!RefusesMainButton() && CurrentData?.Assignment.Location is { } place)
            m_Navigation.FlyTo(place);
    }

    protected override void RefreshView()
    {
        // Without a work or a location it leaves before anything is touched, so the picture and
        // labels keep what they had.
        if (CurrentData is not { Data: var data, Assignment.Location: { } place })
            return;
        SnapshotHandler.CreateSnapshot(place, displayRaw);
        DeckTitle.Text = data.Card?.Title.GetText(data.Deck) ?? "";
        LocationTitle.Text = GetTranslation(0, place.Title.GetText(place));
        RefreshNote();
    }

    private void RefreshNote()
    {
        ElsewhereNote.Object.SetActive(chosenUnder is not null);
        if (chosenUnder is { } tab)
            ElsewhereNote.Text = GetTranslation(1, TranslationProvider.Text(tab));
    }
}
