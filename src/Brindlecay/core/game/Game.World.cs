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

    public required CloudAnimation cloudAnimation { get; init; }

    /// <summary>The parent of the world views.</summary>
    public required SceneObject TargetTransform { get; init; }

    /// <summary>The parent of the map's decorations.</summary>
    public required SceneObject animationParent { get; init; }

    private void WireWorld()
    {
        m_WorldSet.OnChangeWorld.AddListener(OnWorlChangedRequest);
        m_WorldSet.OnOpen.AddListener(OnWorldOpen);
        m_WorldSet.OnClose.AddListener(OnWorldClose);
        m_Navigation.OnCameraChanged.AddListener(OnCameraChange);
        m_WorldViewSet.OnAdded.AddListener(OnWorldViewAdded);
        m_WorldViewSet.OnRemoved.AddListener(OnWorldViewRemoved);
        m_LocationSet.OnUnlocked.AddListener(OnLocationUnlocked);
        animationSystem.SetAnimationLayer(animationParent);

        // The load has made a world current without opening it, and selecting the current world does nothing.
        var world = m_WorldSet.CurrentWorld;
        m_WorldSet.SelectWithoutNotify(null);
        OnWorlChangedRequest(world);
    }

    private void UnwireWorld()
    {
        m_WorldViewSet.RemoveAll(notify: true);
        m_WorldSet.OnChangeWorld.RemoveListener(OnWorlChangedRequest);
        m_WorldSet.OnOpen.RemoveListener(OnWorldOpen);
        m_WorldSet.OnClose.RemoveListener(OnWorldClose);
        m_Navigation.OnCameraChanged.RemoveListener(OnCameraChange);
        m_WorldViewSet.OnAdded.RemoveListener(OnWorldViewAdded);
        m_WorldViewSet.OnRemoved.RemoveListener(OnWorldViewRemoved);
        m_LocationSet.OnUnlocked.RemoveListener(OnLocationUnlocked);
    }

    private void PrepareAnimationsForLoad() => cloudAnimation.Cover();

    private void OnWorlChangedRequest(World? world) => cloudAnimation.SelectAndAnimate(world);

    private void OnCameraChange(CameraPosition cameraPosition) =>
        m_WorldSet.CurrentWorld?.cameraPosition = cameraPosition;

    private void OnLocationUnlocked(Location location, bool showCloudVFX)
    {
        if (showCloudVFX)
            cloudAnimation.FXRevealLocation(location);
    }

    private void OnWorldOpen(World world)
    {
        if (m_WorldViewSet.Find(world ?? throw new InvalidOperationException("Can't open null world")) is not null)
            return;

        var view = AddressablePool.Spawn<WorldView>(world.viewTemplate, TargetTransform);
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
        SnapshotHandler.Instance?.CurrentWorld = view;
        view.CalculateBounds();
    }

    private void OnWorldViewRemoved(WorldView view) => AddressablePool.Despawn(view.Object);
}
