/*
 * Keeps two sets of rings: those in _views, which FloatingManager spawns and removes by Score, and
 * those in _customViews, which borrowers take and give back. Both come from Take, hidden at first.
 * For the first set, camera, view and assignment events lead to ChangeVisibility, which fades a
 * ring without removing it. Unlocking a location plays the reveal on its ring, and makes the ring
 * if there is none yet.
 */
namespace Brindlecay.View;

/// <summary>
/// Rings the places of the overview that have work, while the camera is near. Others may borrow a ring of their own
/// for any place.
/// </summary>
public sealed class MapIndicatorHandler : BaseFloatingHandler
{
    [Wired("cay")]
    private readonly World World = null!;

    [Wired]
    private readonly Navigation Navigation = null!;

    [Wired]
    private readonly CameraSettings CameraSettings = null!;

    [Wired]
    private readonly LocationViewSet LocationViewSet = null!;

    [Wired]
    private readonly LocationSet LocationSet = null!;

    [Wired]
    private readonly AssignmentSet AssignmentSet = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly Dictionary<LocationView, MapIndicator> _customViews = [];

    protected override AssetRef<Template> Template => new(nameof(MapIndicator));

    /// <summary>
    /// Needs an active assignment and an owner chain that ends at the third step. A location with
    /// no interaction type passes, as null is not true; one with a ChangeWorld tap fails.
    /// </summary>
    public static bool CalculateVisibility(LocationView view) =>
        view is { Assignment.IsActive: true, Data: { Owner.Owner.Owner: null } location }
        && location.InteractionType?.HasTap(LocationInteractionEffectType.ChangeWorld) != true;

    /// <summary>
    /// Leaves the zoom out, so a distant camera fades the ring in ChangeVisibility instead of
    /// costing a despawn and a new spawn.
    /// </summary>
    public override int Score(LocationView locationView) =>
        locationView.Data?.Owner.Owner == World && CalculateVisibility(locationView) ? 1000 : -1;

    public override FloatingView Spawn(LocationView locationView)
    {
        var ring = (MapIndicator)(_views[locationView] = Take(locationView));
        ChangeVisibility(locationView, ring);
        return ring;
    }

    public bool ContainsCustom(LocationView view) => _customViews.ContainsKey(view);

    public MapIndicator? GetCustom(LocationView view) => _customViews.GetValueOrDefault(view);

    /// <summary>A ring that stays unseen until its borrower shows it, and that nothing else changes.</summary>
    public MapIndicator SpawnCustom(LocationView view) => _customViews[view] = Take(view);

    public void DespawnCustom(LocationView view)
    {
        if (_customViews.Remove(view, out var ring))
            AddressablePool.Despawn(ring.Object);
    }

    public override void SetScale(float scale)
    {
        // Goes first because it stores the new scale, which Resize and PositionElement read below.
        // It reaches the rings in _views, so the borrowed ones need the loop.
        base.SetScale(scale);
        foreach (var (view, ring) in _customViews)
        {
            Resize(ring);
            PositionElement(view, ring);
        }
    }

    public override void PositionElement(LocationView locationView, FloatingView view)
    {
        if (locationView.Data is { } location)
            view.Object.LocalPosition = scale * (location.position + location.GetSelectedPosition());
    }

    /// <summary>
    /// Scale wants a zoom, the inverse of scale: at 2 it gets 0.5 and enlarges the ring by 1.3 /
    /// 0.5 = 2.6, and at 0.5 it gets 2 and stays at a factor of 1.
    /// </summary>
    protected override void Resize(FloatingView view) => ((MapIndicator)view).Scale(1 / scale);

    protected override void OnActivated()
    {
        subscriptions.Add(LocationViewSet.OnChanged, view => Refresh(view.Assignment));
        subscriptions.Add(LocationViewSet.OnRemoved, DespawnCustom);
        foreach (var change in new[] { AssignmentSet.OnAdded, AssignmentSet.OnRemoved, AssignmentSet.OnChanged })
            subscriptions.Add(change, Refresh);
        foreach (
            var change in new[] { AssignmentSet.OnWorkChanged, AssignmentSet.OnWorkAdded, AssignmentSet.OnWorkRemoved }
        )
            subscriptions.Add(change, work => Refresh(work.Assignment));
        subscriptions.Add(LocationSet.OnUnlocked, OnLocationStartUnlock);
        subscriptions.Add(Navigation.OnCameraChanged, OnCameraChanged);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private MapIndicator Take(LocationView view)
    {
        var ring = AddressablePool.Spawn<MapIndicator>(Template, Object);
        ring.Object.SetAsFirstSibling();
        // Data must not be null here. The size has to be set before Resize, which multiplies by
        // it.
        ring.SetSizeMultiplier(view.Data!.radius);
        ring.Hide(animate: false);
        PositionElement(view, ring);
        Resize(ring);
        return ring;
    }

    private void ChangeVisibility(LocationView view, MapIndicator ring)
    {
        // At exactly pinThreshold the ring is hidden. The tests below act on a difference alone,
        // so repeated camera events do not restart a fade.
        var visible = CalculateVisibility(view) && Navigation.cameraPosition.Zoom < CameraSettings.pinThreshold;
        if (visible && !ring.IsShown)
            ring.Show(animate: true);
        else if (!visible && ring.IsShown)
            ring.Hide(animate: true);
    }

    private void Refresh(Assignment? assignment)
    {
        if (ToView(assignment?.Location) is { } view)
            ChangeVisibility(view, (MapIndicator)_views[view]);
    }

    private void OnCameraChanged(CameraPosition cameraPosition)
    {
        foreach (var (view, ring) in _views)
            ChangeVisibility(view, (MapIndicator)ring);
    }

    private void OnLocationStartUnlock(Location location, bool ShowCloudVFX)
    {
        // The unlock can arrive before the location has a ring. Spawn does not ask Score, but a
        // later check by FloatingManager can remove a ring that scores below zero.
        if (LocationViewSet.Find(location) is { } view)
            ((MapIndicator)(Get(view) ?? Spawn(view))).ShowRevealFX(ShowCloudVFX);
    }
}
