/*
 * Input is gathered in two steps: Poll refreshes Raylib's state, then Send reads it and passes it
 * to the InputSystem, so Poll must come first. Pointer events go before typed text, text before
 * keys, and a loss of focus last. The button, pointer position and focus are remembered between
 * calls, because only their changes are sent.
 */
using Raylib_cs;

namespace Brindlecay.Desktop;

/// <summary>Turns the state of the mouse and the keyboard into the engine's input events.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey From, Key To, bool Repeats)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Tab, Key.Tab, false),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
    ];

    private readonly LeftButton button = new();
    private Vector2 lastPointer;
    private bool hadFocus;

    public void Poll()
    {
        button.BeforePoll();
        Raylib.PollInputEvents();
    }

    public void Send(InputSystem input, Letterbox letterbox)
    {
        SendPointer(input, letterbox);
        SendKeys(input);

        // Only a step from focused to unfocused counts, so a window that has not yet had focus
        // reports no loss.
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            input.LoseWindow();
        hadFocus = hasFocus;
    }

    private void SendPointer(InputSystem input, Letterbox letterbox)
    {
        // On a dense display the mouse moves in points, each of several pixels.
        var density = (float)letterbox.WindowWidth / Math.Max(1, Raylib.GetScreenWidth());
        // With 2560 pixels over 1280 points the density is 2, so a mouse at (100, 50) is looked up
        // at pixel (200, 100).
        var pointer = letterbox.WindowToScreen(Raylib.GetMousePosition() * density);
        var isOnScreen = Screen.SafeArea.Contains(pointer);

        if (pointer != lastPointer)
            input.MovePointer(lastPointer = pointer);
        for (var changes = button.CountChanges(); changes > 0; changes--)
        {
            // A quick click from up counts two changes: the first turn presses, the second
            // releases. A press outside the safe area is dropped, but a release is sent from
            // anywhere, so a drag that ends there still lets go.
            button.TurnOver();
            if (!button.IsDown)
                input.ReleasePointer(pointer);
            else if (isOnScreen)
                input.PressPointer(pointer);
        }
        if (isOnScreen && Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            input.ScrollWheel(pointer, notches);
    }

    private static void SendKeys(InputSystem input)
    {
        while (Raylib.GetCharPressed() is var character and not 0)
            input.TypeText(char.ConvertFromUtf32(character));

        // The queue, unlike the keys' state, still holds a key that went down and up within one frame.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            foreach (var key in keys)
            {
                if (key.From == (KeyboardKey)pressed)
                    input.PressKey(key.To);
            }
        }
        foreach (var key in keys)
        {
            // The first press came through the queue above; this adds the repeats while the key is
            // held.
            if (key.Repeats && Raylib.IsKeyPressedRepeat(key.From))
                input.PressKey(key.To);
        }
    }
}
