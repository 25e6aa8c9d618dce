namespace Brindlecay.Engine;

/// <summary>A component whose presence and settings bear on the layout of its rectangle.</summary>
public abstract class LayoutComponent : UIComponent
{
    protected override void OnActivated() => Layout.Invalidate(Rect);

    protected override void OnInactivated() => Layout.Invalidate(Rect);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsActiveAndEnabled)
            Layout.Invalidate(Rect);
    }
}
