/*
 * Runs a recipe's effects through the effect system, and has the same system load them on the
 * separate LoadAsync path.
 */
namespace Brindlecay.Quests;

/// <summary>Runs the effects of a recipe, without asking its condition.</summary>
[QuestHandle(0, typeof(Recipe), "recipe")]
public sealed class ExecuteRecipe : AbstractEffect
{
    [Wired]
    private readonly EffectSystem m_EffectSystem = null!;

    public override string MenuItemPath => "Quest/Recipe/Execute";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var recipe = rw.RequireAsset<Recipe>(handles[0]);
        // The caller's origin is passed on, so the recipe's effects act for the same assignment as
        // this one.
        m_EffectSystem.ExecuteSync(recipe, origin, recipe.effects);
    }

    /// <summary>
    /// A recipe that can't be read counts as nothing to load and completes at once, whereas
    /// ExecuteSync requires it.
    /// </summary>
    public override Task LoadAsync(IReadWriteValues rw, QuestValueHandle[] handles) =>
        rw.ReadAssetSync<Recipe>(handles[0]) is { } recipe
            ? m_EffectSystem.LoadAsync(recipe, recipe.effects)
            : Task.CompletedTask;
}
