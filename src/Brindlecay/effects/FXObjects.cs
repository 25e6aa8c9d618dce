/*
 * Raises the event for the new state, then turns one list of objects on and the other off, or the
 * reverse.
 */
namespace Brindlecay;

/// <summary>A switch that shows one list of objects and hides another.</summary>
public class FXObjects : Component
{
    public event Action? OnActivate;

    public event Action? OnDeactivate;

    public SceneObject[] ObjectsToEnable { get; init; } = [];

    public SceneObject[] ObjectsToDisable { get; init; } = [];

    public bool IsActivated { get; private set; }

    public virtual void Activate()
    {
        // Handlers run before the switch, so they still see the old IsActivated.
        OnActivate?.Invoke();
        Switch(true);
    }

    public virtual void Deactivate()
    {
        OnDeactivate?.Invoke();
        Switch(false);
    }

    private void Switch(bool on)
    {
        IsActivated = on;
        foreach (var shown in ObjectsToEnable)
            shown.SetActive(on);
        // Runs second, so an object in both lists ends up inactive after Activate.
        foreach (var hidden in ObjectsToDisable)
            hidden.SetActive(!on);
    }
}
