/*
 * Does for a story what DetachDeck does for a deck, through the assignment system's DetachSync.
 */
namespace Brindlecay.Quests;

/// <summary>Ends a running story, looking at the location first.</summary>
[QuestHandle(0, typeof(Story), "story")]
[QuestHandle(1, typeof(Location), "location", IsOptional = true)]
public sealed class DetachStory : AbstractEffect
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    public override string MenuItemPath => "Quest/Story/DetachStory";

    /// <summary>
    /// The story is required. A location left out is passed as null, with the origin beside it for
    /// the assignment system to use.
    /// </summary>
    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_AssignmentSystem.DetachSync(
            origin,
            rw.RequireAsset<Story>(handles[0]),
            rw.ReadAssetSync<Location>(handles[1])
        );
}
