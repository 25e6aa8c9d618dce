namespace Brindlecay.Engine;

/// <summary>The keys that mean something besides the text they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>The current application's keys.</summary>
public static class Keyboard
{
    /// <summary>Whether the key went down in this frame, and the focused control did not use it.</summary>
    public static bool WasPressed(Key key) => App.Current.Input.WasPressed(key);
}

/// <summary>A control that takes keys and text while it is <see cref="InputSystem.Focus"/>.</summary>
public interface IKeyHandler
{
    /// <returns>Whether the key was used, which hides it from the rest of the game.</returns>
    bool OnKey(Key key);

    void OnText(string text);

    void OnFocusLost();
}
