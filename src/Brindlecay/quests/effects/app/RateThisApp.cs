/*
 * Passes the request to the review manager, and does nothing while there is no manager instance.
 */
namespace Brindlecay.Quests;

/// <summary>Asks the player for a review.</summary>
public sealed class RateThisApp : AbstractEffect
{
    public override string MenuItemPath => "other/Rate this app";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        ReviewManager.Instance?.RequestReview();
}
