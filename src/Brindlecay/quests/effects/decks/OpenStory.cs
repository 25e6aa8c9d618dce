namespace Brindlecay.Quests;

/// <summary>Opens a story for the survivors who caused the effect, or in the camp when there are none.</summary>
[QuestHandle(0, typeof(Story), "story")]
public sealed class OpenStory : AbstractEffect
{
    [Wired("headquarters_site")]
    private readonly Location fallbackLocation = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    public override string MenuItemPath => "Quest/Story/Open";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        if (origin?.Location is null)
        {
            origin = new Assignment { Location = fallbackLocation };
            m_AssignmentSystem.Attach(origin, AssignmentType.Last);
        }
        m_AssignmentSystem.AttachSync(origin, rw.RequireAsset<Story>(handles[0]));
    }
}
