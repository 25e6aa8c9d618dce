namespace Brindlecay;

/// <summary>The keys of the templates that stand directly under the application's root, in the order they appear.</summary>
public static class Scenes
{
    /// <summary>Texts and pools, there from the first frame to the last.</summary>
    public const string Common = "common_scene";

    /// <summary>Crash reporting and the connectivity checks, which the loader needs and which outlive it.</summary>
    public const string BootServices = "boot_services";

    public const string Boot = "boot_scene";
    public const string Services = "online_services";
    public const string Game = "game_scene";

    [Template(Common)]
    private static SceneObject BuildCommon()
    {
        var root = new SceneObject("Common");
        root.Add(new TranslationProvider());
        root.Add(new ShaderTime());
        root.Add(new AudioInit());
        var pools = root.AddChild(new SceneObject("Pools")).Add(new PoolerPart(Assets.All<PoolDefinition>()));
        root.Add(new PoolableTranslationManager(pools));
        return root;
    }
}
