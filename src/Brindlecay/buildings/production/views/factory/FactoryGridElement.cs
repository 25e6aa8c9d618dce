namespace Brindlecay.UI;

/// <summary>A product, with how much it yields and what it is mainly made from. What is made for sale stands on gold.</summary>
public sealed class FactoryGridElement : GridElement<FactoryItem>
{
    /// <summary>The stored setting that holds the id of the item last selected here.</summary>
    public const string SelectionKey = "SelectedProduct";

    [Wired("products_unlocked")]
    private readonly FactorySet m_FactorySetUnlocked = null!;

    [Wired("coin")]
    private readonly Resource coin = null!;

    public required Image Ingredient { get; init; }

    protected override RuntimeSetEvent<FactoryItem, bool> Selection => m_FactorySetUnlocked.OnSelect;

    public override void InitView()
    {
        base.InitView();
        if (Item is not { } product)
            return;

        var isForSale = product.GainResource == coin;
        Background.OverrideSprite = isForSale ? Sprite.Named("ui/card_gold") : null;
        NumberIndicator.Color = isForSale ? Theme.Gold : Color.White;
        NumberIndicator.Text = $"+{product.DisplayAmount}";
        Ingredient.Sprite = product.ResourceCosts.FirstOrDefault()?.Resource.Icon;
    }

    [Template(nameof(FactoryGridElement))]
    private static FactoryGridElement Build()
    {
        var ingredient = Kit.Icon(null, 18).At(Anchor.TopLeft, 6, -6);
        return Frame(new FactoryGridElement { SelectedKey = SelectionKey, Ingredient = ingredient }, ingredient);
    }
}
