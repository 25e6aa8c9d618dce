namespace Brindlecay.Engine;

/// <summary>Fades and switches off all the widgets below it. Nested groups multiply.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below are still hit but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Makes the group fully seen and usable, or neither.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = BlocksPointer = shown;
    }
}
