/*
 * Builds the picture of one production slot and joins it to the cell that drives it. Frame takes a
 * cell that a subclass has created, fills its private fields through the As calls while the tree
 * is put together, wires both buttons and adds the cell to the root. The other half of the class
 * then redraws the slot through these fields, so they must be set before the first draw.
 */
namespace Brindlecay.UI;

public abstract partial class BaseTimedItemView
{
    public const float Height = 68;

    private Image Background = null!;
    private Image OutlineFrame = null!;
    private Image ItemImage = null!;

    /// <summary>Stands in for the item: a plus, a lock or an empty place.</summary>
    private Image Emblem = null!;
    private Label Subtitle = null!;

    /// <summary>What a tap on a waiting slot spends to start its item again.</summary>
    private Label PriceText = null!;
    private BarView BarView = null!;
    private Button CancelButton = null!;
    private SceneObject RestartArrrow = null!;
    private SceneObject FastForward = null!;

    protected static T Frame<T>(T cell)
        where T : BaseTimedItemView
    {
        // Made ahead of the tree because the field keeps the icon's scene object, which Draw
        // merely switches on and off.
        cell.RestartArrrow = Kit.Icon("ui/restart", 16).On(Anchor.TopLeft, 11, -11).Object;
        cell.FastForward = Kit.Icon("ui/fast_forward", 15).On(Anchor.TopRight, -11, -11).Object;
        var root = Kit.Box(
                Kit.Sliced("ui/card").Fill().As(out cell.Background),
                Kit.Selection().Fill(-2).As(out cell.OutlineFrame),
                Kit.Icon(null, 26).On(Anchor.Center, 0, 9).As(out cell.Emblem),
                Kit.Icon(null, 38).On(Anchor.Center, 0, 11).As(out cell.ItemImage),
                Kit.Bar(Tone.Blue, 8, text: false).Across(Anchor.Bottom, 21, 6).As(out cell.BarView),
                Kit.Label(Theme.TinyStrong)
                    .OneLine()
                    .Named("Price")
                    .Height(14)
                    .Across(Anchor.Bottom, 20, 3)
                    .As(out cell.PriceText),
                Kit.Label(Theme.Tiny).OneLine().Height(14).Across(Anchor.Bottom, 7, 5).As(out cell.Subtitle),
                cell.RestartArrrow,
                cell.FastForward,
                Kit.PictureButton("ui/close", 20).Named("Clear").On(Anchor.TopRight, -6, -6).As(out cell.CancelButton)
            )
            .Size(60, Height)
            .Clickable(out var main);
        // The box itself is the main button; the cross in its corner has its own handler.
        main.Clicked += cell.OnMainButtonClick;
        cell.CancelButton.Clicked += cell.OnRemoveButtonClick;
        return root.Add(cell);
    }
}
