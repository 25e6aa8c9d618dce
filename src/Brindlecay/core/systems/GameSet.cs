namespace Brindlecay;

/// <summary>Says whether a game is loaded and its intro over. Nothing here is saved.</summary>
public sealed class GameSet : RuntimeSet<Game>
{
    public const float WAIT_LOAD = 0.4f;

    /// <summary>Seconds the cloud cover is given to start closing before a reload.</summary>
    public const float WAIT_UNLOAD = 0.4f;

    public RuntimeSetEvent OnBeforeLoaded { get; } = new();
    public RuntimeSetEvent OnAfterLoaded { get; } = new();
    public RuntimeSetEvent OnUnloaded { get; } = new();

    /// <summary>The tutorial overlay may show.</summary>
    public bool showTutorial { get; set; }

    /// <summary>A game is loaded and its world is wired.</summary>
    public bool isLoaded { get; set; }

    /// <summary>The first-play intro has not ended. Nothing is autosaved until it has.</summary>
    public bool hasIntro { get; set; } = true;
}
