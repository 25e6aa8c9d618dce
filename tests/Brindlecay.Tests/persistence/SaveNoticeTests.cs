/*
 * Checks what the player is told when saves are damaged or cannot be written, and that the message
 * agrees with the game that was loaded. The damage tests save known gem counts, kill the game,
 * spoil files with Inflict and boot again. The failure tests use BlockNextWrites to occupy the
 * names of coming drafts, then run the game until SavingFailure or the crash reports show the
 * effect. Two of them also measure where the notice stands on the screen, against buttons, titles
 * and the tutorial's speech.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindlecay.Tests.Persistence;

public sealed class SaveNoticeTests
{
    public enum Damage
    {
        CutInHalf,
        Emptied,
        RandomBytes,
        FolderInItsPlace,
    }

    public enum Blocker
    {
        FullDisk,
        Unwritable,
    }

    /// <summary>
    /// A fixed offset without daylight saving rules. A notice that printed UTC would be two hours
    /// out, whatever zone the test machine is in.
    /// </summary>
    private static readonly TimeZoneInfo TwoHoursAhead = TimeZoneInfo.CreateCustomTimeZone(
        "Two hours ahead",
        TimeSpan.FromHours(2),
        "Two hours ahead",
        "Two hours ahead"
    );

    /// <summary>
    /// A new member of Damage becomes a test case by itself, but it also needs a branch in Inflict,
    /// which otherwise just deletes the file.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedNewestSaveIsPutAsideAndThePlayerIsToldWhichSaveLoaded(Damage damage)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1, 2);
        // Kill, unlike Quit, writes no last save, so the newest file is still the one with 2 gems.
        game.Kill();
        // The paths are taken before booting, because the boot moves the damaged file and later
        // autosaves change the list.
        var (newest, older) = (game.Files()[0], game.Files()[1]);
        Inflict(damage, newest);
        game.Clock.SetLocalTimeZone(TwoHoursAhead);

        game.Boot();
        game.Run(1);

        Assert.Equal(1, game.Gems);
        // A folder in a save's place is not a save, so the next autosave may take the name.
        Assert.False(
            Directory.Exists(newest) || File.Exists(newest) && !SaveHelpers.Read(File.ReadAllBytes(newest)).IsValid
        );
        Assert.Single(Directory.GetFileSystemEntries(Path.Combine(game.DataFolder, SaveFolder.DAMAGED_FOLDER)));
        // The expected time comes from the older file itself: one written at 23:30 UTC must be
        // announced as 01:30 of the next day.
        var written = File.GetLastWriteTimeUtc(older)
            .AddHours(2)
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Assert.Equal(
            $"Your newest save was damaged and has been put aside. You go on from the save of {written}.",
            Notice(game).Said
        );

        game.Find<SaveNoticeView>().OnPointerClick(null!);
        Assert.Equal("", Notice(game).Said);
    }

    [Theory]
    [InlineData(false, "A new game begins.", 100)]
    [InlineData(true, "The cloud copy brought your game back.", 7)]
    public void WithEverySaveDamagedThePlayerIsToldWhatTheGameGoesOnFrom(bool hasCloudCopy, string told, int gems)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        // The index in PlantCloudCopy gives its slot a progress of 50 as well; keep the two
        // numbers in step.
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("experience"), 50);
        game.Gems = 7;
        // Each source has its own gem count: 7 in the cloud copy, 1 and 2 in the local saves, 100
        // in a new game. The final count therefore tells where the game came from.
        var copy = Convert.ToBase64String(game.Snapshot());
        game.SaveWithGems(1);
        // Loading a save at the restart gives the last good known folder its backup, which has to
        // be damaged too.
        game.Restart();
        game.SaveWithGems(2);
        game.Run(1);
        // Planted just before the kill, so that the game gets no further frames in which to upload
        // over it.
        PlantCloudCopy(game, hasCloudCopy ? copy : null);
        game.Kill();
        string[] saves = [.. game.Files(), .. game.Files(SaveLoadSystem.LASTGOODKNOWN_FOLDER)];
        Array.ForEach(saves, path => Inflict(Damage.CutInHalf, path));

        game.Boot();
        game.Run(5);

        Assert.Equal(gems, game.Gems);
        // Putting aside must not overwrite: as many files lie in the damaged folder as were
        // spoiled.
        Assert.Equal(saves.Length, Directory.GetFiles(Path.Combine(game.DataFolder, SaveFolder.DAMAGED_FOLDER)).Length);
        Assert.Equal($"Every save on this computer was damaged and has been put aside. {told}", Notice(game).Said);
    }

    [Theory]
    [InlineData(Blocker.FullDisk, "the disk is full")]
    [InlineData(Blocker.Unwritable, "the game's folder cannot be written")]
    public void WhileSavesFailTheScreenSaysSoUntilOneSucceeds(Blocker blocker, string why)
    {
        Assert.SkipWhen(
            blocker == Blocker.FullDisk && !File.Exists("/dev/full"),
            "Needs a device that is always full."
        );
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.Clock.SetLocalTimeZone(TwoHoursAhead);
        game.SaveWithGems(1);
        var drafts = BlockNextWrites(game, blocker);

        game.Gems = 2;
        // Read before the failures begin. The notice has to keep this time through three failed
        // writes instead of moving on with each one.
        var since = game.Clock.GetLocalNow();
        game.RunUntil(() => game.CrashReports.Count >= 3);
        Assert.Equal($"Not saving since {since:HH:mm}: {why}.", Notice(game).Said);
        Assert.Equal(
            $"Brindlecay has closed without keeping the progress since {since:HH:mm}: "
                + (blocker == Blocker.FullDisk ? "the disk is full." : "its folder cannot be written."),
            game.Saves.SavingFailure!.FarewellText
        );

        // The blockers are folders or links, depending on the case. File.Delete removes the link
        // and not the device behind it, and does nothing if the game has already removed the
        // draft.
        foreach (var draft in drafts)
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft);
            else
                File.Delete(draft);
        }
        game.RunUntil(() => game.Saves.SavingFailure is null);
        Assert.Equal("", Notice(game).Said);
        Assert.Equal("Saving works again. Your progress is kept.", game.Find<ToastItemView>().textField.Text);

        // A kill saves nothing, so the 2 gems must come from the write that succeeded after the
        // disk was freed.
        game.Kill();
        game.Boot();
        Assert.Equal(2, game.Gems);
    }

    /// <summary>The word stands clear of what the player reads and taps while it lasts.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("headquarters_popup")]
    [InlineData("roster_popup")]
    [InlineData("logbook_popup")]
    [InlineData("settings_popup")]
    [InlineData("sorting")]
    public void TheWordThatSavesFailHidesNoButtonAndNoTitle(string? screen)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SaveWithGems(1);
        BlockNextWrites(game, Blocker.Unwritable);
        game.Gems = 2;
        game.RunUntil(() => game.Saves.SavingFailure is not null);
        // Rune sorting is opened by a click on its manager and not as a popup; null leaves the
        // main screen as it is.
        if (screen == "sorting")
            game.Find<RuneSortingManager>().OnClick();
        else if (screen is not null)
            game.Get<PopupSystem>().OpenPopup(game.Get<PopupTypeTarget>(screen));
        game.Run(2);

        // Checked first, because a notice that is not shown would hide nothing and pass the rest.
        Assert.NotEqual("", Notice(game).Said);
        var strip = Notice(game).Strip.WorldBounds;
        // A button counts as hidden when its centre lies under the strip, so a covered edge is
        // allowed. A title may not be touched at all.
        var buttons = game
            .App.Scene.GetAllInChildren<Button>()
            .Select(button => button.Object)
            .OfType<RectObject>()
            .Where(button => strip.Contains(button.WorldCenter));
        // Titles are found by the name of the label's parent. Renaming these objects in the scene
        // needs the same change here, or they go unchecked.
        var titles = game
            .App.Scene.GetAllInChildren<Label>()
            .Select(label => label.Object.Parent)
            .OfType<RectObject>()
            .Where(title => title.Name is "Ribbon" or "SortingHint")
            .Where(title => title.WorldBounds.Overlaps(strip));
        // Compared as text so that a failure names the pieces in the way.
        Assert.Empty(buttons.Concat(titles).Select(piece => piece.ToString()));
    }

    [Theory]
    [InlineData("That sail is snoring.")]
    [InlineData("The purser's chest was under it.")]
    [InlineData("Pick the campfire.")]
    public void TheWordThatSavesFailStandsClearOfTheTutorialsSpeech(string words)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true, ExpectsCrashReports = true });
        var player = new Player(game);
        var newcomer = new HandFollower(player);
        // The opening line must have appeared before the follower starts to play on to the wanted
        // one.
        player.WaitUntil(() => player.Reads("That sail is snoring."));
        newcomer.MoveUntil(() => player.Reads(words), 24);
        player.WaitUntil(() => player.Reads(words));
        BlockNextWrites(game, Blocker.Unwritable);
        game.Gems = 2;
        game.RunUntil(() => game.Saves.SavingFailure is not null);
        player.Wait(1);

        Assert.NotEqual("", Notice(game).Said);
        Assert.False(Notice(game).Strip.WorldBounds.Overlaps(game.Find<DialogTutorial>().Back.WorldBounds));
    }

    /// <summary>Stands a full device, or a folder, where the next autosaves would write their drafts.</summary>
    private static List<string> BlockNextWrites(TestGame game, Blocker blocker)
    {
        // Needs at least one save. With a newest counter of 12, the drafts of 13 to 32 are
        // blocked, which leaves room for several retries.
        var counter = game.Saves.GetSaveGames()[0].counter;
        List<string> drafts = [];
        foreach (var next in Enumerable.Range(counter + 1, 20))
        {
            var draft = new SaveFolder(game.DataFolder).PathOf(SaveLoadSystem.AUTOSAVE_FOLDER, null, next) + ".temp";
            if (blocker == Blocker.FullDisk)
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
            drafts.Add(draft);
        }
        return drafts;
    }

    /// <summary>Puts a copy in the cloud, or none at all: the game has been uploading its own.</summary>
    private static void PlantCloudCopy(TestGame game, string? copy)
    {
        // The first update writes nothing and names the slots and the index for removal, so no
        // upload of the game's own can pass for the planted copy.
        var slots = game.Find<PlayfabSaveLoad>().settings.Select(slot => slot.id).ToList();
        game.Await(
            game.Services.Backend.UpdateUserDataAsync(
                new Dictionary<string, string>(),
                [.. slots, PlayfabSaveLoad.INFO]
            )
        );
        if (copy is null)
            return;

        // The index entry must carry the id of the slot that holds the copy, so both are sent in
        // one update.
        var index = new PlayfabPlayerInfo { games = [new() { id = slots[0], progress = 50 }] };
        var data = new Dictionary<string, string>
        {
            [slots[0]] = copy,
            [PlayfabSaveLoad.INFO] = JsonSerializer.Serialize(index),
        };
        game.Await(game.Services.Backend.UpdateUserDataAsync(data, []));
    }

    private static SaveNoticeView Notice(TestGame game) => game.Find<SaveNoticeView>();

    private static void Inflict(Damage damage, string path)
    {
        // Read before deleting, since two of the damages need the length. The name must be free
        // before a folder can take it.
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case Damage.CutInHalf:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.RandomBytes:
                // Scrambled but the same on each run, and as long as the save was. For i = 1, 7919
                // >> 3 is 989, and the cast keeps its low byte, 221.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 7919 >> 3))]);
                break;
            case Damage.FolderInItsPlace:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
