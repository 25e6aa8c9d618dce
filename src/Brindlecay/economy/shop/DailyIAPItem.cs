namespace Brindlecay;

/// <summary>A special offer for real money. The shop shows one at a time, drawn by the level of the headquarters.</summary>
public sealed class DailyIAPItem : BaseIdObject, IShopItem
{
    /// <summary>The store's product. Several offers may share one.</summary>
    public string Sku { get; init; } = "";

    public TranslationReference PurchaseText { get; init; }
    public TranslationReference Description { get; init; }
    public Resource Payload { get; init; } = null!;

    /// <summary>How much of the payload is bought. An offer of none would take the money for nothing.</summary>
    [AtLeast(1)]
    public int Amount { get; init; }

    [AtLeast(0), NotAbove(nameof(LevelMax))]
    public int LevelMin { get; init; }
    public int LevelMax { get; init; } = int.MaxValue;
    public int GemAmount { get; set; }

    /// <summary>The offer's weight in the draw.</summary>
    [AtLeast(0)]
    public int Occurence { get; init; } = 1;

    public string DisplayName => Payload.Title.GetText(Payload);

    /// <summary>The offer as its card names it: the goods and how many.</summary>
    public string OfferTitle => $"{DisplayName} - {Amount}x";
    public string DisplayCost => "10";
    public object Data => this;

    protected override void Check(ContentNode node)
    {
        if (Payload is null)
            node.Error("a daily offer needs a payload");
        ProductCatalog.CheckListed(Sku, node);
    }
}
