namespace Brindlecay.Popup;

/// <summary>Dims the map and its buttons while a popup stands over them. Dialogs bring their own shade.</summary>
public sealed class PopupBackdrop : Component
{
    private const float FadeSeconds = 0.3f;

    [Wired]
    private readonly PopupSystem popupSystem = null!;

    public required CanvasGroup Group { get; init; }

    protected override void OnFrame()
    {
        Group.BlocksPointer = popupSystem.HasFullPopup;
        Group.Alpha = Numeric.MoveTowards(Group.Alpha, Group.BlocksPointer ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
    }
}
