/*
 * Drives a running TestGame through saves, restarts, quits and reloads, and checks what comes
 * back. Most of the tests set the gems to a telling number before leaving the game, so the gems
 * read afterwards show which save was used. State turns a snapshot into text to compare whole
 * games, while the folder listing test works on SaveFolder with a TestGame that is only
 * constructed, not started.
 */
using System.Text.Json;
using Fb = Brindlecay.Serialization;

namespace Brindlecay.Tests.Persistence;

public sealed class SaveLoadSystemTests
{
    [Fact]
    public async Task TheDriverIsNeverLoadedAsOneOfItsSystems()
    {
        using var game = TestGame.Start();

        var saves = game.Get<SaveLoadSystem>();

        await Assert.ThrowsAsync<NotSupportedException>(() => saves.Load(new SaveLoad()));
    }

    [Fact]
    public void ARestartGivesBackEverySectionThatTimeDoesNotChange()
    {
        using var game = TestGame.Start();
        game.Gems = 37;
        game.Get<CharacterSystem>().Unlock(game.Get<Character>("odd"));
        game.Get<BuildingSystem>().UnlockLevel(game.Get<Building>("smithy"), 2);
        game.Get<SmithySystem>().UnlockByLevel(1, 2);
        game.Get<FactorySystem>().StartWorking(game.Get<FactoryItem>("make_glass"));
        game.Run(1);
        // Taken after Run(1), just as the second state is after the restart, so both games have
        // had the same time to settle.
        var before = State(game);

        game.Restart();
        game.Run(1);

        Assert.Equal(before, State(game));
    }

    [Fact]
    public void QuittingKeepsWhatHappenedSinceTheLastAutosave()
    {
        using var game = TestGame.Start();
        // The autosave holds 1 gem, so the 2 read after the restart can only have been written on
        // the way out.
        game.SaveWithGems(1);
        game.Gems = 2;

        game.Restart();

        Assert.Equal(2, game.Gems);
    }

    [Fact]
    public void QuittingBeforeAnySnapshotWritesNoFile()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });

        game.Quit();

        // Null asks for the saves of all folders; the default would look at autosaves alone.
        Assert.Empty(game.Files(null));
    }

    [Fact]
    public void FixRecipesRunOnceOnTheFirstLoadOfASave()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = "- { recipe: mend, effects: [{ ChangeResource: [gem, 5] }] }",
                BeforeBoot = game => game.Saves.FixRecipes.Add(game.Get<Recipe>("mend")),
            }
        );
        // A new game starts with 100 gems and has not run the recipe. The first reload adds 5, and
        // a second run would show as 110.
        Assert.Equal(100, game.Gems);

        game.Reload();
        game.Reload();

        Assert.Equal(105, game.Gems);
    }

    [Fact]
    public void VersionFixesRunInListOrderForVersionsAfterTheSavesUpToTheBuilds()
    {
        // A save of version 203 loaded by build 205 needs the fixes for 204 and 205, not those for
        // 203 and 206. The list puts 205 first, so the gems are set to 10 and then raised to 11;
        // sorting by version would end at 10.
        using var game = TestGame.Start(
            """
            - versionFixSystem: VersionFixSystem
              fixes:
                - { version: 203, recipes: [spoil] }
                - { version: 205, recipes: [never, set_to_ten] }
                - { version: 204, recipes: [add_one] }
                - { version: 206, recipes: [spoil] }
            - { recipe: spoil, effects: [{ ChangeResource: [coin, 1000] }] }
            - { recipe: never, if: { BuildingUnlocked: obelisk }, effects: [{ ChangeResource: [coin, 1000] }] }
            - { recipe: set_to_ten, effects: [{ SetResource: [gem, 10] }] }
            - { recipe: add_one, effects: [{ ChangeResource: [gem, 1] }] }
            """
        );
        // Unchanged coins prove that neither spoil nor never, whose condition fails, has run.
        var coins = game.Get<Resource>("coin").Value;
        GlobalSettings.Instance.Version = 203;
        game.Save();

        GlobalSettings.Instance.Version = 205;
        game.Await(game.Saves.LoadGame());
        Assert.Equal((11, coins), (game.Gems, game.Get<Resource>("coin").Value));

        // The reloaded game is already at version 205, so a fix that ran again would replace the
        // 50.
        game.Gems = 50;
        game.Reload();
        Assert.Equal(50, game.Gems);
    }

    [Fact]
    public void FilesAreListedByFolderThenCounterAndStraysAreTidied()
    {
        using var game = new TestGame();
        var root = Path.Combine(game.DataFolder, "data");
        // Counters compare as numbers, so 12 comes before 3, and a name without a counter comes
        // last in its folder. The two saves lying in the root turn up under autoSave and custom;
        // the draft and the text file are not listed.
        string[] files =
        [
            "other/a_99.bk2",
            "custom/18d_57.bk2",
            "lastGoodKnown/lgk_20.bk2",
            "autoSave/autoSave_3.bk2",
            "autoSave/autoSave_12.bk2",
            "autoSave/autoSave_13.bk2.temp",
            "autoSave.fb",
            "x_y.bk2",
            "notes.txt",
        ];
        foreach (var file in files)
            AtomicFile.Write(Path.Combine(root, file), []);

        Assert.Equal(
            [
                "autoSave/autoSave_12",
                "autoSave/autoSave_3",
                "autoSave/autoSave",
                "lastGoodKnown/lgk_20",
                "custom/18d_57",
                "custom/x_y",
                "other/a_99",
            ],
            new SaveFolder(game.DataFolder).List().Select(file => $"{file.type}/{file.name}")
        );
        // GetFiles does not look into subfolders, so this shows that the strays have left the
        // root.
        Assert.Empty(Directory.GetFiles(root));
    }

    [Fact]
    public void TheHalfFileOfAKilledWriteGoesWithTheSavesOfItsAge()
    {
        using var game = TestGame.Start();
        var folder = new SaveFolder(game.DataFolder);
        // Counter 0 is older than the five saves made below and 999 is newer, so tidying must take
        // the first draft and leave the second.
        var drafts = Array.ConvertAll([0, 999], counter =>
            folder.PathOf("autoSave", null, counter) + AtomicFile.DraftSuffix
        );
        Array.ForEach(drafts, draft => File.WriteAllBytes(draft, [1]));

        game.SaveWithGems(1, 2, 3, 4, 5);

        Assert.Equal([false, true], drafts.Select(File.Exists));
    }

    /// <summary>
    /// Clears the fields that may differ between two snapshots of the same game, then writes the
    /// rest as indented text, so that a failed comparison shows the differing line.
    /// </summary>
    private static string State(TestGame game)
    {
        Fb.GameDataT data = SaveHelpers.Read(game.Snapshot()).gameData;
        (data.Hourglass, data.KeyValueStore, data.Login, data.Counter) = (null, null, null, 0);
        // A load takes whatever skin a survivor wears for the chosen one, and renumbers the places on the bar.
        data.Characters.ForEach(survivor => (survivor.HasSetSkin, survivor.Position) = (true, 0));
        return JsonSerializer.Serialize(data, new JsonSerializerOptions { WriteIndented = true });
    }
}
