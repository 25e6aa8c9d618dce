namespace Brindlecay;

/// <summary>
/// The inventory items whose contents this game already holds, though the backend may still list them.
/// It is saved together with those contents, and an item is consumed only once that save is written.
/// Wherever the game is stopped, then, an item is either still to be delivered or known to have been.
/// </summary>
public sealed class DeliveryLedger : GameSystem
{
    private const string Key = "DeliveredItems";

    private readonly HashSet<string> delivered = [];
    private readonly HashSet<string> saved = [];

    public bool IsDelivered(string instanceId) => delivered.Contains(instanceId);

    /// <summary>Whether a written save holds the item's contents, so that the backend may forget it.</summary>
    public bool IsSaved(string instanceId) => saved.Contains(instanceId);

    public void Record(string instanceId)
    {
        delivered.Add(instanceId);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Takes note of a save that has been written, and answers the items that it made safe.</summary>
    public List<string> MarkSaved(SaveLoad written) =>
        [.. IdsIn(written).Where(id => delivered.Contains(id) && saved.Add(id))];

    /// <summary>Drops the items that the backend has consumed.</summary>
    public void KeepOnly(IReadOnlyList<InventoryItem> inventory)
    {
        List<string> consumed = [.. saved.Except(inventory.Select(item => item.InstanceId))];
        delivered.ExceptWith(consumed);
        saved.ExceptWith(consumed);
    }

    public override void Save(SaveLoad saveLoad)
    {
        if (delivered.Count > 0)
            saveLoad.SetString(Key, string.Join(',', delivered));
    }

    public override Task Load(SaveLoad saveLoad)
    {
        delivered.UnionWith(IdsIn(saveLoad));
        saved.UnionWith(delivered);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        delivered.Clear();
        saved.Clear();
    }

    private static string[] IdsIn(SaveLoad save) =>
        save.GetString(Key, null)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
