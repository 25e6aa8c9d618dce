namespace Brindlecay.UI;

public abstract partial class PopupDisplayView
{
    /// <summary>The row that holds the main button.</summary>
    public SceneObject Actions => MainButton.Object.Parent!;

    /// <summary>Builds the panel: a card with the picture beside the name and details, over a row with the main button.</summary>
    /// <param name="height">Of the card, which keeps its size from one item to the next.</param>
    /// <param name="details">What follows the name, such as a description and a <see cref="PopupCostView"/>.</param>
    /// <remarks>More buttons go beside the main one with <c>view.Actions.With(...)</c>.</remarks>
    public static T Frame<T>(T view, float height, params ISceneNode?[] details)
        where T : PopupDisplayView
    {
        var picture = Kit.Showcase(out var image, 76, 76);
        view.DisplayedItemImage = image;
        view.DisplayedItemNameText = Kit.Label(Theme.Heading).OneLine();
        var content = Kit.Row(picture, Kit.Column([view.DisplayedItemNameText, .. details]).Gap(5).Flex()).Pad(8, 4);
        return FrameAround(view, height, content);
    }

    /// <summary>Builds the panel around content of its own, which holds the view's picture and name.</summary>
    protected static T FrameAround<T>(T view, float height, ISceneNode content)
        where T : PopupDisplayView
    {
        view.m_DisplaySwitcher = DisplaySwitcher.Frame(content).Fill(new Insets(2, 2, 2, 2 + Theme.Lip));

        view.MainButton = Kit.Button().Named("MainButton").MinSize(150).Group(out var group);
        (view.MainButtonCanvas, view.MainButtonText, view.ButtonTransform) = (
            group,
            view.MainButton.Caption,
            view.MainButton.Object
        );
        var card = Kit.Box(view.m_DisplaySwitcher).Backed("ui/card").Height(height);
        return Kit.Column(card, Kit.Row(view.MainButton).Named("Actions").Height(Theme.ButtonHeight))
            .Named(typeof(T).Name)
            .Add(view);
    }

    /// <summary>Says what stands in the panel's place while the grid is empty.</summary>
    protected void WhenEmpty(string sprite, UITranslationLabel textKey)
    {
        emptyNote = Kit.Card(Kit.Icon(sprite, 64), Kit.Label(textKey)).Named("EmptyNote").Fill();
        emptyNote.Get<FitToContent>()!.Enabled = false;
        Object.With(emptyNote);
    }
}
