namespace Brindlecay.Tests;

public sealed class CharacterBarTests
{
    [Theory]
    [InlineData(0, 40, true)]
    [InlineData(-39, 40, true)]
    [InlineData(40, 40, false)]
    public void OnlyADragMoreUpThanSidewaysLifts(float x, float y, bool lifts)
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var start = Camera.Main.WorldToScreen(player.Find("maren_rune").Position);
        start = new Vector2(MathF.Round(start.X), MathF.Round(start.Y));

        player.Press(start);
        player.MoveTo(start + new Vector2(x, y), seconds: 0);

        Assert.Equal(lifts, game.Get<CharacterInteractionSet>().List is [{ wasDragged: true }]);
    }

    [Fact]
    public void ASurvivorPickedUpAgainAtOnceStaysInHand()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var rune = player.Find<CharacterRune>("maren_rune");
        var start = Camera.Main.WorldToScreen(rune.Object.Position);
        player.Lift("maren");
        player.Release();

        player.Press(start);
        player.MoveTo(start + new Vector2(0, 300), seconds: 0.05f);
        player.Wait(1);

        Assert.Equal(1, rune.characterImage!.strength);
    }

    [Fact]
    public void ABuildingThatRaisesHealthShowsTheBarsOnlyForAWhile()
    {
        using var game = TestGame.Start();
        var bars = game.App.Scene.GetAllInChildren<SkillBarView>();

        game.Get<TalentSystem>().Activate("watch_tower_health", onLoad: false);
        game.Run(1);
        Assert.Contains(bars, bar => bar.isShown);

        game.Run(GlobalSettings.Instance.Settings.SecondsForBars + 1);
        Assert.DoesNotContain(bars, bar => bar.isShown);
    }

    [Fact]
    public void APopupKeepsTheBarsDown()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var bars = game.App.Scene.GetAllInChildren<SkillBarView>();
        player.Lift("maren");
        player.Release();
        player.Wait(0.5f);
        Assert.Contains(bars, bar => bar.isShown);

        game.Get<PopupSystem>().OpenPopup(game.Get<PopupTypeTarget>("roster_popup"));
        player.Wait(1);
        Assert.DoesNotContain(bars, bar => bar.isShown);

        player.Lift("maren");
        player.Wait(0.5f);
        Assert.DoesNotContain(bars, bar => bar.isShown);
    }
}
