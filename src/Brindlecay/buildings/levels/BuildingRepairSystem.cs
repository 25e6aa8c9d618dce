namespace Brindlecay;

/// <summary>
/// Puts a locked building back on the headquarters' list when its build deck stands in plain view at the card of
/// its next level, which could otherwise never be paid for. It loads after the assignments, whereas the buildings
/// load before them, because decks test buildings as they resume.
/// </summary>
public sealed class BuildingRepairSystem : GameSystem
{
    [Wired]
    private readonly BuildingSystem buildings = null!;

    [Wired]
    private readonly AssignmentSet assignments = null!;

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var building in buildings.BuildingSetAll.List.Where(HasLostItsUnlock))
            buildings.BuildingSetUnlocked.Add(building);
        return Task.CompletedTask;
    }

    private bool HasLostItsUnlock(Building building)
    {
        if (building.BuildState == BuildState.Completed || !buildings.IsLocked(building))
            return false;

        var work = assignments
            .Find(building.Location)
            ?.GetWorks<DeckWork>()
            .FirstOrDefault(work => work.Data.Deck.DeckType == buildings.BuildingDeckType);
        if (work is not { Data: { Card: { } current, Deck: var deck }, Assignment.Location.IsComplete: true })
            return false;

        var level = building.BuildState == BuildState.Building ? building.CurrentMaxLevel : building.CurrentLevel;
        if (current != deck.Get(building.GetLevel(level).cardGuid))
            return false;

        var expected = work.Interaction.FindPath(work, deck.Cards[Deck.START], current);
        return work.Data.History.PathHistory.Current?.Guid == expected.Current?.Guid;
    }
}
