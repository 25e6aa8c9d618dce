/*
 * Removes or blocks the data folder under a running game and follows the recovery through the
 * saves, the folder's lock, the player's notice and the reports. The game notices the loss only as
 * it runs, so the tests wait on FolderRestoredAt or SavingFailure before looking at the disk.
 * DataFolderLock.TryTake serves both as a probe, giving null while another holder has the folder,
 * and as the second copy of the game. Gem counts mark each save, so a test can tell which state
 * came back.
 */
using System.Text.Json;

namespace Brindlecay.Tests.Persistence;

/// <summary>A data folder that goes, or is blocked, while the game runs loses nothing the game still holds.</summary>
public sealed class FolderRemovedTests
{
    /// <summary>What the folder holds beside the saves, and that the game keeps in memory.</summary>
    private static readonly string[] Kept =
    [
        "settings.json",
        "device.json",
        Path.Combine("identity", "signed-in.json"),
    ];

    [Fact]
    public void AFolderRemovedInPlayIsMadeAgainWithWhatTheGameHoldsAndItsLock()
    {
        using var game = TestGame.Start(new TestGameOptions { LocksFolder = true, ExpectsCrashReports = true });
        game.Run(5);
        game.SaveWithGems(1);
        game.Restart();
        game.Run(5);
        game.SaveWithGems(2);
        game.Run(1);
        var slots = CloudSlots(game);
        Assert.NotEmpty(slots);
        // A file that this game never wrote is left out, so the two asserts below keep the
        // comparison from running over an empty set.
        var before = Kept.Where(name => File.Exists(Path.Combine(game.DataFolder, name)))
            .ToDictionary(name => name, name => File.ReadAllText(Path.Combine(game.DataFolder, name)));
        Assert.Contains("settings.json", before.Keys);
        Assert.Contains("device.json", before.Keys);
        var removedAt = game.Clock.GetLocalNow();

        Directory.Delete(game.DataFolder, recursive: true);
        // The 3 is set after the folder is gone, so finding it in a file proves that the save came
        // from memory.
        game.Gems = 3;
        game.RunUntil(() => game.Saves.FolderRestoredAt is not null, seconds: 3);
        game.Save();

        foreach (var (name, text) in before)
            Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataFolder, name)));
        Assert.True(FaultySystem.HasGems(SaveHelpers.Read(File.ReadAllBytes(game.Files()[0])), 3));
        game.RunUntil(() => game.Files(SaveLoadSystem.LASTGOODKNOWN_FOLDER).Length > 0);
        // Null means that the game holds the lock of the new folder again, so a second copy cannot
        // take it.
        Assert.Null(DataFolderLock.TryTake(game.DataFolder));
        Assert.StartsWith($"At {removedAt:HH:mm} the game found its folder removed.", game.Find<SaveNoticeView>().Said);

        // The cloud copy of this computer lay in the folder too: each slot it had holds the newest save again.
        game.Run(1);
        Assert.Equal(slots, CloudSlots(game));
        foreach (var slot in slots)
            Assert.True(FaultySystem.HasGems(SaveHelpers.Read(Convert.FromBase64String(UserData(game, slot)!)), 3));

        game.Kill();
        game.Boot();
        // The new process has only the remade folder to read from.
        Assert.Equal(3, game.Gems);
    }

    [Fact]
    public void ACopyStartedOnTheRemovedFolderKeepsItAndThisOneWritesNothingUntilItCloses()
    {
        using var game = TestGame.Start(new TestGameOptions { LocksFolder = true, ExpectsCrashReports = true });
        game.SaveWithGems(1);
        Directory.Delete(game.DataFolder, recursive: true);
        // The lock is taken before the game has run again, so the other copy owns the new folder
        // by the time the loss is noticed.
        var other = DataFolderLock.TryTake(game.DataFolder);
        Assert.NotNull(other);

        game.Gems = 2;
        SaveGameRequest.RequestSaveGame();
        game.RunUntil(() => game.Saves.SavingFailure is not null, seconds: 5);
        // Five more seconds give further attempts the time to write; the folder must still hold no
        // save and no settings.
        game.Run(5);
        Assert.Empty(game.Files());
        Assert.Contains("another copy of Brindlecay now uses the new one", game.Find<SaveNoticeView>().Said);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "settings.json")));
        // Its reports go where those of a folder that cannot be written go.
        var mark = $"folder taken {game.DataFolder}";
        game.Services.Analytics.CollectionEnabled = true;
        game.Services.Analytics.LogEvent("folder_taken", [new("mark", mark)]);
        game.Services.CrashReports.Report(new InvalidOperationException(mark));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "reports")));
        // The mark contains this game's data folder, which tells its lines from those of other
        // games that write to the same user's temporary logs.
        Assert.All(["analytics", "crashes"], log => Assert.Contains(mark, TemporaryLog(log)));

        other!.Dispose();
        // No new save is requested here: the one asked for earlier has to go through by itself
        // once the lock is free.
        game.RunUntil(() => game.Saves.SavingFailure is null, seconds: 10);
        Assert.Single(game.Files());
        Assert.NotNull(game.Saves.FolderRestoredAt);
        Assert.Contains(
            "was removed while the game ran",
            File.ReadAllText(Path.Combine(game.DataFolder, "reports", "crashes.jsonl"))
        );
    }

    /// <summary>A log in the temporary folder, with the part that a full one set aside.</summary>
    private static string TemporaryLog(string name) =>
        string.Concat(
            new[] { ".jsonl", ".previous.jsonl" }
                .Select(end => Path.Combine(Path.GetTempPath(), $"brindlecay-{Environment.UserName}", name + end))
                .Where(File.Exists)
                .Select(File.ReadAllText)
        );

    private static string? UserData(TestGame game, string key) =>
        game.Await(game.Services.Backend.GetUserDataAsync([key])).SingleOrDefault().Value;

    /// <summary>
    /// An absent index gives an empty list, and the ids are sorted so that two lists compare by
    /// content alone.
    /// </summary>
    private static List<string> CloudSlots(TestGame game) =>
        UserData(game, PlayfabSaveLoad.INFO) is { } index
            ? [.. JsonSerializer.Deserialize<PlayfabPlayerInfo>(index)!.games.Select(slot => slot.id).Order()]
            : [];

    [Fact]
    public void ASaveNeverTakesTheNameOfAFileThatIsThere()
    {
        using var game = TestGame.Start();
        game.SaveWithGems(1);
        var newest = game.Files()[0];
        var counter = new SaveLoadFile(SaveLoadSystem.AUTOSAVE_FOLDER, new FileInfo(newest)).counter;
        byte[] planted = [1, 2, 3];
        // This is the name the next save would naturally take: if the newest is autoSave_5, a
        // foreign autoSave_6 lies in its way and the save must go to 7 or higher.
        var taken = Path.Combine(Path.GetDirectoryName(newest)!, $"autoSave_{counter + 1}.bk2");
        File.WriteAllBytes(taken, planted);

        game.SaveWithGems(2);

        Assert.Equal(planted, File.ReadAllBytes(taken));
        var written = new SaveLoadFile(SaveLoadSystem.AUTOSAVE_FOLDER, new FileInfo(game.Files()[0]));
        Assert.True(written.counter > counter + 1);
        Assert.True(SaveHelpers.Read(File.ReadAllBytes(written.path)).IsValid);
    }

    [Fact]
    public void AFileWhereTheAutosavesShouldBeLetsTheGameGoOnFromTheBestSaveAndSaysWhatToDo()
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1);
        game.Restart();
        game.SaveWithGems(2);
        game.Restart();
        game.Kill();
        var autosaves = Path.Combine(game.DataFolder, SaveFolder.DATA_FOLDER, SaveLoadSystem.AUTOSAVE_FOLDER);
        Directory.Delete(autosaves, recursive: true);
        // A file under the folder's own name keeps the game from making the folder again.
        File.WriteAllText(autosaves, "in the way");

        game.Boot();
        // The autosaves are gone, so the 2 gems must come from a save kept elsewhere in the data
        // folder.
        Assert.Equal(2, game.Gems);
        game.Gems = 3;
        SaveGameRequest.RequestSaveGame();
        game.RunUntil(() => game.Saves.SavingFailure is not null);
        Assert.Contains(
            $"a file stands where the saves' folder should be, {autosaves}.",
            game.Find<SaveNoticeView>().Said
        );
        Assert.Contains("Move or delete that file", game.Find<SaveNoticeView>().Said);

        // Removing the file is all the player has to do; the failed save is tried again without a
        // new request, and the last boot finds its 3 gems.
        File.Delete(autosaves);
        game.RunUntil(() => game.Saves.SavingFailure is null);
        game.Kill();
        game.Boot();
        Assert.Equal(3, game.Gems);
    }
}
