/*
 * Runs the benchmarks one after another and turns their figures into an exit code, 1 if a budget
 * is missed and 0 otherwise. Measure is a lazy iterator, so Run prints each group of figures
 * before the next group starts. One finished chapter serves the frame, heap and crowd measurements
 * in a single window. Its data folder then feeds the launches, so that game is quit before them
 * but disposed only after them.
 */
using System.CommandLine;

namespace Brindlecay.Tools;

/// <summary>Measures the game at the end of the chapter against its budgets. It wants a machine with nothing else to do.</summary>
internal static class Bench
{
    public const double Megabyte = 1 << 20;
    private const int Loads = 3;

    public static WindowSize Size => new(540, 960);

    public static Command Command()
    {
        var command = new Command("bench", "Prints speed and memory beside their budgets, and fails if one is missed.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var misses = 0;
        foreach (var figure in Measure())
        {
            Console.WriteLine(figure);
            misses += figure.IsMet ? 0 : 1;
        }
        return misses == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> Measure()
    {
        foreach (var figure in SnapshotBench.Measure())
            yield return figure;

        using var game = FinishChapter();

        using (var window = Size.Open())
        {
            var player = new Player(game);
            window.Attach(game.App);
            foreach (var figure in new FrameBench(player, window).Measure())
                yield return figure;
            yield return new HeapBench(player).Measure();
            foreach (var figure in CompareWithCrowd(game, window))
                yield return figure;
            game.Quit();
        }

        foreach (var figure in LaunchBench.Measure(game.DataFolder))
            yield return figure;
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. The seed is the same on each call, and
    /// the save at the end puts the finished chapter in the data folder that the launches start
    /// from.
    /// </summary>
    public static TestGame FinishChapter(string yaml = "")
    {
        // The launches run on the real clock, so the chapter must have ended before now.
        var start = TimeProvider.System.GetUtcNow().AddHours(-3);
        var game = TestGame.Start(
            new TestGameOptions
            {
                KeepsIntro = true,
                StartTime = start,
                Yaml = yaml,
            }
        );
        var player = new Player(game);
        player.PlayOpening();
        new Playthrough(game, new Temperament(Seed: 1), new RulesHands(player)).PlayToTheEnd();
        game.Save();
        return game;
    }

    /// <summary>The chapter played again beside a finished one, with ten times its places, decks and stories.</summary>
    public static TestGame FinishCrowdedChapter(TestGame finished)
    {
        var game = FinishChapter(Crowd.Yaml(finished));
        game.Follow(Crowd.Recipe);
        return game;
    }

    /// <summary>
    /// Both games are timed the same way in the same window. If a load takes 50 ms plain and 500 ms
    /// crowded, the figure is 10x and meets its budget of 12.
    /// </summary>
    private static Figure[] CompareWithCrowd(TestGame game, GameWindow window)
    {
        var plain = TimeCosts(game, window);
        using var crowdedGame = FinishCrowdedChapter(game);
        var crowded = TimeCosts(crowdedGame, window);
        return
        [
            Figure.Ratio("Ten times the content: load", crowded.Load, plain.Load, 12, "ms"),
            Figure.Ratio("Ten times the content: panning frame", crowded.Frame, plain.Frame, 2, "ms"),
        ];
    }

    private static (double Load, double Frame) TimeCosts(TestGame game, GameWindow window)
    {
        // Saved first, so that the boots below have the game's present state to load.
        game.Save();
        var loads = new Samples();
        for (var i = 0; i < Loads; i++)
        {
            // Quitting stays off the clock; only the boot is timed.
            game.Quit();
            loads.Time(game.Boot);
        }
        // The window was last attached before these boots, so it is tied to the current App before
        // any frame is presented.
        window.Attach(game.App);
        var frame = new FrameBench(new Player(game), window).PanTheCay();
        return (loads.Median, frame);
    }
}
