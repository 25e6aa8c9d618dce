/*
 * Binds the shared timed slot to the campfire: the base view reaches its system, sounds, selection
 * and costs through these overrides, and costs are asked of the campfire itself.
 */
namespace Brindlecay.UI;

/// <summary>A slot of the campfire.</summary>
public sealed class CookingItemView : BaseTimedItemView
{
    [Wired]
    private readonly CampfireSystem campfire = null!;

    protected override TimedSystem m_System => campfire;
    protected override string CollectSound => "Collect Food";
    protected override string StartWorkingSound => "Prepare Food";

    /// <summary>
    /// The cast needs a CampfireItem; another kind of item would throw.
    /// </summary>
    protected override void Select(ShopItemWithTime item) => campfire.Select((CampfireItem)item, firstSelect: false);

    protected override IReadOnlyList<ResourceCost> GetCosts(ShopItemWithTime item) => campfire.GetCost(item);

    [Template(nameof(CookingItemView))]
    private static CookingItemView Build() => Frame(new CookingItemView());
}
