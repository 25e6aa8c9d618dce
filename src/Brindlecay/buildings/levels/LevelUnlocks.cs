using Brindlecay.Quests;

namespace Brindlecay;

/// <summary>Which building's level, once built, opens a level of another building.</summary>
public static class LevelUnlocks
{
    /// <summary>The first building level whose build card unlocks <paramref name="level"/>, or none when only the story does.</summary>
    public static (Building Building, int Level)? UnlockerOf(
        IEnumerable<Building> buildings,
        Building building,
        int level
    ) =>
        (
            from unlocker in buildings
            from record in unlocker.BuildingLevels
            let card = unlocker.BuildDeck.Get(record.cardGuid)
            where
                card is not null
                && card.EndEffects.Exists(effect => Unlocks(unlocker.BuildDeck, effect, building, level))
            select ((Building Building, int Level)?)(unlocker, record.Level)
        ).FirstOrDefault();

    // By reference, so that nothing of a deck that is not running has to be loaded.
    private static bool Unlocks(Deck deck, EffectValue effect, Building building, int level) =>
        deck.ReadAssetReference(effect.Command).Asset is UnlockBuildingLevel
        && deck.ReadAssetReference(effect.Handles[0]).Key == building.Id
        && deck.ReadInt(effect.Handles[1]) == level;
}
