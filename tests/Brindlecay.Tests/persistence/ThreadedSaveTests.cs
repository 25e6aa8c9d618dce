/*
 * Plays the game with threads on, and checks that a write takes the state it began with, survives
 * a quit and reports its failure. BeginAutosave runs frames until a write has started, and
 * FinishWrite steps the game until none is under way.
 */
namespace Brindlecay.Tests.Persistence;

/// <summary>Saving as the desktop program does it, with the disk written from another thread.</summary>
public sealed class ThreadedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share a game.
    /// </summary>
    private readonly TestGame game = TestGame.Start(new TestGameOptions { UsesThreads = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachFileHoldsTheGameAsItWasWhenItsWriteBegan()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        game.Saves.OnWritten.AddListener(_ => Assert.Equal(mainThread, Environment.CurrentManagedThreadId));

        for (var gems = 1; gems <= 7; gems++)
        {
            BeginAutosave(gems);
            // Changed while the write is under way: a 999 in a file would mean that it read the
            // live game.
            game.Gems = 999;
            FinishWrite();
        }

        Assert.Equal([7, 6, 5, 4, 3], game.Files().Select(GemsIn));
    }

    [Fact]
    public void QuittingDuringAWriteLeavesBothFilesWhole()
    {
        BeginAutosave(gems: 7);
        game.Quit();

        // One file is from the interrupted write, the other from the quit itself.
        Eventually(() => game.Files().Count(file => GemsIn(file) == 7) == 2);
    }

    [Fact]
    public void AWriteThatFailsOnItsThreadIsReportedAndTriedAgain()
    {
        BeginAutosave(gems: 1);
        FinishWrite();
        var next = game.Saves.CachedSaveLoad.Counter + 1;
        // The folder takes the final name and not the draft's.
        Directory.CreateDirectory(new SaveFolder(game.DataFolder).PathOf(SaveLoadSystem.AUTOSAVE_FOLDER, null, next));
        game.ExpectsCrashReports = true;

        BeginAutosave(gems: 2);
        FinishWrite();
        Assert.Single(game.CrashReports);
        Assert.Equal(1, GemsIn(game.Files()[0]));

        // Nothing asks for this save; the game has to try again by itself.
        game.RunUntil(() => game.Saves.isSaving);
        FinishWrite();
        Assert.Equal(2, GemsIn(game.Files()[0]));
    }

    private static int GemsIn(string file) =>
        SaveHelpers.Read(File.ReadAllBytes(file)).gameData.Resources.Single(saved => saved.AssetId == "gem").Value;

    // The disk keeps real time, so no number of frames is sure to be enough.
    private static void Eventually(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private void BeginAutosave(int gems)
    {
        // A write still running would satisfy the wait below at once, with the old gems.
        FinishWrite();
        game.Gems = gems;
        game.RunUntil(() => game.Saves.isSaving);
    }

    private void FinishWrite() =>
        Eventually(() =>
        {
            if (SaveGameRequest.IsSaving)
                game.Step();
            return !SaveGameRequest.IsSaving;
        });
}
