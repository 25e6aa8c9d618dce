namespace Brindlecay.Popup;

/// <summary>The crafting parts in stock, and where more are found.</summary>
public sealed class StashPopupView : BaseShopPopupView
{
    [Template(nameof(StashPopupView))]
    private static StashPopupView Build()
    {
        var grid = GridPopupView.Frame(new StashPopupGridView(), nameof(StashGridElement), 3, 96, 96);
        return CampPopup
            .Frame("stash_title", "stash_hint", StashDisplayView.Build(), grid)
            .Hosting(new StashPopupView { Grid = grid });
    }
}
