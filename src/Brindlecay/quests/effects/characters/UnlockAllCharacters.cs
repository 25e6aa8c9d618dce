/*
 * Walks the wired set of survivors and has the character system add and then unlock each one. It
 * takes no handles, so the table is not read.
 */
namespace Brindlecay.Quests;

/// <summary>Lets every survivor join the band. For developers.</summary>
public sealed class UnlockAllCharacters : AbstractEffect
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    [Wired("all_characters")]
    private readonly CharacterSet m_characterSet = null!;

    public override string MenuItemPath => "Character/Debug/Unlock All";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        foreach (Character character in m_characterSet.List)
        {
            // Each survivor is added before being unlocked, and both calls finish before the next
            // survivor's turn.
            characterSystem.Add(character);
            characterSystem.Unlock(character);
        }
    }
}
