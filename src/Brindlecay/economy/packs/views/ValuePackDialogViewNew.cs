/*
 * Fills a scrolling dialog with one pooled card for each value pack left in the shop. Init builds
 * the cards through GenerateVisuals before the base Init runs. Each card is handed TryToPurchase
 * for its buy button and the follower's AutoScroll for its unfolding. AllViews keeps the spawned
 * cards so that OnHideEnd can return them to the pool.
 */
namespace Brindlecay.Popup;

/// <summary>Lists every value pack that is left, the discounted one first.</summary>
public sealed class ValuePackDialogViewNew : PurchaseDialogView
{
    private readonly List<BaseValuePackView> AllViews = [];

    public required ScrollView scrollRect { get; init; }
    public required ExpansionFollower Follower { get; init; }

    public override void GenerateVisuals()
    {
        var packs = m_ShopSystem
            .RemainingValuePacks.OrderBy(m_ShopSystem.IsDiscounted)
            .ThenBy(pack => pack.Order)
            .ToList();
        // False sorts before true, so a discounted pack stands behind the plain ones: with four
        // packs, one of them discounted, next is 3. With no discount FindIndex gives -1, and the
        // pack with the lowest Order leads instead.
        var next = Math.Max(0, packs.FindIndex(m_ShopSystem.IsDiscounted));

        // The same order each time, without touching the generator that chests and quests roll with.
        var shuffle = new Random(next);
        // Only the first pick is fixed; each later one is drawn from the packs still left. After
        // the last pack the step calls Next(0), which returns 0 rather than throwing, and the loop
        // ends.
        for (; packs.Count > 0; next = shuffle.Next(packs.Count))
        {
            var pack = packs[next];
            packs.RemoveAt(next);
            var view = AddressablePool.Spawn<BaseValuePackView>(pack.ValuePackData.View, scrollRect.Content);
            view.SetValuePack(
                pack,
                m_ShopSystem.IsDiscounted(pack),
                item => TryToPurchase(item, ValuePackDialogView.Context),
                Follower.AutoScroll
            );
            AllViews.Add(view);
        }
        base.GenerateVisuals();
    }

    public override BasePopupView Init()
    {
        GenerateVisuals();
        return base.Init();
    }

    protected override void OnHideEnd()
    {
        foreach (var view in AllViews)
            AddressablePool.Despawn(view.Object);
        base.OnHideEnd();
    }

    [Template(nameof(ValuePackDialogViewNew))]
    private static ValuePackDialogViewNew Build()
    {
        var scroll = Kit.Scroll(Kit.Column()).Height(450);
        var frame = Kit.Dialog("pack_list_title", scroll, Kit.Label("shop_no_money", Theme.Small));
        return frame.Hosting(
            new ValuePackDialogViewNew
            {
                placeholder = frame,
                scrollRect = scroll,
                Follower = scroll.Object.Add(new ExpansionFollower()),
            }
        );
    }
}
