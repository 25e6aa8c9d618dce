/*
 * Requires the survivor that the first handle names and has the character system raise the level,
 * with null given as the source.
 */
namespace Brindlecay.Quests;

/// <summary>Raises a survivor by one level, free of charge.</summary>
[QuestHandle(0, typeof(Character), "survivor")]
public sealed class LevelUpCharacter : AbstractEffect
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    public override string MenuItemPath => "Character/Level Up";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        characterSystem.LevelUp(rw.RequireAsset<Character>(handles[0]), source: null);
}
