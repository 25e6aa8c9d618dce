/*
 * Checks how saves are copied to the player's cloud data and when a cloud copy replaces the local
 * game. Uploads rotate over three slots, and an index under PlayfabSaveLoad.INFO records each
 * slot's id, counter and progress. The loading tests use PlantCloudCopy to leave a local save with
 * 1 gem and a cloud copy with 77, so the gem count after the next boot tells which one was loaded.
 * UserData, Index and SaveIn read the cloud side back through the backend.
 */
using System.Text.Json;

namespace Brindlecay.Tests.Persistence;

public sealed class CloudSaveTests
{
    private const string Slot = "saveGame0";
    private const int LocalExperience = 500;
    private const int LocalGems = 1;
    private const int CloudGems = 77;

    [Fact]
    public void UploadsFillTheSlowestSlotFirstAndThenWaitForAnInterval()
    {
        using var game = TestGame.Start();
        game.Run(5);
        game.SaveWithGems(1, 2, 3, 4);
        game.Run(1);
        var slots = Index(game).games;
        // Ascending counters give the order of writing: saveGame2, then saveGame1, then saveGame0.
        // The fourth save finds no slot due and must wait until two minutes have passed.
        Assert.Equal(["saveGame2", "saveGame1", Slot], slots.OrderBy(slot => slot.counter).Select(slot => slot.id));
        Assert.False(FaultySystem.HasGems(SaveIn(game, Slot), 4));

        game.Jump(TimeSpan.FromMinutes(2));
        game.Save();
        game.Run(1);

        Assert.True(FaultySystem.HasGems(SaveIn(game, Slot), 4));
    }

    /// <summary>As when the data folder lost the record of the time and the clock stands a day behind the slots.</summary>
    [Fact]
    public void SlotsDatedAfterTheClockKeepTheirAgesAndAreWrittenAtTheirOwnIntervals()
    {
        using var game = TestGame.Start();
        game.Run(5);
        game.SaveWithGems(1, 2, 3);
        game.Run(1);
        var (day, hour) = (GemsIn(game, "saveGame2"), GemsIn(game, "saveGame1"));
        var clock = game.Get<HourglassSystem>();
        // With the clock a day back, the slots just written carry dates in the future. They must
        // be neither overwritten at once nor blocked until the clock catches up.
        clock.Enforce(true, clock.UtcNow.AddDays(-1));

        foreach (var gems in new[] { 4, 5, 6 })
        {
            game.Jump(TimeSpan.FromMinutes(2));
            game.SaveWithGems(gems);
            game.Run(1);
        }
        // Six minutes in steps of two are enough for saveGame0 to take every save, but not for the
        // other two slots to be due.
        Assert.Equal((day, hour, 6), (GemsIn(game, "saveGame2"), GemsIn(game, "saveGame1"), GemsIn(game, Slot)));

        game.Jump(TimeSpan.FromMinutes(61));
        game.SaveWithGems(7);
        game.Run(1);
        // About 67 minutes after the clock was set back saveGame1 is due and takes the 7, while
        // saveGame2 still keeps its old copy.
        Assert.Equal((day, 7), (GemsIn(game, "saveGame2"), GemsIn(game, "saveGame1")));
    }

    private static int GemsIn(TestGame game, string slot) =>
        (int)SaveIn(game, slot).gameData.Resources.First(saved => saved.AssetId == "gem").Value;

    /// <summary>
    /// Progress of 501 against the local 500 loads the cloud copy and its 77 gems; an equal 500
    /// keeps the local game with 1.
    /// </summary>
    [Theory]
    [InlineData(LocalExperience + 1, CloudGems)]
    [InlineData(LocalExperience, LocalGems)]
    public void OnlyACopyWithMoreProgressReplacesTheLocalGame(uint progress, int gems)
    {
        using var game = TestGame.Start();
        RestartWithCloudCopy(game, Slot, progress);
        Assert.Equal(gems, game.Gems);

        // A second restart shows that the chosen game was also kept and that the choice does not
        // flip later.
        game.Restart();
        Assert.Equal(gems, game.Gems);
    }

