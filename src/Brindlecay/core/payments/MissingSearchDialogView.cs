namespace Brindlecay.Popup;

/// <summary>Tells where the shards or parts that a payment lacks are found, and offers a chest of parts.</summary>
public sealed class MissingSearchDialogView : BaseDialogView
{
    private const float NudgePeriod = 3;

    [Wired]
    private readonly Part[] parts = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    [Wired("bosuns_box_offer")]
    private readonly ChestShopItem ChestShopItem = null!;

    [Wired]
    private readonly ChestShopItem[] chestsOnSale = null!;

    [Wired("factory_popup")]
    private readonly PopupTypeTarget m_Workshop = null!;

    [Wired("chest_info_dialog")]
    private readonly PopupTypeTarget m_ChestInfo = null!;

    [Wired("band/search")]
    private readonly Sprite searchIcon = null!;

    private MissingResourcesData? data;
    private ChestShopItem? chestOnOffer;

    public required Label infoText { get; init; }
    public required Image m_MissingItemImage { get; init; }
    public required Label m_MissingItemText { get; init; }
    public required Button searchButton { get; init; }
    public required SceneObject chestObject { get; init; }
    public required Image ChestArt { get; init; }
    public required Label ChestTitle { get; init; }
    public required Label ChestHint { get; init; }
    public required Label ChestPrice { get; init; }

    public override void SetCustomData(object data)
    {
        if (((data as CostGainTransaction)?.TargetData ?? data) is not MissingResourcesData offer)
            return;

        this.data = offer;
        GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        List<Lack> lacks = [.. data!.CostGain.Gain.Select(Identify).OfType<Lack>()];
        var lack = lacks.Find(each => each.Location is not null) ?? lacks.FirstOrDefault();
        var location = lack?.Location;

        SetTitleText(TranslationProvider.Text("search_title"));
        // The text speaks of what is shown: one piece of it, or more.
        SetMainText(
            TranslationProvider.Text(lacks.Count > 1 || lack?.Gain.Amount > 1 ? "search_text_many" : "search_text")
        );
        m_MissingItemImage.Sprite = lack?.Item.Icon;
        m_MissingItemText.Text = lack?.Gain.DisplayValue ?? "";
        infoText.Text = location is null
            ? TranslationProvider.Text("search_chests")
            : TranslationProvider.Text(PlaceHint(lack!, location), location.Title.GetText(location), MakerLevel(lack!));

        if (location is null)
            SetAllButtons([TranslationProvider.Text("search_dismiss")], null, [RequestHide], false);
        else
            SetAllButtons(
                [TranslationProvider.Text("search_button")],
                [searchIcon],
                [() => Search(lack!, location)],
                false
            );
        searchButton.Interactable = location is not { IsVisible: false };

        chestOnOffer = lack?.Item is Part ? ChestGiving(lack.Gain.Resource) : null;
        chestObject.SetActive(chestOnOffer is not null);
        ChestTitle.Text = chestOnOffer?.DisplayNameSingleLine ?? "";
        // A chest deals its parts at random: it is a chance at the missing part, never a sure way to it.
        ChestHint.Text = chestOnOffer is null
            ? ""
            : TranslationProvider.Text("search_chest_hint", lack!.Gain.Resource.Title.GetText(lack.Gain.Resource));
        ChestArt.Sprite = chestOnOffer?.ChestDefinition?.Type?.BigIcon;
        ChestPrice.Text = chestOnOffer?.DisplayCost ?? "";
        StartRoutine(NudgeChest());
        base.GenerateVisuals();
    }

    public void ShowInfo()
    {
        if (chestOnOffer is { } chest)
            m_Navigation.RequestPopup(m_ChestInfo, new ChestInfoWithExtraInstructions(chest, closeAllOnBuy: true));
    }

    public void PurchaseChest()
    {
        RequestHide();
        if (chestOnOffer is { } chest)
            m_ShopSystem.Buy(chest, null, null, "chest_info");
    }

    /// <summary>
    /// The chest that is offered for a part: the box of parts when it can hold that one, else the cheapest chest on
    /// sale that can. A chest that could never give the part is no way out.
    /// </summary>
    private ChestShopItem? ChestGiving(Resource part) =>
        ChestShopItem.ChestDefinition?.CanGive(part) == true
            ? ChestShopItem
            : chestsOnSale
                .Where(chest => !chest.fillRes && chest.ChestDefinition?.CanGive(part) == true)
                .MinBy(chest => chest.ResourceCosts.FirstOrDefault()?.Amount ?? int.MaxValue);

