/*
 * Requires the survivor that the first handle names and leaves the locking to the character
 * system, without using the origin.
 */
namespace Brindlecay.Quests;

/// <summary>Takes a survivor out of the band.</summary>
[QuestHandle(0, typeof(Character), "survivor")]
public sealed class LockCharacter : AbstractEffect
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    public override string MenuItemPath => "Character/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        characterSystem.Lock(rw.RequireAsset<Character>(handles[0]));
}
