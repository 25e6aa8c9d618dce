namespace Brindlecay.View;

/// <summary>Keeps a pin for each place, which takes over from its ring when the camera is far back.</summary>
public sealed class PinManager : Component, IWorldUI
{
    [Wired]
    private readonly CameraSettings cameraSettings = null!;

    [Wired]
    private readonly LocationViewSet locationViewSet = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired("grind_deck")]
    private readonly DeckType grindType = null!;

    [Wired("explore_icon")]
    private readonly DeckIcon defaultIcon = null!;

    [Wired("completed_icon")]
    private readonly DeckIcon completedIcon = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly Dictionary<LocationView, MapPin> dict = [];
    private float zoom;
    private Vector2 scale = Vector2.One;

    public void SetScale(Vector2 scale)
    {
        this.scale = scale;
        foreach (var (view, pin) in dict)
            Place(view, pin);
    }

    /// <summary>Every change of zoom decides afresh which pins are called for. Work that starts or ends does not.</summary>
    public void SetZoom(float zoom)
    {
        if (Numeric.Approximately(zoom, this.zoom))
            return;
        this.zoom = zoom;
        foreach (var view in dict.Keys)
            Decide(view);
    }

    /// <summary>The pin of a place's view, while it has one.</summary>
    public MapPin? PinOf(LocationView view) => dict.GetValueOrDefault(view);

    public bool GetGlobalVisibility() => zoom > cameraSettings.pinThreshold;

    /// <summary>In a world below the overview, only work that never ends has a pin. A portal has a marker of its own.</summary>
    public bool GetLocalVisibility(Location location)
    {
        var isGrind =
            assignmentSet.Find(location) is { Current.IsActive: true } assignment
            && assignment.Peek<DeckWork>()?.Data.Deck.DeckType == grindType;
        return location is { InteractionType: { } type }
            && (location.Owner.Owner.Owner is null || isGrind)
            && (type.HasHover || type.HasTap())
            && !type.HasTap(LocationInteractionEffectType.ChangeWorld);
    }

    protected override void OnActivated()
    {
        foreach (var view in locationViewSet.List.ToArray())
            OnLocationViewAdded(view);
        subscriptions.Add(locationViewSet.OnAdded, OnLocationViewAdded);
        subscriptions.Add(locationViewSet.OnRemoved, OnLocationViewRemoved);
        subscriptions.Add(locationViewSet.OnChanged, OnPlaceChanged);
        subscriptions.Add(navigation.OnCameraChanged, camera => SetZoom(camera.Zoom));
        subscriptions.Add(assignmentSet.OnChanged, assignment => Refresh(assignment.Location));
        subscriptions.Add(assignmentSet.OnRemoved, assignment => Refresh(assignment.Location));
        subscriptions.Add(assignmentSet.OnMoved, (_, from, to) => Refresh(from, to));
    }

    protected override void OnStarted() => SetZoom(navigation.cameraPosition.Zoom);

    protected override void OnInactivated()
    {
        subscriptions.Clear();
        foreach (var view in dict.Keys.ToArray())
            OnLocationViewRemoved(view);
    }

    private void OnLocationViewAdded(LocationView view)
    {
        if (!dict.ContainsKey(view))
        {
            Object.With(dict[view] = MapPin.Build());
            Decide(view);
        }
        OnLocationViewChanged(view);
    }

    /// <summary>
    /// A place that goes out of sight takes its pin along, so no pin stands over the fog. One that comes into sight
    /// waits for the next change of zoom, as every pin does.
    /// </summary>
    private void OnPlaceChanged(LocationView view)
    {
        if (dict.TryGetValue(view, out var pin) && !view.IsVisible())
            pin.SetVisibility(false);
        OnLocationViewChanged(view);
    }

    /// <summary>A pin stands when the zoom and its place's work call for it, and its place is in sight.</summary>
    private void Decide(LocationView view) =>
        dict[view]
            .SetVisibility(
                view.Data is { } place && view.IsVisible() && GetGlobalVisibility() && GetLocalVisibility(place)
            );

    private void OnLocationViewRemoved(LocationView view)
    {
        if (dict.Remove(view, out var pin))
            pin.Object.Destroy();
    }

    private void OnLocationViewChanged(LocationView view)
    {
        if (!dict.TryGetValue(view, out var pin) || view.Data is not { } location)
            return;
        Place(view, pin);
        if (view.Assignment is not { IsActive: true } assignment)
            pin.SetIcon(completedIcon);
        else if (assignment.Peek<DeckWork>() is { } work)
            pin.SetIcon(work.Data.Deck.Icon ?? defaultIcon);
    }

    private void Refresh(params ReadOnlySpan<Location?> locations)
    {
        foreach (var location in locations)
        {
            if (locationViewSet.Find(location) is { } view)
                OnLocationViewChanged(view);
        }
    }

    private void Place(LocationView view, MapPin pin)
    {
        if (view.Data is { } location)
            pin.Object.LocalPosition = (location.position + location.GetPinPosition()) * scale;
    }
}
