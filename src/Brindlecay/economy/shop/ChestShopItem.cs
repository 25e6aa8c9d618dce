namespace Brindlecay;

/// <summary>A chest sold for gems, or an offer to fill the stores up to a part of their caps.</summary>
public sealed class ChestShopItem : BaseCostItem, IShopItem
{
    private const string EscapedBreak = @"\n";

    public ChestDefinition? ChestDefinition { get; init; }
    public TranslationReference PurchaseText { get; init; }
    public ShopSection ShopSection { get; init; }
    public Sprite? CustomIcon { get; init; }

    /// <summary>The item fills the stores, at a price that depends on how empty they are.</summary>
    public bool fillRes { get; init; }

    /// <summary>The share of each cap, in percent, up to which the stores are filled.</summary>
    public int fillResPercent { get; init; }

    public override Sprite? Icon => fillRes ? CustomIcon : ChestDefinition?.Type?.Icon;
    public override string DisplayAmount =>
        ResourceCosts is [var price, ..] ? price.DisplayValue + IAPItem.GemIcon : "";
    public string DisplayCost => DisplayAmount;
    public string DisplayName => ShopTitle;

    /// <summary>The name as the shop's card shows it: an escaped line break in the title breaks the line there.</summary>
    public string DisplayNameOnCard => DisplayName.Replace(EscapedBreak, "\n");

    /// <summary>The name on one line: an escaped line break is dropped, and each break tag becomes a blank.</summary>
    public string DisplayNameSingleLine => DisplayName.Replace(EscapedBreak, "").Replace("<br>", " ");
    public object? Data => ChestDefinition;

    protected override void Check(ContentNode node)
    {
        if (!fillRes && (ChestDefinition is null || Costs is not [{ Resource.Name: C.VirtualCurrencyGems }, ..]))
            node.Error("a shop chest needs a chestDefinition and a cost in gems");
        else if (fillRes && fillResPercent is < 1 or > 100)
            // A store is never filled past its cap, so a fill of nothing, or of more, is sold for what it cannot give.
            (node["fillResPercent"] ?? node).Error(
                $"'fillResPercent' must be from 1 to 100, the share of each cap to fill up to, not {fillResPercent}"
            );
        else if (!fillRes && Costs[0].Amount < 1)
            (node["costs"] ?? node).Error(
                $"a shop chest must cost 1 gem or more, not {Costs[0].Amount}: write costs: {{ gem: 60 }}"
            );
    }
}
