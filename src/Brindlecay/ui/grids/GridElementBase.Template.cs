namespace Brindlecay.UI;

public abstract partial class GridElementBase
{
    /// <summary>Puts a cell on a card with its picture, its number and its selection frame.</summary>
    /// <param name="extras">Whatever else the cell shows, pinned with <c>At</c>, <c>On</c> or <c>Across</c>.</param>
    public static T Frame<T>(T cell, params ISceneNode?[] extras)
        where T : GridElementBase
    {
        var picture = Kit.Showcase(out var item, 0, 0).Fill(new Insets(8, 7, 8, 13));
        cell.ItemImage = item;
        cell.Background = Kit.Sliced("ui/card").Fill();
        cell.BackgroundSprite ??= cell.Background.Sprite;
        cell.NumberIndicator = Kit.Label(Theme.SmallCaption).OneLine().Align(Anchor.Right).Across(Anchor.Bottom, 6, 7);
        cell.Selected = Kit.Selection().Hidden();

        var root = Kit.Box([cell.Background, picture, cell.NumberIndicator, cell.Selected, .. extras])
            .Clickable(out var area);
        (cell.SelectableArea, cell.TutorialTarget) = (area, root);
        return root.Add(cell);
    }
}
