namespace Brindlecay.UI;

public partial class SingleRequirementView
{
    private static readonly Vector2[] Corners =
    [
        Anchor.TopLeft,
        Anchor.TopRight,
        Anchor.BottomLeft,
        Anchor.BottomRight,
    ];

    /// <summary>Gives a cell its parts. They follow whatever size its grid gives it.</summary>
    public static T Frame<T>(T cell)
        where T : SingleRequirementView
    {
        cell.BackgroundImage = Kit.Sliced("ui/card").Fill();
        cell.defaultBkg = cell.BackgroundImage.Sprite;
        cell.overlayImage = Kit.Sliced("ui/rounded").Tint(Theme.Red.WithAlpha(0)).Fill(1);
        cell.MainText = Kit.Label(Theme.Caption).OneLine().Fill();
        cell.MainText.Rect.AnchoredPosition = MainTextRest;

        var picture = Kit.Showcase(out var main, 0, 0).Fill(new Insets(6, 6, 6, 21));
        var caption = Kit.Box(cell.MainText).Height(18).Across(Anchor.Bottom, 9.5f, 3);
        // The flash tints the plate under the picture, so that a resource keeps its own colours while it is short.
        var root = Kit.Box(cell.BackgroundImage, cell.overlayImage, picture, caption).Named(Key);
        cell.MainImage = main;
        (cell.CornerImages, cell.CornerTexts) = (new Image[Corners.Length], new Label[Corners.Length]);
        for (var i = 0; i < Corners.Length; i++)
        {
            cell.CornerTexts[i] = Kit.Label(Theme.BarText).OneLine();
            root.With(Kit.Showcase(out cell.CornerImages[i], 18, 18).At(Corners[i]).With(cell.CornerTexts[i]));
        }
        return root.Add(cell);
    }

    [Template(Key)]
    private static SingleRequirementView Build() => Frame(new SingleRequirementView());
}
