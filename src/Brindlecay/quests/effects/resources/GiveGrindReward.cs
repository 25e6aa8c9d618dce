namespace Brindlecay.Quests;

/// <summary>Has the logbook show a chest's contents with its next text, and pay them when the story ends.</summary>
[QuestHandle(0, typeof(ChestDefinition), "chest")]
public sealed class GiveGrindReward : AbstractEffect
{
    [Wired]
    private readonly Logbook m_Logbook = null!;

    public override string MenuItemPath => "AwardGrind";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_Logbook.GrindReward = rw.RequireAsset<ChestDefinition>(handles[0]);
}
