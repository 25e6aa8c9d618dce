namespace Brindlecay.View;

/// <summary>What a card asks for, tested for the survivor whom the player holds.</summary>
public sealed class LocationRequirementView : Component
{
    [Wired]
    private readonly RequirementSystem m_RequirementSystem = null!;

    private Card? m_Card;

    /// <summary>Counts requests, so that only the latest draws when its load ends.</summary>
    private int request;

    public required RequirementCells Cells { get; init; }

    public void SetData(DeckWork? work, Character? character) => UpdateViewAsync(work, character).Forget();

    public void Clear()
    {
        request++;
        m_Card = null;
        Cells.Clear();
    }

    internal static LocationRequirementView Build()
    {
        var row = Kit.Row().Named("Needs").Gap(3).Hug();
        return row.Add(new LocationRequirementView { Cells = new(row, RequirementViewState.LocationInfo) });
    }

    private async Task UpdateViewAsync(DeckWork? work, Character? character)
    {
        if (work?.Data.Card is not { } card)
        {
            Clear();
            return;
        }
        var mine = ++request;
        var check = m_RequirementSystem.Register(work);
        await m_RequirementSystem.LoadAsync(check);
        if (mine != request)
            return;

        if (card != m_Card)
            Cells.Show(check);
        m_Card = card;

        // With nobody held, the test is of those at work there: a level reached since, or the named survivor at work.
        (var former, check.Character) = (check.Character, character);
        Cells.Refresh(check);
        check.Character = former;
    }
}
