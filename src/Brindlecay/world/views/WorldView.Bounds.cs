/*
 * Works out the outline of the world and, under fog, the clearings around its visible places.
 * Changes to the views only set shouldCalculateBounds, and OnFrame then calls CalculateBounds
 * once, however many changes came in since the last frame. SetData also calls it directly.
 */
namespace Brindlecay.View;

// The bounds limit the camera. Under fog they are the hull of what has been explored; elsewhere, of the maps.
public sealed partial class WorldView
{
    /// <summary>Visible locations this close to each other share one clearing in the fog.</summary>
    private const float maxDistance = 300;

    /// <summary>An outline hugs its art, so the fog keeps this far from it or the clouds would hide the place.</summary>
    private const float ClearingMargin = 75;

    private List<Vector2> m_Bounds = [];
    private bool shouldCalculateBounds;

    public List<Vector2> GetBounds(SceneObject target) => IBoundable.Convert(m_Bounds, Object, target);

    public void CalculateBounds()
    {
        if (Data is not { } world)
            return;

        m_FoW.Object.SetActive(HasFogOfWar);
        if (HasFogOfWar)
        {
            var groups = GroupExploredPlaces(out var points);
            m_Bounds = ViewUtils.ConvexHull(points);
            m_FoW.UpdateFow(world.cameraPosition, groups);
            m_FoW.UpdateFOW(world.cameraPosition, m_Bounds);
        }
        else
        {
            // Data is set on each of these views: MapViews selects by Owner, which
            // OnMapViewRemoved clears before the despawn empties Data.
            m_Bounds = ViewUtils.ConvexHull([.. MapViews.SelectMany(view => view.Data!.bounds)]);
            // Listeners get a copy, so they cannot alter m_Bounds.
            m_Navigation.OnBoundsChanged.Invoke([.. m_Bounds]);
        }
    }

    protected override void OnFrame()
    {
        if (!shouldCalculateBounds)
            return;
        // Cleared before the work, so a request raised during the calculation survives until the
        // next frame.
        shouldCalculateBounds = false;
        CalculateBounds();
    }

    private static List<Vector2> WithMargin(List<Vector2> outline)
    {
        // Each point becomes 12 points on a circle of radius ClearingMargin, 30 degrees apart; an
        // outline of 4 points gives 48.
        const int Directions = 12;
        return
        [
            .. from point in outline
            from step in Enumerable.Range(0, Directions)
            select ViewUtils.RotateAroundPoint(
                point + new Vector2(ClearingMargin, 0),
                point,
                MathF.Tau * step / Directions
            ),
        ];
    }

    private List<FOWGroup> GroupExploredPlaces(out List<Vector2> points)
    {
        var maps = MapViews;
        points =
        [
            .. maps.SelectMany(view => view.GetBounds(Object)),
            .. maps.Where(view => view.Data!.useMapBounds).SelectMany(view => view.Data!.bounds),
        ];

        var groups = new List<FOWGroup>();
        // Many locations can share a map, and Add answers true only for the first, so a map's own
        // outline forms one group.
        var groupedMaps = new HashSet<Map>();
        var visible = GetLocations(WorldVisibility.Visible);
        var seen = new HashSet<LocationView>();
        foreach (var view in visible)
        {
            var map = view.Data!.Owner;
            // A location whose map has no view in this world adds neither points nor a clearing.
            if (!maps.Exists(mapView => mapView.Data == map))
                continue;

            points.AddRange(view.GetBounds(Object));
            if (map.useMapBounds && groupedMaps.Add(map))
                groups.Add(new FOWGroup(null, map.bounds));
            if (seen.Add(view))
                groups.Add(FindNeighbours(view, visible, seen));
        }
        return groups;
    }

    /// <summary>
    /// Gathers neighbours depth first, so closeness passes along a chain: with places at 0, 250 and
    /// 500 on a line, the last is too far from the first but joins through the middle one. The
    /// caller must already have put the view in seen. Distance is tested before seen.Add, or a
    /// distant view would be marked as taken and get no group.
    /// </summary>
    private FOWGroup FindNeighbours(LocationView view, List<LocationView> locationViews, HashSet<LocationView> seen)
    {
        var group = new FOWGroup(view, WithMargin(view.GetBounds(Object)));
        foreach (var other in locationViews)
        {
            if (Vector2.Distance(view.Object.Position, other.Object.Position) <= maxDistance && seen.Add(other))
                group.children.Add(FindNeighbours(other, locationViews, seen));
        }
        return group;
    }
}
