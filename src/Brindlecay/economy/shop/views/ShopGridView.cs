namespace Brindlecay.UI;

/// <summary>A grid of the shop's cards, of which none is ever selected.</summary>
public abstract class ShopGridView : GridPopupView
{
    [Wired]
    protected readonly ShopItemSet shopItemSet = null!;

    protected override IEnumerable<Wait> CheckSelected()
    {
        yield return Wait.Frame;
        hasSelectedItem = true;
        foreach (var wait in base.CheckSelected())
            yield return wait;
    }
}
