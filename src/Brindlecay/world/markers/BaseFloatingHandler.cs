namespace Brindlecay.View;

/// <summary>Makes and keeps one kind of marker, at most one for each location view.</summary>
public abstract class BaseFloatingHandler : Component
{
    private const float maxScale = 3.5f;
    private const float maxPadding = 120;

    protected readonly Dictionary<LocationView, FloatingView> _views = [];
    protected float scale = 1;

    /// <summary>The marker goes while its location's info panel is open.</summary>
    public bool HideOnInfoView { get; init; } = true;

    /// <summary>Moves the markers of a handler that reads it off their usual spot, in map units.</summary>
    public Vector2 offset { get; init; }

    /// <summary>Whether <see cref="offset"/> moves this handler's markers; the bar, timer and return markers keep to their spot.</summary>
    protected virtual bool ReadsOffset => false;

    protected abstract AssetRef<Template> Template { get; }

    /// <summary>Below zero, the location should not have this marker.</summary>
    public abstract int Score(LocationView locationView);

    public virtual void SetData(LocationView locationView, FloatingView view) { }

    public bool Contains(LocationView? locationView) => Get(locationView) is not null;

    public bool Contains(Location? location) => Get(location) is not null;

    public FloatingView? Get(LocationView? locationView) =>
        locationView is null ? null : _views.GetValueOrDefault(locationView);

    public FloatingView? Get(Location? location) => Get(ToView(location));

    public LocationView? ToView(Location? location) => _views.Keys.FirstOrDefault(view => view.Data == location);

    public virtual FloatingView Spawn(LocationView locationView)
    {
        var view = _views[locationView] = AddressablePool.Spawn<FloatingView>(Template, Object);
        SetData(locationView, view);
        PositionElement(locationView, view);
        Resize(view);
        return view;
    }

    public void Remove(LocationView locationView)
    {
        if (_views.Remove(locationView, out var view))
            AddressablePool.Despawn(view.Object);
    }

    public virtual void SetScale(float scale)
    {
        this.scale = scale;
        foreach (var (locationView, view) in _views)
        {
            Resize(view);
            PositionElement(locationView, view);
        }
    }

    public virtual void PositionElement(LocationView locationView, FloatingView view)
    {
        if (locationView.Data is { } location)
            view.Object.LocalPosition = FloatingView.Above(
                location.position + location.FloatingBarPosition() + (ReadsOffset ? offset : Vector2.Zero),
                scale
            );
    }

    protected virtual void Resize(FloatingView view) =>
        view.Resize(Math.Max(0, maxPadding - maxPadding / (maxScale * scale)));
}
