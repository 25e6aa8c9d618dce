using System.CommandLine;
using System.Globalization;

namespace Brindlecay.Tools;

/// <summary>
/// Prints what a save holds about time, one field a line, for checks that play the published game: times as
/// milliseconds since 1970 in UTC, so that a script compares them as numbers.
/// </summary>
internal static class SaveFields
{
    public static Command Command()
    {
        var file = new Argument<FileInfo>("save") { Description = "A save file (.bk2)." };
        var command = new Command("save-fields", "Prints the trusted time, the daily chest and the batches of a save.")
        {
            file,
        };
        command.SetAction(given => Print(given.GetValue(file)!));
        return command;
    }

    private static int Print(FileInfo file)
    {
        var save = new SaveLoad();
        save.Load(File.ReadAllBytes(file.FullName));
        if (!save.IsValid || save.gameData.Hourglass is not { } hourglass)
        {
            Console.Error.WriteLine($"{file.FullName} holds no save with a clock.");
            return 1;
        }

        Console.WriteLine($"counter {save.Counter}");
        Console.WriteLine($"trusted {Milliseconds(TimeUtility.ToDateTime(hourglass.LastTime))}");
        Console.WriteLine($"day {save.GetInt(DailyRewardSystem.TimestampKey, 0)}");
        Console.WriteLine($"streak {save.GetInt(DailyRewardSystem.StreakKey, -1)}");
        PrintBatches(save, "factory", save.gameData.Factory?.TimedItems);
        PrintBatches(save, "campfire", save.gameData.Campfire?.TimedItems);
        return 0;
    }

    /// <summary>One line for each filled slot: its building, its item, its start, and 1 once it is finished.</summary>
    private static void PrintBatches(SaveLoad save, string label, List<Serialization.TimedItemT>? slots)
    {
        var done = save.GetInt($"{label}DoneSlots", 0);
        foreach (var (slot, index) in (slots ?? []).Select((slot, index) => (slot, index)))
        {
            var start = TimeUtility.ToDateTime(slot.StartTime);
            if (start != DateTime.MinValue)
                Console.WriteLine(
                    $"batch {label} {slot.AssetId} {Milliseconds(start)} {((done >> index) & 1).ToString(CultureInfo.InvariantCulture)}"
                );
        }
    }

    private static long Milliseconds(DateTime utc) =>
        new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
}
