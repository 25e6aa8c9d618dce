using System.CommandLine;

namespace Brindlecay.Tools;

/// <summary>
/// Writes a data folder that stands at the real time now: a batch works its last seconds, the day's chest has been
/// collected, and the slots of the cloud copy were written a few minutes before. A check then plays the published game
/// on it with the device clock set back, and reads from its saves what that gained.
/// </summary>
internal static class ClockFixture
{
    /// <summary>What the batch has left to run when the folder is written; less than the shortest slot's interval.</summary>
    private static readonly TimeSpan BatchLeft = TimeSpan.FromSeconds(20);

    /// <summary>How long before now the cloud copy's slots are written, more than the shortest one's interval.</summary>
    private static readonly TimeSpan SlotsAge = TimeSpan.FromMinutes(3);

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "The data folder to write; an empty one." };
        var save = new Argument<FileInfo>("save") { Description = "The save the game goes on from." };
        var command = new Command(
            "clock-fixture",
            "Writes a data folder with a batch near its end, the day's chest collected and the cloud copy a few minutes old."
        )
        {
            folder,
            save,
        };
        command.SetAction(given => Write(given.GetValue(folder)!, given.GetValue(save)!));
        return command;
    }

    private static int Write(DirectoryInfo target, FileInfo save)
    {
        if (target.Exists && target.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{target.FullName} is not empty.");
            return 1;
        }

        var tar = "make_tar";
        var now = DateTimeOffset.UtcNow;
        using var game = new TestGame(new TestGameOptions { StartTime = now - SlotsAge });
        var saves = Directory.CreateDirectory(Path.Combine(game.DataFolder, "data", SaveLoadSystem.AUTOSAVE_FOLDER));
        File.Copy(save.FullName, Path.Combine(saves.FullName, "autoSave_1.bk2"));
        game.Launch();
        game.FinishLoading();
        game.Run(5);
        for (var copy = 0; copy < 3; copy++)
        {
            game.Save();
            game.Run(1);
        }

        var factory = game.Get<FactorySystem>();
        var item = game.Get<FactoryItem>(tar);
        var duration = TimeSpan.FromSeconds(factory.GetDuration(item));
        var clock = game.Get<HourglassSystem>();
        game.Jump(now - (duration - BatchLeft) - clock.UtcNow);
        factory.StartWorking(item);
        // The shortest slot is written here, so that it falls due again a few seconds after the folder is written.
        game.Save();
        game.Jump(now - clock.UtcNow);
        if (!factory.IsWorking(item))
        {
            Console.Error.WriteLine($"No batch of {tar} could be started.");
            return 1;
        }

        var calendar = game.Get<DailyRewardSystem>();
        var collected = calendar.RewardSetCollected.List.Count;
        while (calendar.RewardSet.List.FirstOrDefault(calendar.CanCollect) is { } day)
            calendar.Collect(day);
        if (calendar.RewardSetCollected.List.Count == collected)
        {
            Console.Error.WriteLine("The day's chest could not be collected.");
            return 1;
        }
        game.Save();
        game.Quit();

        CopyFolder(new DirectoryInfo(game.DataFolder), target);
        Console.WriteLine($"batch factory {tar} {(int)duration.TotalSeconds} {(int)BatchLeft.TotalSeconds}");
        return 0;
    }

    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        to.Create();
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
    }
}
