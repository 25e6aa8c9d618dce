namespace Brindlecay.UI;

/// <summary>The owner of a list of <see cref="GridSelectButton"/>s.</summary>
public interface IGridSelectorView
{
    void Select(GridSelectButton button);
}

/// <summary>One choice in a list of which one is selected.</summary>
public class GridSelectButton : Poolable
{
    private IGridSelectorView? selectorView;

    public Image mainImage { get; private set; } = null!;

    /// <summary>Enabled while this is the selected one.</summary>
    public Image Outline { get; private set; } = null!;

    /// <summary>Puts a button on a card with its picture, above any other content. A grid gives it its size.</summary>
    public static T Frame<T>(T view, float pictureSize, params ISceneNode?[] content)
        where T : GridSelectButton
    {
        var picture = Kit.Showcase(out var image, pictureSize, pictureSize);
        (view.mainImage, view.Outline) = (image, Kit.Selection());
        view.UpdateSelect(false);
        var card = Kit.Card([picture, .. content, view.Outline]).Pad(4).Gap(0).Clickable(out var button);
        button.Clicked += view.OnClick;
        return card.Add(view);
    }

    public void Init(Sprite? sprite, IGridSelectorView view)
    {
        if (sprite is not null)
            ViewUtils.SetSpriteAndPivot(mainImage, sprite, true);
        selectorView = view;
    }

    public void OnClick()
    {
        if (!Outline.Enabled)
            selectorView?.Select(this);
    }

    public void UpdateSelect(bool isSelected) => Outline.Enabled = isSelected;
}
