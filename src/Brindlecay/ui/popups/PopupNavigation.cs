namespace Brindlecay.Popup;

/// <summary>The two arrows that swipe from a popup to its neighbours.</summary>
public sealed class PopupNavigation : Component
{
    [Wired]
    private readonly PopupSystem popupSystem = null!;

    /// <summary>Kit buttons, which turn grey by themselves when they are off.</summary>
    public required List<Button> buttons { get; init; }

    private BasePopupView? popup;

    public void Left() => popupSystem.Left();

    public void Right() => popupSystem.Right();

    public void Toggle(bool canSwitch)
    {
        foreach (var button in buttons)
            button.Interactable = canSwitch;
    }

    protected override void OnStarted() => popup = Object.GetInParent<BasePopupView>();

    // Arrows that would lead nowhere are not shown: early on the shop is the only popup to swipe to, and a tutorial
    // step may hold the popups where they are.
    protected override void OnLateFrame()
    {
        var canSwipe = popupSystem.CanSwipeFrom(popup?.m_Type);
        foreach (var button in buttons)
            button.Object.SetActive(canSwipe);
    }

    internal static PopupNavigation Beside(SceneObject ribbon)
    {
        var left = Kit.IconButton("ui/arrow_left", Tone.Wood, 30).Named("SwipeLeft").On(Anchor.Left, -14, 0);
        var right = Kit.IconButton("ui/arrow_right", Tone.Wood, 30).Named("SwipeRight").On(Anchor.Right, 14, 0);
        var navigation = ribbon.Width(204).With(left, right).Add(new PopupNavigation { buttons = [left, right] });
        left.OnClick(navigation.Left);
        right.OnClick(navigation.Right);
        return navigation;
    }
}
