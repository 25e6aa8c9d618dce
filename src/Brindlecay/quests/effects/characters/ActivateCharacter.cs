/*
 * Requires the survivor that the first handle names and leaves the activation to the character
 * system, without using the origin.
 */
namespace Brindlecay.Quests;

/// <summary>Puts a survivor into the bar.</summary>
[QuestHandle(0, typeof(Character), "survivor")]
public sealed class ActivateCharacter : AbstractEffect
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    public override string MenuItemPath => "Character/Activate";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        characterSystem.Activate(rw.RequireAsset<Character>(handles[0]));
}
