/*
 * Checks that damaged files, failing systems and full disks cost as little progress as possible.
 * The tests save rising gem counts, so the count after the next boot names the save that was
 * loaded, be it an earlier autosave or the backup. Inflict spoils whole files on disk, while
 * FaultySystem lets a sound file fail inside the game. The last two tests feed thousands of
 * altered saves to the reader and to a running game, with a fixed seed so that a failure can be
 * repeated.
 */
namespace Brindlecay.Tests.Persistence;

public sealed class SaveRecoveryTests
{
    public enum Damage
    {
        Truncated,
        BitFlipped,
        Emptied,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedAutosaveGivesWayToTheOneBefore(Damage damage)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1, 2);
        game.Kill();
        // The first file is the newest, with 2 gems, so the boot has to fall back to the one with
        // 1.
        Inflict(damage, game.Files()[0]);

        game.Boot();

        Assert.Equal(1, game.Gems);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void WithEveryAutosaveDamagedTheBackupLoadsAndNewProgressIsKept(Damage damage)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1);
        // The restart loads the save with 1 gem and leaves a backup of it. The seven saves that
        // follow push that autosave out of the five that are kept, so 1 can afterwards come only
        // from the backup.
        game.Restart();
        game.SaveWithGems(2, 3, 4, 5, 6, 7, 8);
        game.Kill();
        Assert.Equal(5, game.Files().Length);
        Array.ForEach(game.Files(), path => Inflict(damage, path));

        game.Boot();
        Assert.Equal(1, game.Gems);

        // The new save must rank as the newest after the fallback, or the next boot would not find
        // the 9.
        game.SaveWithGems(9);
        game.Kill();
        game.Boot();
        Assert.Equal(9, game.Gems);
    }

    [Fact]
    public void ASaveThatBreaksASystemGivesWayToTheOneBefore()
    {
        using var game = TestGame.Start(FaultySystem.FailingWhen(save => FaultySystem.HasGems(save, 2)));
        game.SaveWithGems(1, 2);

        game.Restart();
        game.Run(1);

        Assert.Equal(1, game.Gems);
        // The backup must be of the save that loaded in the end, not of the newer one that broke a
        // system.
        var backup = Assert.Single(game.Files(SaveLoadSystem.LASTGOODKNOWN_FOLDER));
        Assert.True(FaultySystem.HasGems(SaveHelpers.Read(File.ReadAllBytes(backup)), 1));
    }

    [Fact]
    public void WhenNoSaveWillLoadTheGameStopsAndLeavesTheFilesAlone()
    {
        // The predicate captures this variable, so changing it later also changes the system
        // already installed. Empty saves pass, which lets the first new game start.
        var broken = true;
        using var game = TestGame.Start(FaultySystem.FailingWhen(save => broken && !save.IsEmpty));
        game.SaveWithGems(1, 2);
        game.Kill();
        var before = game.Files(null).ToDictionary(path => path, File.ReadAllBytes);

        // Launch is followed by a wait for HasFailed, because this start is meant to end without a
        // game. The extra run and the quit give it the chance to write something it must not.
        game.Launch();
        game.RunUntil(() => game.Loader.HasFailed);
        game.Run(10);
        game.Quit();
        Assert.Equal(before, game.Files(null).ToDictionary(path => path, File.ReadAllBytes));

        broken = false;
        game.Boot();
        Assert.Equal(2, game.Gems);
    }

    [Fact]
    public void AFailedSnapshotIsTriedAgain()
    {
        using var game = TestGame.Start(FaultySystem.FailingWhen(_ => false));
        // FailingWhen adds the faulty system to the end of the list before the boot; the cast
        // relies on it still being last.
        var faulty = (FaultySystem)game.Saves.systems[^1];
        game.SaveWithGems(1);

        faulty.FailsToSave = true;
        game.SaveWithGems(2);
        faulty.FailsToSave = false;
        // No save is asked for here, and the kill adds none, so a 2 on disk must come from a
        // retry.
        game.Run(4);
        game.Kill();
        game.Boot();

        Assert.Equal(2, game.Gems);
    }

    [Fact]
    public void AFullDiskLosesNoEarlierSaveAndIsTriedAgain()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1);
        var earlier = game.Files();
        var (toasts, written) = (0, 0);
        Toaster.Required.ToastSent.AddListener(() => toasts++);
        game.Saves.OnWritten.AddListener(_ => written++);

        var counter = game.Saves.GetSaveGames()[0].counter;
        // Six blocked names make six failed attempts, each using up one counter; the seventh finds
        // a free name.
        foreach (var next in Enumerable.Range(counter + 1, 6))
        {
            var path = new SaveFolder(game.DataFolder).PathOf(SaveLoadSystem.AUTOSAVE_FOLDER, null, next);
            File.CreateSymbolicLink(path + ".temp", "/dev/full");
        }
        game.Gems = 2;
        game.RunUntil(() => game.CrashReports.Count == 6);

        // Six failures may raise only one toast, and none may be announced as written.
        Assert.Equal((1, 0), (toasts, written));
        // GetFiles would list links too, so equal lists also mean that the failed drafts have been
        // cleared away.
        Assert.Equal(earlier.Order(), Directory.GetFiles(Path.GetDirectoryName(earlier[0])!).Order());

        game.RunUntil(() => written == 1);
        game.Kill();
        game.Boot();
        Assert.Equal(2, game.Gems);
    }

    [Fact]
    public void AMutatedFileIsRefusedOrReadsAsItWasWritten()
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        var file = game.Snapshot();
        var original = SaveHelpers.Read(file).UncompressedBytes;
        var random = new Random(1);

        for (var i = 0; i < 3000; i++)
        {
            // One input in three is cut short, possibly to nothing; the others have up to three
            // bytes changed. A save may still count as valid only if it unpacks to the very same
            // bytes.
            var save = SaveHelpers.Read(i % 3 == 0 ? file[..random.Next(file.Length)] : Mutate(file, random));
            if (save.IsValid)
                Assert.Equal(original, save.UncompressedBytes);
        }
    }

    [Fact]
    public void ASaveMutatedBeforeCompressionAlwaysLeavesAGameRunning()
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.Get<CampfireSystem>().StartWorking(game.Get<CampfireItem>("fish_stew"));
        game.Save();
        var buffer = SaveHelpers.Read(game.Snapshot()).UncompressedBytes!;
        var random = new Random(1);
        // With no autosaves, the file to fall back on stays the sound one.
        game.Get<GameSet>().hasIntro = true;

        var loads = 0;
        for (var i = 0; i < 2000; i++)
        {
            // Compressing after the change gives the file a matching zlib checksum, so the damage
            // gets past unpacking and reaches the code that reads the data.
            var save = SaveHelpers.Read(Zlib.Compress(Mutate(buffer, random)));
            if (!save.IsValid)
                continue;

            game.Await(game.Saves.LoadGame(save));
            game.Step(2);
            // Either the altered save or the file behind it may have been loaded; what matters is
            // that a game is there.
            Assert.True(
                game.Get<GameSet>().isLoaded,
                $"Mutation {i} left no game: {game.CrashReports.LastOrDefault()}"
            );
            loads++;
        }
        // At least 500 saves must have reached the loader, or the test would show little, and at
        // least one of the 2000 must have been refused.
        Assert.InRange(loads, 500, 1999);
    }

    private static byte[] Mutate(byte[] bytes, Random random)
    {
        byte[] mutated = [.. bytes];
        // Makes one to three changes, as the upper bound is exclusive. XOR with 1 to 255 always
        // alters the byte, though a second hit on the same place can undo the first.
        for (var changes = random.Next(1, 4); changes > 0; changes--)
            mutated[random.Next(mutated.Length)] ^= (byte)random.Next(1, 256);
        return mutated;
    }

    private static void Inflict(Damage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        // For 101 bytes the middle is 50: Truncated keeps the first 50, and BitFlipped keeps all
        // 101 but flips one bit of the byte at index 50.
        var middle = bytes.Length / 2;
        File.WriteAllBytes(
            path,
            damage switch
            {
                Damage.Truncated => bytes[..middle],
                Damage.BitFlipped => [.. bytes[..middle], (byte)(bytes[middle] ^ 4), .. bytes[(middle + 1)..]],
                _ => [],
            }
        );
    }
}
