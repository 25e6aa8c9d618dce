using System.Text.Json;

namespace Brindlecay.Scenarios;

/// <summary>
/// A scripted piece of play. Every subclass runs without a window among the tests and in a real one in the tour. It
/// fails when a step or a check does, when an error reaches crash reporting, and when a sound is missing.
/// </summary>
public abstract class Scenario
{
    /// <summary>"chest-opening" for <c>ChestOpeningScenario</c>.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Scenario), ""));

    /// <summary>
    /// Whether it reaches things as a player could. A gallery, or the developer's menu, puts on screen what play may
    /// never open or draw, so the tour does not count it as reached.
    /// </summary>
    public virtual bool IsPlay => true;

    protected virtual TestGameOptions Options => new();

    /// <summary>Whether play begins on the loading screen instead of in the loaded game.</summary>
    protected virtual bool WatchesLoader => false;

    public static IReadOnlyList<Scenario> All() =>
        [
            .. typeof(Scenario)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
                .Select(type => (Scenario)Activator.CreateInstance(type)!)
                .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
        ];

    public void Run(IStage? stage = null)
    {
        var options = Options;
        using var game = new TestGame(
            options with
            {
                BeforeBoot = (started => stage?.Attach(started.App)) + options.BeforeBoot,
                AfterStep = options.AfterStep + (stepped => stage?.Present(stepped.App)),
            }
        );
        game.Launch();
        if (!WatchesLoader)
            game.FinishLoading();
        Play(new Player(game, stage));
        game.Step();
        if (Audio.UnknownNames.Count > 0)
            throw new ScenarioException($"No sound is called {string.Join(" or ", Audio.UnknownNames)}.");
    }

    protected abstract void Play(Player player);
}
