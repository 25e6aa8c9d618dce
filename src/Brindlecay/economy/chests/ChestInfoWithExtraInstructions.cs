namespace Brindlecay.Popup;

/// <summary>The data of the chest info dialog when buying the chest should also close whatever offered it.</summary>
public sealed record ChestInfoWithExtraInstructions(ChestShopItem Item, bool closeAllOnBuy);
