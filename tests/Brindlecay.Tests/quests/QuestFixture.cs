namespace Brindlecay.Tests;

/// <summary>What the tests of quest content share: somewhere to play it, and ways to run it.</summary>
internal static class QuestFixture
{
    public const string Places = """
        - { world: test_world }
        - { map: test_map, world: test_world }
        - { location: test_ford, map: test_map, interaction: work_site }
        - { location: test_cove, map: test_map, interaction: work_site }
        """;

    /// <summary>Runs a recipe and lets what it set off come to rest.</summary>
    public static void Execute(this TestGame game, Recipe recipe, Assignment? origin = null)
    {
        game.Await(game.Get<EffectSystem>().RunAsync(recipe, origin));
        game.Settle();
    }

    public static void Execute(this TestGame game, string recipe, Assignment? origin = null) =>
        game.Execute(game.Get<Recipe>(recipe), origin);

    /// <summary>Passes enough frames for a chain of asset loads.</summary>
    public static void Settle(this TestGame game) => game.Step(20);

    public static bool Holds(this TestGame game, Recipe recipe)
    {
        var conditions = game.Get<ConditionSystem>();
        game.Await(conditions.LoadAsync(recipe, recipe.condition));
        return conditions.CanExecuteSync(recipe, recipe.condition);
    }

    public static Assignment? At(string location) => Assets.One<AssignmentSet>().Find(Assets.Get<Location>(location));
}