    private Lack? Identify(ResourceGain gain)
    {
        if (m_CharacterSet.FindByResource(gain.Resource) is { } character)
            return new(gain, character, character.Level.Group?.Location);

        return Array.Find(parts, part => part.Resource == gain.Resource) is { } found
            ? new(gain, found, found.PartTier.Location)
            : null;
    }

    /// <summary>
    /// A part that only a workbench of a later level makes sends the player to upgrade it, not to look for it there.
    /// </summary>
    private UITranslationLabel PlaceHint(Lack lack, Location location)
    {
        if (!location.IsVisible)
            return "search_far_place";
        if (lack.Item is not Part || !MadeOnlyLater(lack.Gain.Resource))
            return "search_place";
        return MakerLevel(lack) > 0 ? "search_upgrade_level" : "search_upgrade";
    }

    /// <summary>The workshop's level that first makes the part, so the player knows how far to build it up.</summary>
    private int MakerLevel(Lack lack) =>
        m_FactorySystem
            .FactorySet.List.Where(product => product.GainResource == lack.Gain.Resource)
            .Select(product => LevelUnlocks.MakerLevelOf(m_BuildingSystem.BuildingSetAll.List, product)?.Level)
            .FirstOrDefault(level => level is not null)
        ?? 0;

    private bool MadeOnlyLater(Resource part) =>
        MakerOf(part) is null && m_FactorySystem.FactorySet.List.Any(product => product.GainResource == part);

    private void Search(Lack lack, Location location)
    {
        m_Navigation.OnSetCameraTarget.Invoke(location, true);
        m_Navigation.StartCameraToLocation.Invoke(false, false);
        // A part that the workshop makes now is found there: it opens on the product that makes it.
        if (lack.Item is Part && MakerOf(lack.Gain.Resource) is { } product)
            m_Navigation.RequestPopup(m_Workshop, product);
    }

    private FactoryItem? MakerOf(Resource part) =>
        m_FactorySystem.FactorySetUnlocked.List.Find(product => product.GainResource == part);

    private IEnumerable<Wait> NudgeChest()
    {
        while (true)
        {
            yield return Wait.Seconds(NudgePeriod);
            ChestArt.Object.PunchRotation(8, 0.6f);
        }
    }

    [Template(nameof(MissingSearchDialogView))]
    private static MissingSearchDialogView Build()
    {
        var frame = Kit.Dialog(
            null,
            Kit.Row(
                    Kit.Card(
                            Kit.Icon(null, 52).As(out var item),
                            Kit.Label(Theme.Number).Tint(Theme.Red).As(out var amount)
                        )
                        .Size(76, 92),
                    Kit.Column(
                            Kit.Label().As(out var place),
                            Kit.DialogButton(Tone.Blue).Named("Search").As(out var search)
                        )
                        .Flex()
                )
                .Gap(12),
            Kit.Well(
                    Kit.Row(
                        Kit.Icon(null, 56).As(out var chest),
                        Kit.Column(
                                Kit.Label(Theme.Strong).Align(Anchor.Left).As(out var title),
                                Kit.Label(Theme.Small).Align(Anchor.Left).As(out var hint)
                            )
                            .Gap(2)
                            .Flex(),
                        Kit.PictureButton("ui/info", 24).Named("ChestInfo").As(out var info),
                        Kit.Button(null, Tone.Gem).Named("BuyChest").Small().As(out var buy)
                    )
                )
                .As(out var offer)
        );
        var view = new MissingSearchDialogView
        {
            placeholder = frame,
            infoText = place,
            m_MissingItemImage = item,
            m_MissingItemText = amount,
            searchButton = search.Object.Get<Button>()!,
            chestObject = offer,
            ChestArt = chest,
            ChestTitle = title,
            ChestHint = hint,
            ChestPrice = buy.Caption,
        };
        info.OnClick(view.ShowInfo);
        buy.OnClick(view.PurchaseChest);
        return frame.Hosting(view);
    }

    /// <summary>A missing amount, the survivor or part that it is of, and where that is found.</summary>
    private sealed record Lack(ResourceGain Gain, BaseItemData Item, Location? Location);
}
