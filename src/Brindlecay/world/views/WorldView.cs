/*
 * Fills the open world with pooled map and location views and removes them again. OnSpawned
 * listens to the view sets and must come before SetData, which creates views for what the data
 * sets already hold and then follows their additions and removals. Data handlers only add views to
 * the view sets or remove them; the view set handlers despawn them and ask for new bounds.
 * Handlers compare Owner or Data first, because the sets can hold entries of another world at the
 * same time.
 */
namespace Brindlecay.View;

/// <summary>Draws the open world: a view for each of its unlocked maps and locations, kept in step with the sets.</summary>
public sealed partial class WorldView : Component, IBoundable, IData<World>, IAddressablePoolable
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly WorldSet m_WorldSet = null!;

    [Wired]
    private readonly MapSet m_MapSet = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly WorldViewSet m_WorldViewSet = null!;

    [Wired]
    private readonly MapViewSet m_MapViewSet = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    private Routine? WaitForMap;

    public required SceneObject m_MapsContainer { get; init; }
    public required SceneObject m_LocationContainer { get; init; }
    public required FogOfWarManager m_FoW { get; init; }
    public required Sea Sea { get; init; }

    public World? Data { get; private set; }
    public bool HasFogOfWar { get; private set; }

    private List<MapView> MapViews => m_MapViewSet.List.FindAll(view => view.Owner == this);
    /// <summary>
    /// Looks at the views of the whole set, whichever world owns them. An empty set counts as
    /// loaded.
    /// </summary>
    private bool AreMapsLoaded => m_MapViewSet.List.TrueForAll(static view => view.IsLoaded);

    public void SetData(World world)
    {
        // Must precede the calls to OnMapAdded and OnLocationAdded below, which skip whatever does
        // not belong to Data.
        Data = world;
        // Detaches the handlers of an earlier SetData, so that a second call does not leave them
        // attached twice.
        StopFollowingSets();
        m_WorldViewSet.OnWorldLoadStart.Invoke(this);
        Object.LocalPosition = Vector2.Zero;
        HasFogOfWar = world.HasFogOfWar;
        Sea.Enabled = world.HasOcean;

        // The list is copied so that the set may change while the handler runs over it. Entries
        // already there are handled first, and the listeners attached next catch later ones.
        m_MapSet.List.ToList().ForEach(OnMapAdded);
        m_MapSet.OnAdded.AddListener(OnMapAdded);
        m_MapSet.OnRemoved.AddListener(OnMapRemoved);
        m_LocationSet.List.ToList().ForEach(OnLocationAdded);
        m_LocationSet.OnAdded.AddListener(OnLocationAdded);
        m_LocationSet.OnRemoved.AddListener(OnLocationRemoved);

        // Calculating now gives the announcement its bounds even if the maps are loaded already.
        // The flag stays set, so the next OnFrame calculates once more.
        shouldCalculateBounds = true;
        CalculateBounds();
        // Ends the wait of an earlier SetData, which would otherwise announce the load a second
        // time.
        WaitForMap?.Stop();
        WaitForMap = StartRoutine(AnnounceWhenLoaded());
    }

    /// <summary>This world's location views whose visibility has all the given bits.</summary>
    public List<LocationView> GetLocations(WorldVisibility visibility) =>
        m_LocationViewSet.List.FindAll(view => view.Owner == this && view.Data!.Visibility.HasFlag(visibility));

    public void OnSpawned()
    {
        m_MapViewSet.OnAdded.AddListener(OnMapViewChanged);
        m_MapViewSet.OnRemoved.AddListener(OnMapViewRemoved);
        m_MapViewSet.OnChanged.AddListener(OnMapViewChanged);
        m_LocationViewSet.OnAdded.AddListener(OnLocationViewChanged);
        m_LocationViewSet.OnRemoved.AddListener(OnLocationViewRemoved);
        m_LocationViewSet.OnChanged.AddListener(OnLocationViewChanged);
    }

    public void OnDespawned()
    {
        // Raised first, while Data and the views are still in place for the listeners.
        m_WorldViewSet.OnWorldClosed.Invoke(this);
        WaitForMap?.Stop();
        StopFollowingSets();

        // Asking for no bits selects all of this world's views. They must leave the set while
        // OnLocationViewRemoved is still attached, since that handler returns them to the pool;
        // the maps below follow the same order.
        GetLocations(WorldVisibility.None).ForEach(m_LocationViewSet.Remove);
        m_LocationViewSet.OnAdded.RemoveListener(OnLocationViewChanged);
        m_LocationViewSet.OnRemoved.RemoveListener(OnLocationViewRemoved);
        m_LocationViewSet.OnChanged.RemoveListener(OnLocationViewChanged);

        MapViews.ForEach(m_MapViewSet.Remove);
        m_MapViewSet.OnAdded.RemoveListener(OnMapViewChanged);
        m_MapViewSet.OnRemoved.RemoveListener(OnMapViewRemoved);
        m_MapViewSet.OnChanged.RemoveListener(OnMapViewChanged);

        // The emptied bounds are not announced: the camera may already be serving the next world.
        m_FoW.Clear();
        m_Bounds = [];
        Data = null;
    }

    [Template("world_view")]
    private static WorldView Build()
    {
        var root = new SceneObject("World").With(FogOfWarManager.Build().As(out var fog));
        return root.Add(
            new WorldView
            {
                Sea = root.AddChild(new SceneObject("Sea")).Add(new Sea()),
                m_MapsContainer = root.AddChild(new SceneObject("Maps")),
                m_LocationContainer = root.AddChild(new SceneObject("Locations")),
                m_FoW = fog,
            }
        );
    }

    private IEnumerable<Wait> AnnounceWhenLoaded()
    {
        // Checks once a frame. The bounds are read only after the wait, so they include
        // recalculations made in the meantime.
        while (!AreMapsLoaded)
            yield return Wait.Frame;
        m_WorldViewSet.OnWorldLoadEnd.Invoke(this, m_Bounds);
    }

    private void StopFollowingSets()
    {
        m_MapSet.OnAdded.RemoveListener(OnMapAdded);
        m_MapSet.OnRemoved.RemoveListener(OnMapRemoved);
        m_LocationSet.OnAdded.RemoveListener(OnLocationAdded);
        m_LocationSet.OnRemoved.RemoveListener(OnLocationRemoved);
    }

    private void OnMapAdded(Map map)
    {
        // Skips maps of other worlds and maps that already have a view here, so hearing of one
        // twice makes no second view.
        if (map.Owner != Data || m_MapViewSet.Find(map, this) is not null)
            return;

        var view = AddressablePool.Spawn<MapView>(map.viewTemplate, m_MapsContainer);
        // Owner and Data are set before the view joins the set, because OnMapViewChanged compares
        // Owner and the bounds calculation reads Data.
        view.Owner = this;
        view.SetData(map);
        view.LoadGraphic().Forget();
        m_MapViewSet.Add(view);
        m_WorldSet.OnChanged.Invoke(map.Owner);
    }

    private void OnMapRemoved(Map map)
    {
        if (m_MapViewSet.Find(map, this) is not { } view)
            return;
        m_MapViewSet.Remove(view);
        m_WorldSet.OnChanged.Invoke(map.Owner);
    }

    private void OnLocationAdded(Location location)
    {
        // The location's owner is its map, and the map's owner is the world.
        if (location.Owner.Owner != Data || m_LocationViewSet.Find(location, this) is not null)
            return;

        var view = AddressablePool.Spawn<LocationView>(location.viewTemplate, m_LocationContainer);
        view.Owner = this;
        view.SetData(location);
        m_LocationViewSet.Add(view);
    }

    private void OnLocationRemoved(Location location)
    {
        if (m_LocationViewSet.Find(location, this) is { } view)
            m_LocationViewSet.Remove(view);
    }

    /// <summary>
    /// The |= keeps a request that is already pending when the news concerns another world's view.
    /// </summary>
    private void OnMapViewChanged(MapView view) => shouldCalculateBounds |= view.Owner == this;

    private void OnLocationViewChanged(LocationView view) => shouldCalculateBounds |= view.Owner == this;

    private void OnMapViewRemoved(MapView view)
    {
        if (view.Owner != this)
            return;
        shouldCalculateBounds = true;
        // Cleared here because MapView.OnDespawned leaves Owner alone, whereas LocationView clears
        // its own.
        view.Owner = null;
        AddressablePool.Despawn(view.Object);
    }

    private void OnLocationViewRemoved(LocationView view)
    {
        if (view.Owner != this)
            return;
        shouldCalculateBounds = true;
        AddressablePool.Despawn(view.Object);
    }
}
