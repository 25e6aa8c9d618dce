namespace Brindlecay.Popup;

/// <summary>One of the ordered buttons of a dialog.</summary>
public class DialogButtonView : Component
{
    private Action? action;

    public Label? buttonText { get; init; }
    public Label? secondaryText { get; init; }

    /// <summary>The icon.</summary>
    public required Image container { get; init; }
    public int Order { get; init; }

    public void SetData(string text, Sprite? icon, Action successAction, string secondaryText)
    {
        buttonText?.Text = text;
        this.secondaryText?.Text = secondaryText;
        this.secondaryText?.Object.SetActive(secondaryText != "");

        var button = Object.Get<Button>()!;
        button.Clicked -= action;
        button.Clicked += action = successAction;

        // The icon stands in a showcase, which would keep its room on the button even when empty.
        container.Object.GetInParent<Showcase>()?.Object.SetActive(icon is not null);
        if (icon is not null)
            ViewUtils.SetSpriteAndPivot(container, icon, true);
    }
}
