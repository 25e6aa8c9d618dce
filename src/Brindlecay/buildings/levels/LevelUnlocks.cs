using Brindlecay.Quests;

namespace Brindlecay;

/// <summary>Which building's level, once built, opens a level of another building or a product of the workshop.</summary>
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

    /// <summary>The first building level whose build card puts <paramref name="product"/> on the workshop's list.</summary>
    public static (Building Building, int Level)? MakerLevelOf(IEnumerable<Building> buildings, FactoryItem product) =>
        (
            from builder in buildings
            from record in builder.BuildingLevels
            let card = builder.BuildDeck.Get(record.cardGuid)
            where card is not null && card.EndEffects.Exists(effect => Unlocks(builder.BuildDeck, effect, product))
            select ((Building Building, int Level)?)(builder, record.Level)
        ).FirstOrDefault();

    private static bool Unlocks(Deck deck, EffectValue effect, FactoryItem product) =>
        deck.ReadAssetReference(effect.Command).Asset is UnlockFactoryItem
        && deck.ReadAssetReference(effect.Handles[0]).Key == product.Id;

    // By reference, so that nothing of a deck that is not running has to be loaded.
    private static bool Unlocks(Deck deck, EffectValue effect, Building building, int level) =>
        deck.ReadAssetReference(effect.Command).Asset is UnlockBuildingLevel
        && deck.ReadAssetReference(effect.Handles[0]).Key == building.Id
        && deck.ReadInt(effect.Handles[1]) == level;
}
