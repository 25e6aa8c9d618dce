namespace Brindlecay.Popup;

/// <summary>Closes a dialog when the shade behind it is pressed.</summary>
public sealed class DialogShade : Component, IPointerDownHandler
{
    public BaseDialogView? view { get; set; }

    public void OnPointerDown(PointerEvent pointer) => view?.RequestHide();
}
