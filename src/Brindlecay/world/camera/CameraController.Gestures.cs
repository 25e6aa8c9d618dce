/*
 * Turns fingers and the scroll wheel into camera moves, and relays presses, clicks and drags
 * through Navigation's events. A drag is worked out from a baseline, the camera and finger
 * positions at the last change of fingers, and not from the previous event. TakeBaseline must
 * therefore run whenever a finger joins or leaves, or when something else has moved the camera, as
 * a flight does. One finger pans and two pinch, and both end in MoveElastically. The flight code
 * shares _easing and lastMove, which govern how the map moves on once it is let go.
 */
namespace Brindlecay.View;

public sealed partial class CameraController
    : IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IDragHandler,
        IScrollHandler
{
    private const float ClickSlack = 10;

    /// <summary>A pointer that has rested this many frames lets go of the map without throwing it.</summary>
    private const int RestingFrames = 6;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    /// <summary>
    /// In the order the fingers landed: the first two make the pinch, and a later one counts only
    /// when one of those lifts.
    /// </summary>
    private readonly List<PointerData> pointers = [];

    // Where the camera stood when the gesture began, or a finger last landed or lifted.
    private float _initialZoom = 1;
    private Vector2 _initialTargetPosition;
    private long lastDragFrame;

    private bool IsHeldByTutorial => m_TutorialSystem.Blocks(TutorialAction.PanAndZoom);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsHeldByTutorial)
            m_Navigation.OnPointerDown.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeldByTutorial)
            m_Navigation.OnPointerUp.Invoke(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.PressPosition, pointer.Position) <= ClickSlack)
            m_Navigation.OnPointerClick.Invoke(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A finger that lands now is not listed, so its whole drag is ignored even if the tutorial
        // lets go halfway.
        if (IsHeldByTutorial)
            return;

        // Listed twice, one pointer would make a pinch with itself.
        if (Find(pointer) is not null)
            OnEndDrag(pointer);
        pointers.Add(new PointerData(pointer));
        // Must follow the Add: a new PointerData has zero positions until this fills them in.
        TakeBaseline();
        _easing = false;
        m_Navigation.OnBeginDrag.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A finger that lands during a flight stays listed, and EndPan takes a new baseline, so
        // its drag goes on from where the camera came to rest.
        if (IsHeldByTutorial || IsAutoScrolling || Find(pointer) is not { } dragging)
            return;

        dragging.position = pointer.Position;
        lastDragFrame = Time.Frame;
        MoveElastically(pointers is [var first, var second, ..] ? Pinch(first, second) : Pan(dragging));
        m_Navigation.OnDrag.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Forgotten whatever holds the camera, or the next finger would make a pinch with it.
        if (Find(pointer) is { } lifted)
            pointers.Remove(lifted);
        if (IsHeldByTutorial || IsAutoScrolling)
            return;

        TakeBaseline();
        _easing = pointers.Count == 0;
        // With the last drag on frame 100, lifting on frame 106 keeps the throw and on frame 107
        // drops it.
        if (Time.Frame - lastDragFrame > RestingFrames)
            lastMove = Vector2.Zero;
        m_Navigation.OnEndDrag.Invoke(pointer);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (IsHeldByTutorial || IsAutoScrolling)
            return;

        TakeBaseline();
        var scale = CapScale(pointer.ScrollDelta.Y > 0 ? 0.9f : 1.1f);
        // Read before SetZoom, which changes the ground that lies under the pointer.
        var pivot = m_VirtualCamera.ScreenToWorld(pointer.Position);
        SetZoom(scale * _initialZoom);
        // Keeps the pivot under the pointer: with the camera at 0, the pivot at 100 and a scale of
        // 0.9, the camera moves to 10, and the pivot is 90 away at 0.9 of the zoom.
        SetPosition(pivot - scale * (pivot - _initialTargetPosition));
        _easing = SeparationAt(Position).Distance > 0;
        // Fingers still on the map go on from the new position and zoom, not from those before the
        // scroll.
        TakeBaseline();
    }

    /// <summary>Limits a factor on the gesture's first zoom to what the settings allow.</summary>
    public float CapScale(float nextScale) =>
        Math.Clamp(nextScale, m_Settings.minZoom / _initialZoom, m_Settings.maxZoom / _initialZoom);

    private PointerData? Find(PointerEvent pointer)
    {
        foreach (var known in pointers)
        {
            if (known.data.PointerId == pointer.PointerId)
                return known;
        }
        return null;
    }

    private void TakeBaseline()
    {
        (_initialTargetPosition, _initialZoom) = m_Navigation.cameraPosition;
        foreach (var pointer in pointers)
            pointer.pressPosition = pointer.position = pointer.data.Position;
    }

    private Vector2 Pan(PointerData pointer) => Holding(pointer.pressPosition, pointer.position);

    private Vector2 Pinch(PointerData first, PointerData second)
    {
        var pressed = Vector2.Distance(first.pressPosition, second.pressPosition);
        var current = Vector2.Distance(first.position, second.position);
        // Fingers pressed 100 apart and now 200 apart give a factor of 0.5, which shows half as
        // much ground. The zoom is set before Holding, which reads it.
        SetZoom(_initialZoom * CapScale(Numeric.Approximately(current, 0) ? 0 : pressed / current));
        return Holding((first.pressPosition + second.pressPosition) / 2, (first.position + second.position) / 2);
    }

    /// <summary>Where the camera must stand for the ground that was pressed to lie under the pointer still.</summary>
    private Vector2 Holding(Vector2 pressed, Vector2 current) =>
        _initialTargetPosition + FromCentre(pressed, _initialZoom) - FromCentre(current, Zoom);

    /// <summary>
    /// On a screen 1000 high, with a start size of 50 and a zoom of 1, a point is 0.1 units, so 200
    /// points from the middle are 20 units.
    /// </summary>
    private Vector2 FromCentre(Vector2 screenPoint, float zoom) =>
        (screenPoint - Screen.Size / 2) * (2 * zoom * m_Settings.startCameraSize / Screen.Height);

    private void MoveElastically(Vector2 target)
    {
        if (SeparationAt(target) is { Distance: > 0 and var distance } outside)
        {
            // The pull grows with the square of the distance: 25 at 100, and 100 at 200. At 400
            // the square would be 400 and cancel the whole overshoot, so past 200 the pull is the
            // distance less 83, here 317. The two rules nearly meet, at a distance of about 283.
            var pull = 0.05f * distance * (0.05f * distance);
            target -= outside.Normal * (pull > 200 ? distance - 83 : pull);
        }
        SetPosition(target);
    }

    /// <summary>One dragging finger, in screen units.</summary>
    private sealed class PointerData(PointerEvent data)
    {
        public PointerEvent data { get; } = data;
        public Vector2 pressPosition { get; set; }
        public Vector2 position { get; set; }
    }
}
