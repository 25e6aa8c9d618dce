namespace Brindlecay.View;

/// <summary>A pooled marker that floats over a location.</summary>
public abstract class FloatingView : UIComponent, IAddressablePoolable
{
    protected const float TagHeight = 28;

    /// <summary>Adapts the marker's width to the zoom.</summary>
    public virtual void Resize(float minWidth) { }

    public virtual void OnSpawned() { }

    public virtual void OnDespawned() { }

    /// <summary>A point of the map on the map's canvas, lifted by a height that shrinks as the camera comes closer.</summary>
    public static Vector2 Above(Vector2 point, float scale)
    {
        const float kPos = -17.44f;
        const float nPos = 36.45f;
        return scale * (point + new Vector2(0, kPos * scale + nPos));
    }

    /// <summary>A row on a small paper tag that points down at its place.</summary>
    protected static RectObject Tag(params ISceneNode?[] content) =>
        Kit.Row(content).Backed("ui/bubble").Pad(7, 0).Gap(3).Height(TagHeight).With(Kit.Tail(Anchor.Bottom));

    /// <summary>Puts a marker on its look, which lets the pointer through to the place below.</summary>
    protected static T Floating<T>(ISceneNode look, T view)
        where T : Component
    {
        look.On(Anchor.Center).Named(typeof(T).Name).Group(out var group);
        group.BlocksPointer = false;
        return look.Object.Add(view);
    }
}
