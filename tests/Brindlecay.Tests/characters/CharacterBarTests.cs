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

    /// <summary>Five survivors and a slot for sale are wider than the screen: the bar is scrolled from its start.</summary>
    [Fact]
    public void ABarWiderThanTheScreenRestsWithItsFirstSurvivorWhole()
    {
        using var game = Crew.Start();
        game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("character_slots_cap"), 2);
        game.Get<CharacterSystem>().EnableExtraSlotPurchases();
        foreach (var id in new[] { "odd", "ilse", "tavish", "pim" })
            game.Recruit(id);
        game.Run(1);

        var player = new Player(game);
        var (first, last) = (player.Find<CharacterRune>("maren_rune"), game.Find<CharacterDialView>().Runes[^1]);
        Assert.True(last.CanBuy && OnScreen(last).Max.X > Screen.Width, "the bar is wider than the screen");
        Assert.InRange(OnScreen(first).Min.X, 0, Screen.Width);
    }

    private static Rect OnScreen(CharacterRune rune)
    {
        var area = rune.Rect.WorldBounds;
        var (a, b) = (Camera.Main.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
