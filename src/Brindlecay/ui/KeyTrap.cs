namespace Brindlecay.UI;

/// <summary>Keeps every key from the game below while its object is active, and answers Escape itself.</summary>
public sealed class KeyTrap : Component, IKeyHandler
{
    public event Action? Escaped;

    bool IKeyHandler.OnKey(Key key)
    {
        if (key == Key.Escape)
            Escaped?.Invoke();
        return true;
    }

    void IKeyHandler.OnText(string text) { }

    void IKeyHandler.OnFocusLost() { }

    // A click takes the focus away, so it is taken back in every frame.
    protected override void OnLateFrame() => App.Current.Input.Focus = this;

    protected override void OnInactivated()
    {
        if (App.Current.Input.Focus == this)
            App.Current.Input.Focus = null;
    }
}
