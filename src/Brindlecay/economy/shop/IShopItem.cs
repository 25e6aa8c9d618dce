namespace Brindlecay;

/// <summary>Something that the shop sells.</summary>
public interface IShopItem
{
    /// <summary>The toast that announces its delivery. A format place in it takes the <see cref="DisplayName"/>.</summary>
    TranslationReference PurchaseText { get; }

    string DisplayName { get; }
    string DisplayCost { get; }

    /// <summary>What it grants: a chest definition, a number of gems, a value pack's data, or the daily offer itself.</summary>
    object? Data { get; }
}

/// <summary>Where in the shop an item is listed.</summary>
public enum ShopSection
{
    Shards,
    Resources,
    Parts,
    IAP,
    ValuePackDiscounted,
    ValuePack,
    SpecialOffer,
    WhalePack,
}
