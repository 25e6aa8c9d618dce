/*
 * Carries the unopened chests and the popup flag into the save and back. Preload must run before
 * Load: it lists the ids that the saved chests name, and Restore then looks them up among the
 * preloaded objects. Unload empties the set, so that the next Load does not add to the chests of
 * the last game.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class ChestSystem
{
    private const string CanShowKey = "CanShowChestInPopup";

    public override void Save(SaveLoad saveLoad)
    {
        saveLoad.chestsOffset = saveLoad.PackAll(ChestSet.List.Select(Write), Fb.Chest.Pack);
        saveLoad.SetInt(CanShowKey, CanShowChestInPopup ? 1 : 0);
    }

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var chest in saveLoad.gameData.Chests)
            saveLoad.preloadedKeys.AddRange([
                chest.ChestId,
                chest.TypeId,
                .. chest.Content.Select(item => item.AssetId),
            ]);
    }

    public override Task Load(SaveLoad saveLoad)
    {
        CanShowChestInPopup = saveLoad.GetInt(CanShowKey, 0) == 1;
        // Adds straight to the set and not through ChestSystem.Add, which would announce an
        // arrival and request a save for each restored chest.
        foreach (var chest in saveLoad.gameData.Chests)
            ChestSet.Add(Restore(saveLoad, chest));

        return Task.CompletedTask;
    }

    public override void Unload() => ChestSet.RemoveAll(notify: false);

    private static Fb.ChestT Write(Chest chest)
    {
        // False for a chest that was restored without its definition. Its type and content are
        // still written, so it survives further saves.
        var isDefined = chest.Definition.Id.Length > 0;
        // ValueType is not written, so each line comes back as a plain amount. That fits resolved
        // lines: 20 percent of a cap of 50 has already become 10 to 10.
        return new()
        {
            TypeId = chest.Definition.Type?.Id,
            Content = chest.Content.ConvertAll(item => new Fb.ChestItemT
            {
                AssetId = item.Asset?.Id,
                Min = item.Min,
                Max = item.Max,
            }),
            ChestId = isDefined ? chest.Definition.Id : null,
            OriginLabel = isDefined ? chest.ChestOriginLabel : null,
        };
    }

    /// <summary>A chest outlives its definition: its look and its content are in the save.</summary>
    private static Chest Restore(SaveLoad saveLoad, Fb.ChestT saved) =>
        new()
        {
            Definition = saveLoad.FindPreloaded<ChestDefinition>(saved.ChestId)
                ?? new() { Type = saveLoad.FindPreloaded<ChestType>(saved.TypeId) },
            ChestOriginLabel = saved.OriginLabel ?? "",
            Content = saved.Content.ConvertAll(item => new ChestItem(
                saveLoad.FindPreloaded<BaseIdObject>(item.AssetId),
                item.Min,
                item.Max
            )),
        };
}
