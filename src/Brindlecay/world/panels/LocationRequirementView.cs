namespace Brindlecay.View;

/// <summary>What a card asks for, tested for the survivor whom the player holds.</summary>
public sealed class LocationRequirementView : Component
{
    [Wired]
    private readonly RequirementSystem m_RequirementSystem = null!;

    private Card? m_Card;

    /// <summary>The survivor last held over this panel, whom a card started afresh is still tested for.</summary>
    private Character? lastHeld;

    /// <summary>Counts requests, so that only the latest draws when its load ends.</summary>
    private int request;

    public required RequirementCells Cells { get; init; }

    public void SetData(DeckWork? work, Character? character) => UpdateViewAsync(work, character).Forget();

    public void Clear()
    {
        request++;
        (m_Card, lastHeld) = (null, null);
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

        lastHeld = character ?? lastHeld;
        Cells.Refresh(check, Testers(work, check, character));
    }

    /// <summary>
    /// Whom the needs are tested for. With nobody held, they are tested for each survivor at work there, or else for
    /// the last one who tried, so that energy that everyone has is not shown as missing.
    /// </summary>
    private IReadOnlyList<Character?> Testers(DeckWork work, RequirementCheck check, Character? held)
    {
        if (held is not null)
            return [held];
        return work.Assignment.Characters is { Count: > 0 } atWork ? [.. atWork] : [check.Character ?? lastHeld];
    }
}
