/*
 * Turns the first handle into a survivor and hands it to the character system.
 */
namespace Brindlecay.Quests;

/// <summary>Lets a survivor join the band.</summary>
[QuestHandle(0, typeof(Character), "survivor")]
public sealed class UnlockCharacter : AbstractEffect
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    public override string MenuItemPath => "Character/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var character = rw.RequireAsset<Character>(handles[0]);
        // Add comes before Unlock, so the system has already been given the survivor when it
        // unlocks them.
        characterSystem.Add(character);
        characterSystem.Unlock(character);
    }
}
