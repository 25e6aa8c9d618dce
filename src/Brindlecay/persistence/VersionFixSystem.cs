namespace Brindlecay;

/// <summary>
/// Repairs saves of older builds. Nothing records that a fix has run: the next save carries this build's version.
/// </summary>
public sealed class VersionFixSystem : GameSystem
{
    [Wired]
    private readonly EffectSystem effectSystem = null!;

    /// <summary>In the order in which they run.</summary>
    public List<VersionFix> fixes { get; init; } = [];

    public override async Task Load(SaveLoad saveLoad)
    {
        var origin = new Assignment();
        foreach (var fix in fixes)
        {
            if (fix.Version <= saveLoad.Version || fix.Version > GlobalSettings.Instance.Version)
                continue;

            using var _ = SaveGameRequest.Prevent();
            foreach (var recipe in fix.Recipes)
                await effectSystem.RunIfAllowedAsync(recipe, origin);
        }
    }
}

/// <summary>The repairs for every save written before a version.</summary>
public sealed record VersionFix(int Version, List<Recipe> Recipes);
