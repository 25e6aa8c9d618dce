namespace Brindlecay.Engine;

/// <summary>
/// Makes its object the backdrop of the map: it is hit wherever no widget or collider is, and it takes the drags and
/// the wheel that things standing on the map have no use for.
/// </summary>
public sealed class PointerSurface : Component
{
    protected override void OnActivated() => App.Current.Input.Surface = Object;

    protected override void OnInactivated()
    {
        if (App.Current.Input.Surface == Object)
            App.Current.Input.Surface = null;
    }
}
