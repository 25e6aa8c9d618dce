using System.CommandLine;

namespace Brindlecay.Tools;

/// <summary>Measures the game at the end of the chapter against its budgets. It wants a machine with nothing else to do.</summary>
internal static class Bench
{
    public const double Megabyte = 1 << 20;
    private const int Snapshots = 50;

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
        // The launches run on the real clock, so the chapter must have ended before now.
        using var game = TestGame.Start(
            new TestGameOptions { KeepsIntro = true, StartTime = TimeProvider.System.GetUtcNow().AddHours(-3) }
        );
        var player = new Player(game);
        player.PlayOpening();
        new Playthrough(game, new Temperament(Seed: 1), new RulesHands(player)).PlayToTheEnd();
        game.Save();
        yield return Snapshot(game);

        using (var window = Size.Open())
        {
            window.Attach(game.App);
            foreach (var figure in new FrameBench(player, window).Measure())
                yield return figure;
            yield return new HeapBench(player).Measure();
            game.Quit();
        }

        foreach (var figure in LaunchBench.Measure(game.DataFolder))
            yield return figure;
    }

    private static Figure Snapshot(TestGame game)
    {
        var saves = game.Get<SaveLoadSystem>();
        game.RunUntil(() => saves.CanSave);
        var times = new Samples();
        for (var i = 0; i < Snapshots; i++)
            times.Time(saves.SaveGameToCacheSync);
        return Figure.Under("Save snapshot, median", times.Median, 2, " ms", $"slowest {times.Most:0.##} ms");
    }
}
