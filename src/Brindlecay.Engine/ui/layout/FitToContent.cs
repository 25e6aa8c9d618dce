namespace Brindlecay.Engine;

/// <summary>Sizes a rectangle to what it holds, unless a layout places it or its anchors stretch it on that axis.</summary>
public sealed class FitToContent : LayoutComponent
{
    public bool Width
    {
        get;
        set => Change(ref field, value);
    }

    public bool Height
    {
        get;
        set => Change(ref field, value);
    }
}
