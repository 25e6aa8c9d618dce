namespace Brindlecay;

/// <summary>The hub through which popups are asked for and the map's camera and pointer are heard.</summary>
[SharedAsset]
public sealed class Navigation : BaseIdObject
{
    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    /// <summary>The camera is flying to a location.</summary>
    public bool IsAnimating { get; set; }

    public CameraPosition cameraPosition { get; set; }

    public RuntimeSetEvent<CameraPosition> OnCameraChanged { get; } = new();

    /// <summary>A new polygon for the camera to stay inside.</summary>
    public RuntimeSetEvent<List<Vector2>> OnBoundsChanged { get; } = new();

    /// <summary>Asks the camera to jump, and says whether to update the world.</summary>
    public RuntimeSetEvent<CameraPosition, bool> OnReposition { get; } = new();

    /// <summary>The location to fly to next, and whether it overwrites one set before.</summary>
    public RuntimeSetEvent<Location, bool> OnSetCameraTarget { get; } = new();

    /// <summary>Starts that flight: whether in the current world only, and whether to wait for popups to close.</summary>
    public RuntimeSetEvent<bool, bool> StartCameraToLocation { get; } = new();

    public RuntimeSetEvent<PointerEvent> OnPointerClick { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnPointerEnter { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnPointerExit { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnPointerDown { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnPointerUp { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnDrag { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnBeginDrag { get; } = new();
    public RuntimeSetEvent<PointerEvent> OnEndDrag { get; } = new();

    public RuntimeSetEvent<PopupTypeTarget?> OnRequestPopup { get; } = new();

    /// <summary>A popup, its data and whether it is shown once only. Raise it directly to get past the tutorial.</summary>
    public RuntimeSetEvent<PopupTypeTarget?, object?, bool> OnRequestPopupWithData { get; } = new();

    public RuntimeSetEvent<PopupTypeTarget?> OnRequestPopupClose { get; } = new();
    public RuntimeSetEvent OnPopupShowEnd { get; } = new();

    /// <summary>A sliding popup has passed its switch point.</summary>
    public RuntimeSetEvent<SceneObject> OnPopupShowSwitch { get; } = new();

    /// <summary>The message with this id was confirmed.</summary>
    public RuntimeSetEvent<int> OnCloseMessage { get; } = new();

    /// <summary>Asks for a popup. A tutorial step may allow just one, by its asset name, and drop the rest.</summary>
    /// <returns>Whether the request went on to the popups, and was not dropped by the tutorial.</returns>
    public bool RequestPopup(PopupTypeTarget? target, object? data = null)
    {
        if (IsHeldByTutorial(target))
            return false;

        if (data is null)
            OnRequestPopup.Invoke(target);
        else
            OnRequestPopupWithData.Invoke(target, data, false);
        return true;
    }

    /// <summary>Asks for a popup for a tap of the player's; one that the tutorial drops is answered in its speech panel.</summary>
    public void RequestPopupByTap(PopupTypeTarget? target)
    {
        if (IsHeldByTutorial(target))
            m_TutorialSystem.Refuses(TutorialAction.OpenPopup);
        else
            RequestPopup(target);
    }

    private bool IsHeldByTutorial(PopupTypeTarget? target) =>
        m_TutorialSystem.Blocks(TutorialAction.OpenPopup) && target?.Name != m_TutorialSystem.ActionContent;

    /// <summary>Asks for a popup to close, or with none for all of them, unless a tutorial step holds it open.</summary>
    public void ClosePopup(PopupTypeTarget? target)
    {
        if (!m_TutorialSystem.Actions.HasFlag(TutorialAction.ClosePopup))
            OnRequestPopupClose.Invoke(target);
    }
}
