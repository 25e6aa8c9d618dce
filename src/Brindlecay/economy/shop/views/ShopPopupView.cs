/*
 * Fills one scrolling column with sections in a fixed order and rebuilds them all after a purchase
 * made here or a value pack bought elsewhere. When the player was sent here for gems, the first
 * late frame scrolls to the gem section, and LoadedCallback waits for that; otherwise Init calls
 * it at once. Hiding the shop despawns the sections and resumes a story that was waiting on the
 * payment.
 */
namespace Brindlecay.Popup;

/// <summary>The shop: one scrolling column of sections.</summary>
public sealed class ShopPopupView : BasePopupView, IOnPurchaseDeliveredListener
{
    /// <summary>
    /// The order here is the order on screen, since SpawnSections adds the views one after another.
    /// </summary>
    private static readonly ShopSection[] Sections =
    [
        ShopSection.SpecialOffer,
        ShopSection.ValuePackDiscounted,
        ShopSection.ValuePack,
        ShopSection.Shards,
        ShopSection.Parts,
        ShopSection.IAP,
        ShopSection.WhalePack,
        ShopSection.Resources,
    ];

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    private readonly List<SceneObject> SpawnedSections = [];
    /// <summary>
    /// Set anew by each SpawnSections, as the scroll target of OnLateFrame.
    /// </summary>
    private RectObject? gemSection;
    private object? data;
    private bool shouldScroll;

