namespace Brindlecay.Engine;

/// <summary>A widget that the player operates. It keeps the state; a skin decides how that state looks.</summary>
public abstract class Control
    : UIComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable itself and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var ancestor = Object; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.FindEnabled<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable && Enabled;
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// The last press came while it could not be used, so it was aimed at what was there before: the click that ends
    /// it is not for this control, even if it has become usable meanwhile.
    /// </summary>
    protected bool WasPressedWhileOff { get; private set; }

    /// <summary>Whether a click that ends now acts.</summary>
    protected bool TakesClick => IsUsable && !WasPressedWhileOff;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        WasPressedWhileOff = !IsUsable;
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnInactivated() => IsPressed = IsHovered = false;
}
