namespace Brindlecay.UI;

/// <summary>A part of the HUD that sets itself up for each game that is loaded, and lets go of it on unloading.</summary>
public abstract class LoadedGameView : Component
{
    [Wired]
    protected readonly GameSet gameSet = null!;

    protected abstract void AfterGameLoaded();

    protected abstract void OnUnloaded();

    protected override void OnStarted()
    {
        gameSet.OnAfterLoaded.AddListener(Reload);
        gameSet.OnUnloaded.AddListener(OnUnloaded);
        if (gameSet.isLoaded)
            AfterGameLoaded();
    }

    protected override void OnDestroyed()
    {
        gameSet.OnAfterLoaded.RemoveListener(Reload);
        gameSet.OnUnloaded.RemoveListener(OnUnloaded);
        OnUnloaded();
    }

    private void Reload()
    {
        OnUnloaded();
        AfterGameLoaded();
    }
}
