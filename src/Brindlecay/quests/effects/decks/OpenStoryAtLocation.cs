/*
 * Builds a fresh assignment, without using the origin, then attaches it, adds survivors if a count
 * is given, and attaches the story to it last.
 */
namespace Brindlecay.Quests;

/// <summary>Opens a story at a location. Given a count, that many survivors from the bar take part, and at least one.</summary>
[QuestHandle(0, typeof(Story), "story")]
[QuestHandle(1, typeof(Location), "location", IsOptional = true)]
[QuestHandle(2, typeof(int), "survivors", IsOptional = true)]
public sealed class OpenStoryAtLocation : AbstractEffect
{
    [Wired("headquarters_site")]
    private readonly Location fallbackLocation = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired("active_characters")]
    private readonly CharacterSet m_CharacterSet = null!;

    public override string MenuItemPath => "Quest/Story/OpenAtLocation";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var story = rw.RequireAsset<Story>(handles[0]);
        var assignment = new Assignment { Location = rw.ReadAssetSync<Location>(handles[1]) ?? fallbackLocation };
        m_AssignmentSystem.Attach(assignment, AssignmentType.Last);
        // The length check keeps handles[2] from being read when it wasn't passed. A count of 0 or
        // -2 is raised to 1, and Take stops early when the set is smaller: 5 asked of 3 gives 3.
        if (handles.Length == 3)
            assignment.Characters.AddRange(m_CharacterSet.List.Take(Math.Max(1, rw.ReadInt(handles[2]))));
        // The survivors are on the assignment by now, so the story is attached to a complete one.
        m_AssignmentSystem.AttachSync(assignment, story);
    }
}
