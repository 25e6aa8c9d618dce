namespace Brindlecay.UI;

/// <summary>The selected part. Its button buys nothing: it flies to where the part is found.</summary>
public sealed class StashDisplayView : PopupDisplayView
{
    [Wired]
    private readonly PartSet m_PartSetUnlocked = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    private Image ShadowImage = null!;

    public required Label InfoText { get; init; }

    /// <summary>How many the player holds, also none: the part's cell says nothing of a part the player has none of.</summary>
    public required Label StockText { get; init; }
    public required Label UnlockText { get; init; }
    public required Label EffectText { get; init; }

    /// <summary>Stands in for the button while the part's place is unknown.</summary>
    public required SceneObject SearchObject { get; init; }

    /// <summary>None while the stash is a plain place, with no levels to build.</summary>
    public Building? StashBuilding { get; init; }

    private Location? Source => (m_Data as Part)?.PartTier?.Location;

    public static StashDisplayView Build()
    {
        var view = new StashDisplayView
        {
            InfoText = Kit.Label(Theme.Small),
            StockText = Kit.Label(Theme.Strong).OneLine(),
            UnlockText = Kit.Label(Theme.Strong),
            EffectText = Kit.Label(Theme.Small),
            SearchObject = Kit.Pill(Kit.Icon("ui/lock", 18), Kit.Label("stash_out_of_reach", Theme.Strong).OneLine())
                .Hidden(),
            StashBuilding = Assets.Find<Building>("stash"),
        };
        Frame(view, 124, view.InfoText, view.StockText, view.UnlockText, view.EffectText);
        view.ShadowImage = Kit.ShadowOf(view.DisplayedItemImage);
        view.MainButtonText.Having(new TranslationText("stash_search"));
        view.Actions.With(view.SearchObject);
        view.WhenEmpty("places/stash", "stash_empty");
        return view;
    }

    protected override void Listen(Subscriptions events)
    {
        events.Add(m_PartSetUnlocked.OnSelect, (part, first) => SetDataInternal(part, first));
        events.Add(m_ResourceSystem.ResourceSet.OnChange, OnResourceChanged);
    }

    private void OnResourceChanged(Resource resource, Amount change)
    {
        if (resource == (m_Data as Part)?.Resource)
            RefreshView();
    }

    protected override Action? BuyAction() => null;

    protected override IReadOnlyList<ResourceCost> GetCosts() => [];

    protected override void RefreshFromTalent(Talent talent) { }

    protected override void OnMainButtonClick()
    {
        if (!RefusesMainButton() && Source is { IsVisible: true } place)
            m_Navigation.FlyTo(place);
    }

    protected override void RefreshView()
    {
        if (m_Data is not Part part)
            return;

        base.RefreshView();
        ViewUtils.SetSpriteAndPivot(ShadowImage, part.Icon, true);
        InfoText.Text = part.Description.GetText(part);
        StockText.Text = TranslationProvider.Text("stash_stock", part.DisplayAmount);
        UnlockText.Text = Source is { } place
            ? TranslationProvider.Text("stash_found_at", place.Title.GetText(place))
            : TranslationProvider.Text("stash_found_anywhere");
        MainButton.Object.SetActive(Source is { IsVisible: true });
        SearchObject.SetActive(Source is not { IsVisible: true });

        EffectText.Text = StashBuilding is { CurrentLevel: > 1 } stash
            ? $"<b>{stash.GetLevel(stash.CurrentLevel - 1).EffectDescription.GetText(stash)}</b>"
            : "";
        EffectText.Object.SetActive(EffectText.Text != "");
    }
}
