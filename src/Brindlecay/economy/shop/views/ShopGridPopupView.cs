namespace Brindlecay.Popup;

/// <summary>A popup around one <see cref="ShopGridView"/>.</summary>
public sealed class ShopGridPopupView : BaseShopPopupView;
