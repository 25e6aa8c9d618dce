/*
 * Follows one pointer, keeps the set of objects it hovers over, and calls their handlers. Press
 * picks the objects that will get the up, click and drag events, and they stay fixed until
 * EndPress clears them, even if the pointer moves elsewhere. Press, Release and Scroll go through
 * Move first, so that the hit and any drag are up to date before their own events. Handlers share
 * one PointerEvent, which is updated before they are called.
 */
namespace Brindlecay.Engine;

/// <summary>Turns one pointer's presses and moves into events for the objects under it.</summary>
internal sealed class PointerTracker(int id)
{
    private readonly PointerEvent pointer = new() { PointerId = id };
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isPresent;

    public int Id => id;

    public void Move(Vector2 position)
    {
        // A pointer that was not present has no earlier position to measure from, so its arrival
        // is not a movement.
        var delta = isPresent ? position - pointer.Position : Vector2.Zero;
        isPresent = true;
        pointer.Position = position;
        // Comes before the early returns, because Press needs a current Hit even when the position
        // is unchanged.
        RefreshHover();
        if (delta == Vector2.Zero)
            return;

        pointer.Delta = delta;
        if (draggable is null)
            return;

        // Measured straight from the press position, not along the path. The move that reaches the
        // threshold sends both begin drag and drag.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= InputSystem.DragThreshold)
        {
            pointer.IsDragging = true;
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnBeginDrag(e));
        }
        if (pointer.IsDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnDrag(e));
    }

    public void Press(Vector2 position)
    {
        // A press that was never released still gets its up and end drag here, before its objects
        // are replaced.
        EndPress(canClick: false);
        Move(position);
        pointer.IsPressed = true;
        pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        // An object with only an up handler can own the press too; the down event then finds no
        // handler on it.
        pressed = Picking.Handler<IPointerDownHandler>(pointer.Hit) ?? Picking.Handler<IPointerUpHandler>(pointer.Hit);
        clickable = Picking.Handler<IPointerClickHandler>(pointer.Hit);
        draggable = HandlerOrSurface<IDragHandler>();
        Send<IPointerDownHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(Vector2 position)
    {
        // This last move can still reach the drag threshold, which rules out the click.
        Move(position);
        EndPress(canClick: true);

        // Only the mouse goes on hovering; a lifted finger is nowhere.
        if (id != 0)
            Cancel();
    }

    public void Scroll(Vector2 position, Vector2 notches)
    {
        Move(position);
        pointer.ScrollDelta = notches;
        Send<IScrollHandler>(HandlerOrSurface<IScrollHandler>(), static (handler, e) => handler.OnScroll(e));
        pointer.ScrollDelta = Vector2.Zero;
    }

    public void Cancel()
    {
        EndPress(canClick: false);
        isPresent = false;
        RefreshHover();
    }

    public void RefreshHover()
    {
        var hit = isPresent ? Picking.Top(pointer.Position) : null;
        if (hit == pointer.Hit)
            return;

        pointer.Hit = hit;
        // FindAll returns a new list, so hovered can shrink inside the loop. With no hit, all of
        // them are left.
        foreach (var left in hovered.FindAll(candidate => pointer.Hit?.IsWithin(candidate) != true))
        {
            hovered.Remove(left);
            Send<IPointerExitHandler>(left, static (handler, e) => handler.OnPointerExit(e));
        }
        // Climbs only to the first ancestor already hovered, so moving between two children does
        // not enter their parent again.
        for (var entered = hit; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Send<IPointerEnterHandler>(entered, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void EndPress(bool canClick)
    {
        if (!pointer.IsPressed)
            return;

        // Decided before the up handlers run, as they may change what is enabled or hit. If no
        // click handler was found either time, null equals null and Send does nothing.
        var isClick =
            canClick && !pointer.IsDragging && Picking.Handler<IPointerClickHandler>(pointer.Hit) == clickable;
        pointer.IsPressed = false;
        Send<IPointerUpHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
            Send<IPointerClickHandler>(clickable, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.IsDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnEndDrag(e));
        pointer.IsDragging = false;
        pressed = clickable = draggable = null;
    }

    /// <summary>
    /// The surface stands in only when something was hit that is not a screen part, so a drag on
    /// such a part does not reach the map.
    /// </summary>
    private SceneObject? HandlerOrSurface<T>()
        where T : class, IPointerHandler =>
        Picking.Handler<T>(pointer.Hit)
        ?? (pointer.Hit is null || Canvas.IsScreenPart(pointer.Hit) ? null : App.Current.Input.Surface);

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class, IPointerHandler
    {
        // Count is read on each turn because a handler may change the components. For a null
        // target the comparison is false.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;

            // A handler that fails must not leave the pointer half released.
            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                App.Current.Report(error);
            }
        }
    }
}
