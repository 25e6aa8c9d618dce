/*
 * Wraps the pick in a temporary chest item, has the chest system resolve and open it, and books
 * the resulting gain with the resource system.
 */
namespace Brindlecay.Quests;

/// <summary>Draws one resource from a pick and grants an amount of it.</summary>
[QuestHandle(0, typeof(Pick), "pick")]
[QuestHandle(1, typeof(int), "amount")]
[QuestHandle(2, typeof(ValueType), "value type", IsOptional = true)]
public sealed class ChangePick : AbstractEffect
{
    [Wired]
    private readonly ResourceSystem resourceSystem = null!;

    [Wired]
    private readonly ChestSystem _chestSystem = null!;

    public override string MenuItemPath => "Item/Pick/Change";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var pick = rw.RequireAsset<Pick>(handles[0]);
        int amount = rw.ReadInt(handles[1]);
        // The one amount fills both number arguments, so 5 goes in as 5 and 5.
        ChestItem? drawn = _chestSystem.Resolve(
            new ChestItem(pick, amount, amount, rw.ReadEnum<ValueType>(handles[2]))
        );
        // Opening may yield no gain, and then no resource changes. What is granted is the gain's
        // own amount, not the number read above.
        if (_chestSystem.Open(drawn) is { } gain)
            resourceSystem.ChangeValue(gain.Resource, gain.Amount);
    }
}
