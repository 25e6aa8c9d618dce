namespace Brindlecay.Engine;

/// <summary>
/// A component that takes pointer events. An event goes to the object that was hit or to its nearest ancestor with a
/// handler for it, and there to every enabled handler. The order is down, begin drag, drag, up, end drag.
/// </summary>
public interface IPointerHandler;

/// <summary>Told when the pointer comes over the object or anything below it, also during a drag.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer leaves the object and everything below it.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told of a press.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on the object ends, wherever it ends and whoever took the drag.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press and release on the object that nobody took as a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Takes a press that moves past <see cref="InputSystem.DragThreshold"/>.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when the wheel turns over the object.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}
