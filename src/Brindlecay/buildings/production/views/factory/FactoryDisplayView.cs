namespace Brindlecay.UI;

/// <summary>The selected product, and for a part how many the stash holds.</summary>
public sealed class FactoryDisplayView : TimedPopupDisplayView
{
    [Wired]
    private readonly FactorySystem factory = null!;

    [Wired]
    private readonly PartSet m_PartSetUnlocked = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    public override string StartSoundEffect => "CraftTool";

    /// <summary>The stash's count of the part the selected product makes, shown on its picture.</summary>
    public required Label StockText { get; init; }

    protected override TimedSystem m_System => factory;
    protected override string CollectSound => "CraftTool";
    protected override UITranslationLabel StartLabel => "factory_make";
    protected override UITranslationLabel WorkingLabel => "factory_working";

    private Part? ShownPart =>
        (CurrentData as FactoryItem)?.GainResource is { } gain ? m_PartSetUnlocked.FindByResource(gain) : null;

    public static FactoryDisplayView Build(TimedSlotsView slots)
    {
        // Players look for a part's count where it is made rather than in the stash, so the bench says it too.
        var stock = Kit.Label(Theme.Badge).OneLine().Named("Stock");
        var view = Frame(new FactoryDisplayView { StockText = stock }, slots, "places/factory_1", "factory_empty");
        view.DisplayedItemImage.Object.GetInParent<Showcase>()!
            .Object.With(Kit.DarkPill(stock).On(Anchor.Bottom, 0, 2).Hidden());
        return view;
    }

    protected override void Listen(Subscriptions events)
    {
        base.Listen(events);
        events.Add(factory.FactorySetUnlocked.OnSelect, SetData);
        events.Add(m_ResourceSet.OnChange, (resource, _) =>
        {
            if (resource == ShownPart?.Resource)
                ShowStock();
        });
    }

    protected override void RefreshView()
    {
        base.RefreshView();
        ShowStock();
    }

    protected override bool IsUnlocked(ShopItemWithTime item) => factory.FactorySetUnlocked.Contains((FactoryItem)item);

    private void ShowStock()
    {
        var part = ShownPart;
        StockText.Object.Parent!.SetActive(part is not null);
        if (part is not null)
            StockText.Text = TranslationProvider.Text("stash_stock", part.DisplayAmount);
    }
}
