/*
 * Requires the tutorial that the first handle names and passes it to the tutorial system with node
 * 0 and autoStart off.
 */
namespace Brindlecay.Quests;

/// <summary>Starts a tutorial from its first step.</summary>
[QuestHandle(0, typeof(TutorialDef), "tutorial")]
public sealed class TriggerTutorial : AbstractEffect
{
    [Wired]
    private readonly TutorialSystem TutorialSystem = null!;

    public override string MenuItemPath => "Tutorial/Trigger";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        TutorialSystem.StartTutorial(rw.RequireAsset<TutorialDef>(handles[0]), node: 0, autoStart: false);
}