    [Fact]
    public void AForcedSaveLoadsOnceWhateverItsProgress()
    {
        using var game = TestGame.Start();
        RestartWithCloudCopy(game, PlayfabSaveLoad.FORCE, progress: 0);
        Assert.Equal(CloudGems, game.Gems);

        game.Save();
        game.Run(1);
        // The forced copy is removed from the cloud after a save; if it stayed, it would replace
        // the player's game at each start.
        Assert.Null(UserData(game, PlayfabSaveLoad.FORCE));
    }

    [Theory]
    [InlineData(Slot, "not Base64!")]
    [InlineData(Slot, "bm90IGEgc2F2ZQ==")]
    [InlineData(Slot, null)]
    [InlineData(PlayfabSaveLoad.FORCE, null)]
    public void ABrokenOrEmptyCopyNeitherLoadsNorIsOverwritten(string key, string? text)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        // A null stands for a save that can be read but holds nothing, which must be turned down
        // like unreadable text, even when forced.
        text ??= Convert.ToBase64String(new SaveLoad().Save()!);

        RestartWithCloudCopy(game, key, progress: 9000, text);
        Assert.Equal(LocalGems, game.Gems);

        // Three saves are enough to reach all three slots, so an unchanged text shows that the
        // broken copy is left alone.
        game.SaveWithGems(2, 3, 4);
        Assert.Equal(text, UserData(game, key));
    }

    [Fact]
    public void ACopyThatBreaksASystemLeavesTheLocalGameRunning()
    {
        // The system fails only for a save with 77 gems, so the cloud copy breaks while it loads
        // and the local save with 1 gem does not.
        using var game = TestGame.Start(FaultySystem.FailingWhen(save => FaultySystem.HasGems(save, CloudGems)));

        RestartWithCloudCopy(game, Slot, progress: 9000);

        Assert.True(game.Get<GameSet>().isLoaded);
        Assert.Equal(LocalGems, game.Gems);
    }

    [Fact]
    public void ACopyThatArrivesDuringAWriteWaitsForIt()
    {
        using var game = TestGame.Start();
        PlantCloudCopy(game, Slot, progress: 9000);

        // Each write starts as the last one ends, so one is running whenever the copy looks.
        var writing = KeepWriting();
        game.Find<PlayfabSaveLoad>().Load(checkOnlineGame: true);
        game.Await(writing);
        game.Run(1);

        Assert.Equal(CloudGems, game.Gems);

        async Task KeepWriting()
        {
            for (var i = 0; i < 60; i++)
                await game.Saves.CachedSaveGameToFileAsync(SaveLoadSystem.CUSTOM_FOLDER);
        }
    }

    private static void RestartWithCloudCopy(TestGame game, string key, uint progress, string? text = null)
    {
        PlantCloudCopy(game, key, progress, text);
        game.Kill();
        game.Boot();
        game.Run(5);
    }

    private static void PlantCloudCopy(TestGame game, string key, uint progress, string? text = null)
    {
        // Both copies get the same experience and differ in gems. The snapshot is taken while the
        // game holds 77, and only then is the local save written with 1.
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("experience"), LocalExperience);
        game.Gems = CloudGems;
        text ??= Convert.ToBase64String(game.Snapshot());
        game.SaveWithGems(LocalGems);
        // The game's own upload has to finish first, or it could write over the planted copy and
        // index.
        game.Run(1);

        // The progress that decides the loading comes from this index and not from the snapshot,
        // which is why a test can set it freely.
        var index = new PlayfabPlayerInfo { games = [new() { id = Slot, progress = progress }] };
        var data = new Dictionary<string, string>
        {
            [key] = text,
            [PlayfabSaveLoad.INFO] = JsonSerializer.Serialize(index),
        };
        game.Await(game.Services.Backend.UpdateUserDataAsync(data, []));
    }

    /// <summary>
    /// Null when the cloud has no such key, since the default pair has a null value.
    /// </summary>
    private static string? UserData(TestGame game, string key) =>
        game.Await(game.Services.Backend.GetUserDataAsync([key])).SingleOrDefault().Value;

    private static PlayfabPlayerInfo Index(TestGame game) =>
        JsonSerializer.Deserialize<PlayfabPlayerInfo>(UserData(game, PlayfabSaveLoad.INFO)!)!;

    private static SaveLoad SaveIn(TestGame game, string slot) =>
        SaveHelpers.Read(Convert.FromBase64String(UserData(game, slot)!));
}
