/*
 * Offers the recipes that have no mark in the stored settings. A click loads them all before the
 * list opens, and picking one shrinks its line, runs it and then stores the mark.
 */
namespace Brindlecay;

/// <summary>Lists the set-up recipes that have not been run on this computer, and runs the one that is picked.</summary>
public sealed class InitDebugger : Component
{
    private const string Executed = "executed";

    [Wired]
    private readonly EffectSystem effectSystem = null!;

    public required DevTools devTools { get; init; }
    public required IReadOnlyList<AssetRef<Recipe>> recipes { get; init; }

    public void OnClick() => ShowList().Forget();

    private async Task ShowList()
    {
        var waiting = recipes.Where(reference => StoredSettings.GetString(reference.Key, "") == "");
        var loaded = await Task.WhenAll(waiting.Select(reference => reference.LoadAsync()));
        // The menu may have been closed while the recipes were loading.
        if (IsDestroyed)
            return;
        var view = DebugListView.Open(devTools, "dev_recipes");
        foreach (var recipe in loaded.OfType<Recipe>())
            view.Add(recipe.description ?? recipe.Name, button => Run(recipe, button).Forget());
    }

    private async Task Run(Recipe recipe, DebugListButton button)
    {
        button.ShrinkAway();
        await effectSystem.RunAsync(recipe);
        // Written only once the run has finished, so a run that throws leaves no mark.
        StoredSettings.SetString(recipe.Id, Executed);
    }
}