    public required PopupNavigation m_PopupNavigation { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required ExpansionFollower Follower { get; init; }

    /// <summary>
    /// True for any string, or for a gem offer with at least one pack, whether it comes bare or as
    /// the target of a transaction.
    /// </summary>
    private bool AsksForGems =>
        data is string
        || ((data as CostGainTransaction)?.TargetData ?? data) is BuyGemsDialogData { GemPacks.Count: > 0 };

    public override BasePopupView Init()
    {
        SpawnSections();
        shouldScroll = AsksForGems;
        if (!shouldScroll)
            LoadedCallback();
        return base.Init();
    }

    public override void SetCustomData(object data)
    {
        this.data = data;
        shouldScroll = AsksForGems;

        // A payment waits for the player to come back, so there is no swiping away from it.
        if (data is not (string or PopupSystem.ReopenedMarker))
            m_PopupNavigation.Toggle(false);
    }

    public void OnPurchaseDelivered(string sku)
    {
        // The purchase is over, so listening ends before the rebuild, which drops whatever is no
        // longer for sale.
        m_ShopSystem.StopListening(this);
        SpawnSections();
    }

    public void OnPurchaseFailed(string sku) => m_ShopSystem.StopListening(this);

    // A pack may be bought from an offer opened over the shop, and once bought it is not for sale here any more.
    protected override void OnActivated()
    {
        base.OnActivated();
        // Removing first keeps a repeated activation from registering the handler twice, which
        // would rebuild the sections twice for each pack.
        m_ShopSystem.AfterValuePackBought.RemoveListener(SpawnSections);
        m_ShopSystem.AfterValuePackBought.AddListener(SpawnSections);
    }

    protected override void OnInactivated()
    {
        m_ShopSystem.AfterValuePackBought.RemoveListener(SpawnSections);
        base.OnInactivated();
    }

    protected override void OnLateFrame()
    {
        if (!shouldScroll || gemSection is null)
            return;
        // Cleared before the work, so the jump happens once and the player can scroll freely
        // afterwards.
        shouldScroll = false;
        // The sections may have been added this very frame, and their bounds mean nothing until
        // the layout has run.
        Layout.Flush();
        var viewport = scrollRect.Viewport;
        // Lines up the top of the gem section with the top of the viewport. With the viewport's
        // top at 200 and the section's at -300, the content moves by 500, or as far as its ends
        // allow.
        scrollRect.MoveWithinEnds(new Vector2(0, viewport.Bounds.Max.Y - gemSection.BoundsIn(viewport).Max.Y));
        LoadedCallback();
    }

    protected override void OnHideEnd()
    {
        DespawnSections();
        // A story that sent the player here to pay is picked up again however the shop was left,
        // bought or not.
        if (data is CostGainTransaction { SourceData: StoryWork story })
            story.Interaction.Logbook.Resume(story);
        base.OnHideEnd();
    }

    protected override void OnDestroyed() => m_ShopSystem.StopListening(this);

    private void SpawnSections()
    {
        DespawnSections();
        // Counts the ValuePack entries met so far. The first shows the pack one step after the
        // current one, and a further entry in Sections would show the pack two steps after.
        var packsAhead = 0;
        foreach (var section in Sections)
        {
            var view = section switch
            {
                ShopSection.SpecialOffer => SpecialOfferView.Build().Object,
                ShopSection.ValuePackDiscounted => SpawnPack(m_ShopSystem.CurrentValuePack, isDiscount: true),
                ShopSection.ValuePack => SpawnPack(PackAfterCurrent(++packsAhead), isDiscount: false),
                ShopSection.WhalePack => SpawnPack(m_ShopSystem.ValuePacks.Find(pack => pack.IsWhalePack), false),
                ShopSection.IAP => gemSection = ChestOfferView.OfGems(m_ShopSystem.ShopItemSet.GetAll<IAPItem>()),
                _ => ChestOfferView.OfChests(section, m_ShopSystem.ShopItemSet.GetAll<ChestShopItem>()),
            };
            // A pack section with nothing to sell is left out with no gap.
            if (view is null)
                continue;
            // A pooled pack view was spawned under the content already, while the other sections
            // come without a parent.
            if (view.Parent is null)
                scrollRect.Content.AddChild(view);
            SpawnedSections.Add(view);
        }
    }

    private void DespawnSections()
    {
        foreach (var section in SpawnedSections)
        {
            // Value pack views came from the pool and must go back to it; the other sections were
            // built for this popup and are destroyed.
            if (section.Get<BaseValuePackView>() is null)
                section.Destroy();
            else
                AddressablePool.Despawn(section);
        }
        SpawnedSections.Clear();
    }

    /// <summary>
    /// Wraps round the end of the list: with 3 packs left and the current one at index 2, one step
    /// gives (2 + 1) % 3 = 0, the first pack. With a single pack left, that pack itself comes back.
    /// </summary>
    private ValuePackItem? PackAfterCurrent(int steps) =>
        m_ShopSystem.RemainingValuePacks is { Count: > 0 } packs
            ? packs[(m_ShopSystem.CurrentValuePackIndex + steps) % packs.Count]
            : null;

    private SceneObject? SpawnPack(ValuePackItem? pack, bool isDiscount)
    {
        if (pack is null)
            return null;
        var view = AddressablePool.Spawn<BaseValuePackView>(pack.ValuePackData.View, scrollRect.Content);
        // The view gets both callbacks here: one buys with this popup as listener, the other keeps
        // the card in sight as it unfolds.
        view.SetValuePack(pack, isDiscount, TryToPurchase, Follower.AutoScroll);
        return view.Object;
    }

    private void TryToPurchase(ValuePackItem pack) => m_ShopSystem.Buy(pack, this, null, "value_pack_offer_shop");

    [Template(nameof(ShopPopupView))]
    private static ShopPopupView Build()
    {
        var scroll = Kit.Scroll(Kit.Column().Gap(14).Pad(0, 6));
        return Kit.Popup("shop_title", Kit.Label("shop_no_money", Theme.Small), scroll)
            .Tall()
            .WithSwipes(out var swipes)
            .Hosting(
                new ShopPopupView
                {
                    m_PopupNavigation = swipes,
                    scrollRect = scroll,
                    Follower = scroll.Object.Add(new ExpansionFollower()),
                }
            );
    }
}
