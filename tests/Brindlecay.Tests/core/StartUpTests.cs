/*
 * Follows the loader from launch to a loaded game, and through the cases where it has to wait,
 * carry on regardless or give up. Tests that need to see the loader itself call Launch and step
 * the game by hand, while the others let TestGame.Start take them to a loaded game. Faults that
 * must be there from the beginning are set in BeforeBoot.
 */
namespace Brindlecay.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loader_shows_a_tip_and_the_player_id_and_hands_over()
    {
        using var game = new TestGame();
        game.Launch();

        // The loader may not be in the scene yet, or have its texts filled, so the pattern waits
        // out both.
        game.RunUntil(() => game.App.Scene.GetInChildren<LoaderText>() is { IdText.Text.Length: > 0 });
        var text = game.Find<LoaderText>();
        Assert.Contains(game.Services.Device.UniqueId, text.IdText.Text);
        // The first tip is left out, so the loader showing that one would fail.
        Assert.Contains(text.TipText.Text, game.Get<LoaderTips>().Tips.Skip(1).Select(tip => tip.GetText(null)));
        game.FinishLoading();

        Assert.True(game.Get<GameSet>().isLoaded);
        Assert.True(game.Get<HourglassSystem>().IsEnforced);
        Assert.NotNull(game.Get<WorldSet>().CurrentWorld);
        // The fallback is 1, so reading 0 proves that the key was written.
        Assert.Equal(0, StoredSettings.GetInt(C.FirstRunKey, 1));
    }

    [Fact]
    public void Offline_the_loader_says_so_and_waits()
    {
        using var game = new TestGame(new() { BeforeBoot = starting => starting.Services.Faults.Offline = true });
        game.Launch();

        game.Run(20);
        Assert.Equal("Waiting for internet connection...", game.Find<LoaderText>().TipText.Text);

        // Loading must resume by itself once the connection is back, without a second launch.
        game.Services.Faults.Offline = false;
        game.FinishLoading();
    }

    [Fact]
    public void A_failed_content_update_does_not_keep_the_player_out()
    {
        using var game = TestGame.Start(
            new TestGameOptions { BeforeBoot = starting => starting.Services.Faults.ContentUpdates.Fail() }
        );

        Assert.True(game.Get<GameSet>().isLoaded);
    }

    [Fact]
    public void When_no_save_can_be_opened_the_loader_stays_and_says_so()
    {
        using var game = TestGame.Start();
        game.Save();
        var paths = game.Get<SaveLoadSystem>().GetSaveGames().ConvertAll(file => file.path);
        game.Kill();
        // FileShare.None keeps each save from being opened again while these handles live. The
        // game is killed first so that it holds none of them itself.
        var locks = paths.ConvertAll(path => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        game.ExpectsCrashReports = true;

        game.Launch();
        game.Run(10);
        // Released before the assertion, so that a failure does not leave the files locked.
        locks.ForEach(file => file.Dispose());

        Assert.StartsWith("The game could not be loaded.", game.Find<LoaderText>().TipText.Text);
    }

    /// <summary>
    /// Only an applies value of 1 leads to the question. With it, both -1 and 2 as the answer still
    /// ask; with 0 or -1 nothing is asked, whatever the answer.
    /// </summary>
    [Theory]
    [InlineData(1, -1, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, -1, false)]
    public void Consent_is_asked_for_until_it_is_given(int applies, int answer, bool mustAsk)
    {
        using var game = new TestGame();
        game.Launch();
        StoredSettings.SetInt(C.InitedGDPR, applies);
        StoredSettings.SetInt(C.PastGDPR, answer);

        Consent.Settle();

        Assert.Equal(mustAsk, Consent.MustAsk);
    }
}
