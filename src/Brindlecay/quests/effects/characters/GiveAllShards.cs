/*
 * Reads one amount and applies it to the shard resource of each survivor in the wired set, through
 * the resource system.
 */
namespace Brindlecay.Quests;

/// <summary>Gives shards of every survivor. For developers.</summary>
[QuestHandle(0, typeof(int), "amount")]
public sealed class GiveAllShards : AbstractEffect
{
    [Wired]
    private readonly ResourceSystem resourceSystem = null!;

    [Wired("all_characters")]
    private readonly CharacterSet characterSet = null!;

    public override string MenuItemPath => "Character/Debug/Give Shards";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        // Read once and passed on unchanged, so zero or a negative amount reaches the resource
        // system too.
        int amount = rw.ReadInt(handles[0]);
        foreach (Character character in characterSet.List)
            resourceSystem.ChangeValue(character.Shard, amount);
    }
}
