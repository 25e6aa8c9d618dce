namespace Brindlecay.Engine;

/// <summary>
/// Takes raw input from the host and hands it to the game, in order, at the start of the next frame. Positions are in
/// screen units from the lower left corner.
/// </summary>
public sealed class InputSystem
{
    /// <summary>How far a press moves, in screen units, before it is a drag.</summary>
    public const float DragThreshold = 6;

    private readonly Queue<Action> pending = [];
    private readonly List<PointerTracker> pointers = [];
    private readonly HashSet<Key> pressedKeys = [];

    /// <summary>The control that gets keys and text. A press anywhere else takes the focus away.</summary>
    public IKeyHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    internal SceneObject? Surface { get; set; }

    public void MovePointer(Vector2 position, int pointerId = 0) =>
        pending.Enqueue(() => Pointer(pointerId).Move(position));

    public void PressPointer(Vector2 position, int pointerId = 0) =>
        pending.Enqueue(() => Press(Pointer(pointerId), position));

    public void ReleasePointer(Vector2 position, int pointerId = 0) =>
        pending.Enqueue(() => Pointer(pointerId).Release(position));

    public void ScrollWheel(Vector2 position, Vector2 notches) =>
        pending.Enqueue(() => Pointer(0).Scroll(position, notches));

    public void PressKey(Key key) =>
        pending.Enqueue(() =>
        {
            if (Focus?.OnKey(key) != true)
                pressedKeys.Add(key);
        });

    public void TypeText(string text) => pending.Enqueue(() => Focus?.OnText(text));

    /// <summary>Ends every press and drag without a click, since their release will never be reported.</summary>
    public void LoseWindow() => pending.Enqueue(() => pointers.ForEach(pointer => pointer.Cancel()));

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    internal void Dispatch()
    {
        pressedKeys.Clear();
        while (pending.TryDequeue(out var input))
        {
            try
            {
                input();
            }
            catch (Exception error)
            {
                App.Current.Report(error);
            }
        }

        // Widgets come and go under a pointer that rests.
        foreach (var pointer in pointers)
            pointer.RefreshHover();
    }

    private void Press(PointerTracker pointer, Vector2 position)
    {
        if (Focus is Component focused && Picking.Top(position)?.IsWithin(focused.Object) != true)
            Focus = null;
        pointer.Press(position);
    }

    private PointerTracker Pointer(int id)
    {
        var pointer = pointers.Find(candidate => candidate.Id == id);
        if (pointer is null)
            pointers.Add(pointer = new PointerTracker(id));
        return pointer;
    }
}
