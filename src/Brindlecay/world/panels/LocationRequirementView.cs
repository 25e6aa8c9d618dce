namespace Brindlecay.View;

/// <summary>What a card asks for, tested for the survivor whom the player holds.</summary>
public sealed class LocationRequirementView : Component
{
    [Wired]
    private readonly RequirementSystem m_RequirementSystem = null!;

    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet m_Crew = null!;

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
        var row = Kit.Row().Named("Needs").Gap(3).Wrapping().Align(Anchor.Left).Hug();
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
        if (Testers(work, check, character) is { Count: > 0 } testers)
            Cells.Refresh(check, testers);
        else
            Cells.Refresh(check, [.. m_Crew.List], anyWillDo: true);
    }

    /// <summary>
    /// Whom the needs are tested for. With nobody held, they are tested for each survivor at work there, or else for
    /// the last one who tried, so that energy that everyone has is not shown as missing. Empty when there is nobody
    /// of these, as when a story has just closed over a card whose timer runs.
    /// </summary>
    private IReadOnlyList<Character> Testers(DeckWork work, RequirementCheck check, Character? held)
    {
        if (held is not null)
            return [held];
        if (work.Assignment.Characters is { Count: > 0 } atWork)
            return [.. atWork];
        return (check.Character ?? lastHeld) is { } tried ? [tried] : [];
    }
}
