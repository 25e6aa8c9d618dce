/*
 * Tries the developer tools as a player would, by clicking through the interface, and checks that
 * ordinary players never meet them. The tools need IsDeveloper in the options; the first test
 * leaves it out on purpose. The rename and indicator tests call their code directly, without the
 * menu.
 */
namespace Brindlecay.Tests;

public sealed class DevToolsTests
{
    [Fact]
    public void APlayerSeesNoToolEvenWhenAnErrorIsLogged()
    {
        using var game = TestGame.Start();
        var player = new Player(game);

        // Logging is switched on so that the error really is logged, and the absence of a monitor
        // is not just the result of a silent log.
        Log.Enabled = true;
        Log.Error("The stove is out");
        game.Step(5);

        Assert.False(player.Sees(nameof(DevToolsButton)));
        // Inactive objects count too: a monitor that was created but hidden would also fail.
        Assert.Empty(game.App.Scene.GetAllInChildren<LogMonitorView>(includeInactive: true));
    }

    [Fact]
    public void APopupThatTheTutorialHoldsBackClosesTheMenuAndSaysWhy()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true, IsDeveloper = true });
        var (player, tutorial) = (new Player(game), game.Get<TutorialSystem>());
        var newcomer = new HandFollower(player);
        // Plays the opening by following its pointing hand until popups are blocked. Asserting the
        // result makes sure that the rest does not run without the block it is about.
        Assert.True(newcomer.MoveUntil(() => tutorial.Blocks(TutorialAction.OpenPopup), 20));

        player.Click(nameof(DevToolsButton));
        player.Click($"{nameof(DevTools)}/dev_popups");
        player.ScrollTo($"{nameof(DebugListView)}/fight_popup");
        player.Click($"{nameof(DebugListView)}/fight_popup");
        player.Wait(0.5f);

        // Both lists must be gone, or they would cover the message that explains why nothing
        // opened.
        Assert.False(player.Sees(nameof(DevTools)) || player.Sees(nameof(DebugListView)));
        Assert.False(player.Sees(nameof(FightPopupView)));
        Assert.True(player.Reads("The tutorial holds fight_popup back until its step is done."));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("..")]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("below/it")]
    [InlineData("taken")]
    public void ARenameThatCouldLoseASaveIsRefused(string name)
    {
        var root = Directory.CreateTempSubdirectory("brindlecay-");
        var folder = root.CreateSubdirectory("custom");
        // With this folder in place, "below/it" names a spot where the file could really be moved,
        // so the refusal cannot come from a missing folder.
        folder.CreateSubdirectory("below");
        var (path, taken) = (Path.Combine(folder.FullName, "mine_3.bk2"), Path.Combine(folder.FullName, "taken.bk2"));
        File.WriteAllText(path, "mine");
        File.WriteAllText(taken, "another");

        // The name is given without an extension, so "taken" stands for the taken.bk2 written
        // above.
        Assert.False(SaveFolder.TryRename(path, name));

        // Reading both files back shows that the refused rename neither moved the one nor
        // overwrote the other.
        Assert.Equal(("mine", "another"), (File.ReadAllText(path), File.ReadAllText(taken)));
        root.Delete(recursive: true);
    }

    [Fact]
    public void AShippedSaveLoadsOnceTheDriverIsFree()
    {
        using var baker = TestGame.Start();
        baker.SetStock(("wood", 7));
        baker.Save();
        // The bytes of a real save are turned into base64 so that they fit in the YAML, from which
        // the second game gets its shipped save.
        var text = Convert.ToBase64String(baker.Get<SaveLoadSystem>().CachedSaveLoad.CompressedBytes!);

        using var game = TestGame.Start(
            new TestGameOptions { IsDeveloper = true, Yaml = $"- {{ bakedSave: shipped, text: '{text}' }}" }
        );
        var (player, saves) = (new Player(game), game.Get<SaveLoadSystem>());
        saves.bakedInSaves.Add(game.Get<BakedSave>("shipped"));
        player.Click(nameof(DevToolsButton));
        player.Click("dev_saves");
        var load = player.Find<Button>("dev_load");

        // The click comes while another load is under way.
        var busy = saves.LoadGame();
        // Called on the button itself, in the same step as the load before it, so no frame passes
        // in which that load could finish.
        load.OnPointerClick(null!);
        game.Await(busy);
        player.WaitUntilGone("SaveLoadInterface");

        // Only the baker's game was given 7 wood, so this stock must come from the shipped save.
        Assert.Equal(7, game.Stock("wood"));
    }

    [Fact]
    public void AnIndicatorIsSizedByTheLongerSideAndLoweredByTheShorter()
    {
        using var game = TestGame.Start();
        var editor = new SceneObject("Indicator").Add(new MapIndicatorEditor());

        // With sides 10 and 30, the longer gives the scale of 0.55 and the shorter the drop of
        // 4.375. The position asked for below is (1, 0): x is kept, and y ends at -4.375.
        editor.SetSizeMultiplier(new Vector2(10, 30));
        editor.SetLocalPosition(new Vector2(1, 0));

        Assert.Equal(
            (new Vector2(0.55f), new Vector2(1, -4.375f)),
            (editor.Object.LocalScale, editor.Object.LocalPosition)
        );
    }
}
