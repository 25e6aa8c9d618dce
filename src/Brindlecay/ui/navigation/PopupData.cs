namespace Brindlecay.Popup;

/// <summary>One request for a popup. A float as data is a delay in seconds; anything else is for the view to read.</summary>
public sealed class PopupData(PopupTypeTarget popup, object? data, bool oneTime)
{
    public PopupTypeTarget Popup { get; } = popup;
    public object? Data { get; set; } = data;

    /// <summary>The popup does not come back after another has covered it.</summary>
    public bool oneTime { get; } = oneTime;
}
