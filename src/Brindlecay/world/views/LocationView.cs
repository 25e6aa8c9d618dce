/*
 * Keeps one pooled scene object in step with a Location. SetData fills it, and from OnSpawned to
 * OnDespawned it listens to the location set and refreshes itself when its own location changes.
 * Each refresh sets the look, then the hit area, then the bounds, because CalculateBounds copies
 * the points that SetPolygonBounds has just put in the collider. The refresh ends by raising
 * m_LocationViewSet.OnChanged, which makes the owning WorldView work out its own bounds again.
 */
namespace Brindlecay.View;

/// <summary>A location as it stands on the map: its art, its hit area and its share of the world's bounds.</summary>
public sealed class LocationView : Component, IBoundable, IData<Location>, IAddressablePoolable
{
    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    private List<Vector2> m_Bounds = [];

    public required PolygonCollider m_Collider { get; init; }
    public required LocationStateManager StateManager { get; init; }
    public required SortingGroup Sorting { get; init; }

    public Location? Data { get; private set; }
    public WorldView? Owner { get; set; }
    public Assignment? Assignment => Data is null ? null : m_AssignmentSet.Find(Data);

    /// <summary>The place that things fly to and from.</summary>
    public SceneObject ActiveAreaTransform => Object;

    public void SetData(Location location)
    {
        Data = location;
        Object.Name = location.Id;
        // A location's position is relative to its map, so a place at (10, 5) on a map at (100,
        // 200) lands at (110, 205).
        Object.LocalPosition = location.position + location.Owner.position;
        Sorting.Depth = Object.LocalPosition.Y;
        StateManager.Init(this);
        StateManager.SetState(true);
        SetPolygonBounds();
        CalculateBounds(false);
    }

    public bool IsVisible() => Data is { IsVisible: true };

    public bool IsRevealed() => Data is { IsRevealed: true };

    public bool Contains(Vector2 point) => m_Collider.Enabled && m_Collider.Contains(point);

    public void SetState(bool force) => StateManager.SetState(force);

    /// <summary>Gives the hit area the location's outline. It answers only while the location is visible.</summary>
    public void SetPolygonBounds()
    {
        // Without a location or an outline the polygon is empty.
        m_Collider.Points = [.. Data?.bounds ?? []];
        m_Collider.Enabled = IsVisible();
    }

    public void CalculateBounds(bool notify)
    {
        // A location that is revealed but not visible still counts towards the bounds, although
        // its hit area is disabled.
        List<Vector2> bounds = IsVisible() || IsRevealed() ? [.. m_Collider.Points] : [];
        if (bounds.Count == m_Bounds.Count)
            return;
        m_Bounds = bounds;
        if (notify)
            m_LocationViewSet.OnChanged.Invoke(this);
    }

    public List<Vector2> GetBounds(SceneObject target) =>
        Object.IsDestroyed ? [] : IBoundable.Convert(m_Bounds, Object, target);

    public void OnSpawned() => m_LocationSet.OnChanged.AddListener(OnLocationChanged);

    public void OnDespawned()
    {
        m_LocationSet.OnChanged.RemoveListener(OnLocationChanged);
        StateManager.Clear();
        m_Bounds = [];
        Owner = null;
    }

    [Template("location_view")]
    private static LocationView Build()
    {
        var root = new SceneObject("Location");
        var art = root.AddChild(new SceneObject("Art"));
        return root.Add(
            new LocationView
            {
                m_Collider = root.Add(new PolygonCollider()),
                Sorting = root.Add(new SortingGroup { SortingOrder = MapOrder.Places }),
                StateManager = root.Add(new LocationStateManager { ArtTransform = art }),
            }
        );
    }

    private void OnLocationChanged(Location location)
    {
        // The set raises this event for any location, so each view drops the news that is not
        // about its own.
        if (location != Data)
            return;

        if (IsVisible())
            StateManager.SetState(false);
        else
            StateManager.Hide();
        SetPolygonBounds();
        // Silent, because the next line raises the same event whether or not the bounds changed;
        // passing true could raise it twice.
        CalculateBounds(false);
        m_LocationViewSet.OnChanged.Invoke(this);
    }
}
