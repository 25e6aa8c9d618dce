/*
 * Moves the map camera and keeps three records of its place in step: the hub's cameraPosition,
 * which Position and Zoom read back, the lens itself, and the open world's saved position. The two
 * WithoutNotify setters update the hub and the lens and raise OnCameraChanged on a real change,
 * while SetZoom and SetPosition also save to the world. Requests from the hub are served from the
 * end of one world load until the next begins. Between moves, OnLateFrame carries on a glide or
 * pulls the camera back inside the bounds.
 */
namespace Brindlecay.View;

/// <summary>
/// The map camera. It pans and zooms under the pointer, glides, springs back to the open world's bounds, flies to
/// locations, and tells the <see cref="Navigation"/> hub of every move.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a move of 0.00001 units.
    /// </summary>
    private const float Still = 1e-10f;

    [Wired]
    private readonly CameraSettings m_Settings = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly WorldSet m_WorldSetUnlocked = null!;

    [Wired]
    private readonly WorldViewSet m_WorldViewSet = null!;

    /// <summary>The last movement, which a glide carries on.</summary>
    private Vector2 lastMove;
    /// <summary>
    /// Lets OnLateFrame move the camera. A glide that runs down turns it off, and so does the start
    /// of a world load.
    /// </summary>
    private bool _easing;
    private bool isWorldLoaded;

    public required Camera m_VirtualCamera { get; init; }

    /// <summary>Stands for the camera when its distance from the bounds is measured.</summary>
    public required CircleCollider m_TargetCollider { get; init; }
    public required PolygonCollider boundCollider { get; init; }

    private Vector2 Position => m_Navigation.cameraPosition.Position;
    private float Zoom => m_Navigation.cameraPosition.Zoom;

    public static CameraController Build(CloudAnimation clouds)
    {
        var root = new SceneObject("MapCamera");
        root.Add(new PointerSurface());
        var lens = new Camera { Background = Theme.Ink, LayerMask = ~(1 << MapSnapshot.Layer) };
        return root.Add(
            new CameraController
            {
                m_VirtualCamera = root.AddChild(new SceneObject("Lens")).Add(lens),
                m_CloudAnimation = clouds,
                // Disabled, they can be measured but are never hit.
                m_TargetCollider = root.Add(new CircleCollider { Enabled = false }),
                boundCollider = root.Add(new PolygonCollider { Enabled = false }),
            }
        );
    }

    public void SetZoomWithoutNotify(float scale)
    {
        // Zoom reads the hub, so the old value must be taken before the next line overwrites it.
        var previous = Zoom;
        m_Navigation.cameraPosition = new(Position, scale);
        ShaderGlobals.Current.SetFloat("_MapScale", scale);
        m_VirtualCamera.OrthographicSize = scale * m_Settings.startCameraSize;
        Canvas.FollowCamera();
        if (!Numeric.Approximately(previous, scale))
            m_Navigation.OnCameraChanged.Invoke(m_Navigation.cameraPosition);
    }

    public void SetPositionWithoutNotify(Vector2 position)
    {
        // Measured before the hub changes, or the move would come out as zero and no listener
        // would hear of it.
        lastMove = position - Position;
        m_Navigation.cameraPosition = new(position, Zoom);
        m_VirtualCamera.Object.Position = position;
        Canvas.FollowCamera();
        if (lastMove.LengthSquared() > Still)
            m_Navigation.OnCameraChanged.Invoke(m_Navigation.cameraPosition);
    }

    public void SetZoom(float scale)
    {
        SetZoomWithoutNotify(scale);
        StoreInWorld();
    }

    public void SetPosition(Vector2 position)
    {
        SetPositionWithoutNotify(position);
        StoreInWorld();
    }

    /// <summary>Places the camera at rest.</summary>
    public void SetInitialPosition(CameraPosition cameraPosition, bool easing)
    {
        // With the hub already at the target, both setters find no change: they raise no event,
        // and lastMove becomes zero. A caller that wants listeners told must invoke
        // OnCameraChanged itself, as OnWorldLoadEnd does.
        m_Navigation.cameraPosition = cameraPosition;
        SetZoomWithoutNotify(cameraPosition.Zoom);
        SetPositionWithoutNotify(cameraPosition.Position);
        TakeBaseline();
        _easing = easing;
    }

    public void SetBounds(List<Vector2> bounds) => boundCollider.Points = [.. bounds];

    public void OnReposition(CameraPosition cameraPosition, bool updateWorld)
    {
        // A zoom of 0 would give a view of no height, so the whole request is dropped, its
        // position too.
        if (Numeric.Approximately(cameraPosition.Zoom, 0) || float.IsNaN(cameraPosition.Zoom))
            return;

        SetZoomWithoutNotify(cameraPosition.Zoom);
        SetPositionWithoutNotify(cameraPosition.Position);
        // A jump is not a speed to glide on with.
        lastMove = Vector2.Zero;
        // CloudAnimation passes false while it zooms behind the clouds, so those passing zooms are
        // not saved.
        if (updateWorld)
            StoreInWorld();
    }

    protected override void OnCreated() => SetInitialPosition(new(Vector2.Zero, 1), easing: false);

    protected override void OnActivated()
    {
        m_WorldViewSet.OnWorldLoadStart.AddListener(OnWorldLoadStart);
        m_WorldViewSet.OnWorldLoadEnd.AddListener(OnWorldLoadEnd);
        m_CharacterInteractions.OnBeginDrag.AddListener(HoldFlight);
    }

    protected override void OnInactivated()
    {
        m_WorldViewSet.OnWorldLoadStart.RemoveListener(OnWorldLoadStart);
        m_WorldViewSet.OnWorldLoadEnd.RemoveListener(OnWorldLoadEnd);
        m_CharacterInteractions.OnBeginDrag.RemoveListener(HoldFlight);
        StopServingRequests();
    }

    protected override void OnLateFrame()
    {
        if (!_easing || IsAutoScrolling)
            return;

        // Outside the bounds, a pull back to the edge replaces the glide. At 100 units out the
        // step is 20, and a dampFactor of 0.825 makes the move 16.5.
        var step = lastMove;
        if (!boundCollider.Contains(Position) && SeparationAt(Position) is { Distance: > 0 } outside)
            step = outside.Normal * outside.Distance / -5;
        if (step.LengthSquared() < Still)
            return;

        // SetPosition puts the shortened step in lastMove, so a glide of 10 units goes on with
        // 8.25, then about 6.8.
        SetPosition(Position + step * m_Settings.dampFactor);
        if (lastMove.LengthSquared() < m_Settings.minDamp)
            (lastMove, _easing) = (Vector2.Zero, false);
    }

    private Separation SeparationAt(Vector2 position)
    {
        // The collider sits on the root, while moves shift only the lens below it, so it must be
        // placed before each measurement.
        m_TargetCollider.Offset = position;
        return m_TargetCollider.DistanceTo(boundCollider);
    }

    private void StoreInWorld() => m_WorldSetUnlocked.CurrentWorld?.cameraPosition = m_Navigation.cameraPosition;

    private void OnWorldLoadStart(WorldView view)
    {
        StopServingRequests();
        CancelFlight();
        pointers.Clear();
        _easing = false;
    }

    private void OnWorldLoadEnd(WorldView view, List<Vector2> bounds)
    {
        if (view.Data is not { } world)
            return;

        m_VirtualCamera.Background = Sea.BackgroundOf(world);
        SetInitialPosition(world.cameraPosition, easing: true);
        SetBounds(bounds);
        m_Navigation.OnCameraChanged.Invoke(m_Navigation.cameraPosition);

        // Removing the listeners first keeps them from being added twice if two loads end without
        // a start between them.
        StopServingRequests();
        m_Navigation.OnBoundsChanged.AddListener(SetBounds);
        m_Navigation.OnReposition.AddListener(OnReposition);
        m_Navigation.OnSetCameraTarget.AddListener(SetNextTarget);
        m_Navigation.StartCameraToLocation.AddListener(StartShowNewLocation);
        isWorldLoaded = true;
        ReleaseUnheardFlight();
    }

    private void StopServingRequests()
    {
        m_Navigation.OnBoundsChanged.RemoveListener(SetBounds);
        m_Navigation.OnReposition.RemoveListener(OnReposition);
        m_Navigation.OnSetCameraTarget.RemoveListener(SetNextTarget);
        m_Navigation.StartCameraToLocation.RemoveListener(StartShowNewLocation);
        isWorldLoaded = false;
    }
}
