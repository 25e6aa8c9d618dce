namespace Brindlecay;

/// <summary>How a kind of chest looks. A larger picture that is not set falls back on the next smaller one.</summary>
public sealed class ChestType : BaseIdObject
{
    public TranslationReference Title { get; init; }
    public Rarity? Rarity { get; init; }
    public Sprite Icon { get; init; } = null!;
    public Sprite ShopIcon
    {
        get => field ?? Icon;
        init;
    }
    public Sprite BigIcon
    {
        get => field ?? ShopIcon;
        init;
    }
    public Sprite BigShopIcon
    {
        get => field ?? BigIcon;
        init;
    }

    /// <summary>The chest with its lid thrown back.</summary>
    public Sprite? OpenIcon { get; init; }
}
