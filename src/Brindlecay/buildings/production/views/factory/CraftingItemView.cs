/*
 * Binds the shared timed slot to the factory, supplying system, sounds and selection, while costs
 * stay as the base view works them out.
 */
namespace Brindlecay.UI;

/// <summary>A slot of the factory.</summary>
public sealed class CraftingItemView : BaseTimedItemView
{
    [Wired]
    private readonly FactorySystem factory = null!;

    protected override TimedSystem m_System => factory;
    protected override string CollectSound => "CraftTool";
    protected override string StartWorkingSound => "CraftTool";

    /// <summary>
    /// The item must be a FactoryItem, or the cast throws.
    /// </summary>
    protected override void Select(ShopItemWithTime item) => factory.Select((FactoryItem)item, firstSelect: false);

    [Template(nameof(CraftingItemView))]
    private static CraftingItemView Build() => Frame(new CraftingItemView());
}
