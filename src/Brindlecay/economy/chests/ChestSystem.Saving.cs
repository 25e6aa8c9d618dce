using Google.FlatBuffers;
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class ChestSystem
{
    private const string CanShowKey = "CanShowChestInPopup";

    public override bool CanSave => true;

    public override void Save(SaveLoad saveLoad)
    {
        var builder = saveLoad.builder;
        var chests = ChestSet.List.Select(chest => Write(builder, chest)).ToArray();
        saveLoad.chestsOffset = Fb.GameData.CreateChestsVector(builder, chests);
        saveLoad.SetInt(CanShowKey, CanShowChestInPopup ? 1 : 0);
    }

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var chest in SavedChests(saveLoad))
        {
            string?[] ids = [chest.ChestId, chest.TypeId, .. SavedItems(chest).Select(item => item.AssetId)];
            foreach (var id in ids.OfType<string>())
                saveLoad.preloadedKeys.Add(id);
        }
    }

    public override Task Load(SaveLoad saveLoad)
    {
        CanShowChestInPopup = saveLoad.GetInt(CanShowKey, 0) == 1;
        foreach (var chest in SavedChests(saveLoad))
        {
            ChestSet.Add(
                new Chest
                {
                    // A chest outlives its definition: its look and its content are in the save.
                    Definition = Find<ChestDefinition>(chest.ChestId) ?? new() { Type = Find<ChestType>(chest.TypeId) },
                    ChestOriginLabel = chest.OriginLabel ?? "",
                    Content =
                    [
                        .. SavedItems(chest)
                            .Select(item => new ChestItem(Find<BaseIdObject>(item.AssetId), item.Min, item.Max)),
                    ],
                }
            );
        }

        return Task.CompletedTask;

        T? Find<T>(string? id)
            where T : BaseIdObject => saveLoad.preloadedObjects.OfType<T>().FirstOrDefault(asset => asset.Id == id);
    }

    public override void Unload() => ChestSet.RemoveAll(notify: false);

    private static IEnumerable<Fb.Chest> SavedChests(SaveLoad saveLoad) =>
        Enumerable.Range(0, saveLoad.gameData.ChestsLength).Select(i => saveLoad.gameData.Chests(i)!.Value);

    private static IEnumerable<Fb.ChestItem> SavedItems(Fb.Chest chest) =>
        Enumerable.Range(0, chest.ContentLength).Select(i => chest.Content(i)!.Value);

    private static Offset<Fb.Chest> Write(FlatBufferBuilder builder, Chest chest)
    {
        var items = chest
            .Content.Select(item => Fb.ChestItem.CreateChestItem(builder, Text(item.Asset?.Id), item.Min, item.Max))
            .ToArray();
        var isDefined = !string.IsNullOrEmpty(chest.Definition.Id);
        return Fb.Chest.CreateChest(
            builder,
            Text(chest.Definition.Type?.Id),
            Fb.Chest.CreateContentVector(builder, items),
            Text(isDefined ? chest.Definition.Id : null),
            Text(isDefined ? chest.ChestOriginLabel : null)
        );

        StringOffset Text(string? text) => text is null ? default : builder.CreateString(text);
    }
}
