/*
 * Ties the world sets, the navigation and the cloud animation together through events. A change of
 * world only starts the cloud animation; the view is spawned when the world set reports an opening
 * and leaves its set on a closing. Adding and removing views raise events of their own, which
 * finish the setup or return the view to the pool. WireWorld must run before any of this works,
 * and UnwireWorld undoes it.
 */
namespace Brindlecay;

// The open world has one view, which is spawned and returned here.
public sealed partial class Game
{
    [Wired]
    private readonly WorldSet m_WorldSet = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly WorldViewSet m_WorldViewSet = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly AnimationSystem animationSystem = null!;

    private readonly Subscriptions worldEvents = new();

    public required CloudAnimation cloudAnimation { get; init; }

    /// <summary>The parent of the world views.</summary>
    public required SceneObject TargetTransform { get; init; }

    /// <summary>The parent of the map's decorations.</summary>
    public required SceneObject animationParent { get; init; }

    private void WireWorld()
    {
        worldEvents.Add(m_WorldSet.OnChangeWorld, OnWorlChangedRequest);
        worldEvents.Add(m_WorldSet.OnOpen, OnWorldOpen);
        worldEvents.Add(m_WorldSet.OnClose, OnWorldClose);
        worldEvents.Add(m_Navigation.OnCameraChanged, OnCameraChange);
        worldEvents.Add(m_WorldViewSet.OnAdded, OnWorldViewAdded);
        worldEvents.Add(m_WorldViewSet.OnRemoved, OnWorldViewRemoved);
        worldEvents.Add(m_LocationSet.OnUnlocked, OnLocationUnlocked);
        animationSystem.SetAnimationLayer(animationParent);

        // The load has made a world current without opening it, and selecting the current world does nothing.
        var world = m_WorldSet.CurrentWorld;
        // The world is read first, since this clears it. It is then passed on by hand, as the
        // silent selection raises no change event.
        m_WorldSet.SelectWithoutNotify(null);
        OnWorlChangedRequest(world);
    }

    private void UnwireWorld()
    {
        // Must come before the subscriptions are cleared: the removal event is what despawns the
        // views.
        m_WorldViewSet.RemoveAll(notify: true);
        worldEvents.Clear();
    }

    private void PrepareAnimationsForLoad() => cloudAnimation.Cover();

    private void OnWorlChangedRequest(World? world) => cloudAnimation.SelectAndAnimate(world);

    /// <summary>
    /// With no current world the position is dropped.
    /// </summary>
    private void OnCameraChange(CameraPosition cameraPosition) =>
        m_WorldSet.CurrentWorld?.cameraPosition = cameraPosition;

    private void OnLocationUnlocked(Location location, bool showCloudVFX)
    {
        if (showCloudVFX)
            cloudAnimation.FXRevealLocation(location);
    }

    private void OnWorldOpen(World world)
    {
        // A null world throws before the lookup, and a world that already has a view keeps it, so
        // a repeated opening spawns no second one.
        if (m_WorldViewSet.Find(world ?? throw new InvalidOperationException("Can't open null world")) is not null)
            return;

        var view = AddressablePool.Spawn<WorldView>(world.viewTemplate, TargetTransform);
        // The view gets its world before it joins the set, because the handler for added views
        // calculates its bounds.
        view.SetData(world);
        m_WorldViewSet.Add(world, view);
    }

    private void OnWorldClose(World world)
    {
        if (m_WorldViewSet.Find(world) is { } view)
            m_WorldViewSet.Remove(view);
    }

    private void OnWorldViewAdded(WorldView view)
    {
        // Skipped when there is no snapshot handler; the bounds are calculated either way.
        SnapshotHandler.Instance?.CurrentWorld = view;
        view.CalculateBounds();
    }

    private void OnWorldViewRemoved(WorldView view) => AddressablePool.Despawn(view.Object);
}
