namespace Brindlecay;

/// <summary>Where every host starts the game, with a window or without.</summary>
public static class GameApplication
{
    /// <summary>The folders that the game's content is made of. A mod may add folders, but a start without one of these fails.</summary>
    public static readonly IReadOnlyList<string> ContentFolders =
    [
        "art",
        "camp",
        "chapter",
        "economy",
        "fights",
        "opening",
        "popups",
        "quests",
        "shaders",
        "shop",
        "sounds",
        "survivors",
        "texts",
        "worlds",
    ];

    /// <summary>The options that any application of this game needs. A host adds its own with <c>with</c>.</summary>
    public static AppOptions Options(string dataFolder, string contentFolder) =>
        new()
        {
            DataFolder = dataFolder,
            ContentFolder = contentFolder,
            ContentFolders = ContentFolders,
            Assemblies = [typeof(GameApplication).Assembly],
            Version = typeof(GameApplication).Assembly.GetName().Version!.ToString(fieldCount: 3),
        };

    /// <summary>Opens the boot scene, on local services unless the host has provided others.</summary>
    /// <returns>The loader, which does the rest over the coming frames and is destroyed when the game takes over.</returns>
    public static Loader Start(App app)
    {
        app.MakeCurrent();
        if (app.Find<PlatformServices>() is null)
            app.Provide(PlatformServices.Local(app));

        Template.Named(Scenes.Common).Instantiate(app.Scene);
        Template.Named(Scenes.BootServices).Instantiate(app.Scene);
        return Template.Named(Scenes.Boot).Instantiate<Loader>(app.Scene);
    }
}
