using System.Globalization;

namespace Brindlecay.Tools;

/// <summary>
/// The process that <see cref="SnapshotBench"/> starts: it plays the chapter through, with ten times the content if
/// asked, and prints the median of its settled snapshots in milliseconds, then the size of one in bytes.
/// </summary>
internal static class SnapshotProbe
{
    public const string Name = "snapshot-probe";
    public const string Crowded = "crowded";

    // The first rounds may still run code that the runtime has not yet optimised; only the later ones count.
    private const int Rounds = 80;
    private const int Settled = 50;

    public static int Run(bool crowded)
    {
        using var game = Bench.FinishChapter();
        using var crowdedGame = crowded ? Bench.FinishCrowdedChapter(game) : null;
        var saves = (crowdedGame ?? game).Get<SaveLoadSystem>();
        var settled = TimeSettled(crowdedGame ?? game, saves);
        Console.WriteLine(settled.Median.ToString(CultureInfo.InvariantCulture));
        Console.WriteLine(saves.CachedSaveLoad.builder.Offset.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    private static Samples TimeSettled(TestGame game, SaveLoadSystem saves)
    {
        game.RunUntil(() => saves.CanSave);
        var times = new Samples();
        for (var round = 0; round < Rounds; round++)
        {
            if (round < Settled)
                saves.SaveGameToCacheSync();
            else
                times.Time(saves.SaveGameToCacheSync);
        }
        return times;
    }
}
