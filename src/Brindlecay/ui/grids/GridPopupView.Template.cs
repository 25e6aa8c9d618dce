namespace Brindlecay.UI;

public abstract partial class GridPopupView
{
    /// <summary>Puts a grid in a scrolling well that takes the room left in its column.</summary>
    /// <param name="cellTemplate">The key of a template made with <see cref="GridElementBase.Frame"/>.</param>
    public static T Frame<T>(T view, string cellTemplate, int columns = 4, float cellWidth = 64, float cellHeight = 72)
        where T : GridPopupView
    {
        var cells = Kit.Grid(columns, cellWidth, cellHeight).Pad(6, Theme.Gap);
        view.m_GridViewPrefab = new AssetRef<Template>(cellTemplate);
        return Kit.Scroll(cells)
            .Named(typeof(T).Name)
            .Backed("ui/well")
            .Having(new Grid { GridContent = cells.Object })
            .Object.Add(view);
    }
}
