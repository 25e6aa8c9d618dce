/*
 * Joins the sort buttons to the dial view, which holds the sort mode itself. A click toggles the
 * mode and then draws buttons and hint from the view's new state. While active, the manager also
 * listens for the view's request to leave the mode, and for location changes and loads, which may
 * alter whether the buttons show.
 */
namespace Brindlecay;

/// <summary>Switches the bar's sort mode by its buttons, which appear once the statue has been found.</summary>
public sealed class RuneSortingManager : Component
{
    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired("statue_site")]
    private readonly Location unlockLocation = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    [Wired("band/sort_done")]
    private readonly Sprite doneSprite = null!;

    private readonly Subscriptions subscriptions = new();

    public required CharacterDialView dialView { get; init; }
    public required Button[] buttons { get; init; }

    /// <summary>Says, over the bar, that it is being sorted and how to finish.</summary>
    public required SceneObject hint { get; init; }

    public void OnClick()
    {
        dialView.ToggleSort(!dialView.isInSortMode);
        // Read after the toggle, so the faces match the new mode. A null override brings back the
        // button's usual sprite.
        foreach (var button in buttons)
            button.Object.Get<ButtonSkin>()!.Face.OverrideSprite = dialView.isInSortMode ? doneSprite : null;
        hint.SetActive(dialView.isInSortMode);
    }

    protected override void OnActivated()
    {
        subscriptions.Add(dialView.TryToDisable, DisableIfNeeded);
        subscriptions.Add(m_LocationSet.OnChanged, _ => ShowButtons());
        subscriptions.Add(gameSet.OnAfterLoaded, ShowButtons);
        ShowButtons();
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void DisableIfNeeded()
    {
        // OnClick toggles, so without this check a request to stop sorting would start it.
        if (dialView.isInSortMode)
            OnClick();
    }

    private void ShowButtons()
    {
        foreach (var button in buttons)
            button.Object.SetActive(unlockLocation.IsVisible);
    }
}
