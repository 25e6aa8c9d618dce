/*
 * Checks how the survivors' bar answers to drags and how the skill bars and numbers on its runes
 * behave: what lifts a survivor, when the bars rise, fall and how high they stand, and what must
 * stay on screen or uncovered. Each test starts its own game, acts through a Player or calls the
 * systems directly, lets game time run so that animations advance, and then reads the views. The
 * tests of bar heights share AssertBarsStandAgainstTheCrew, which needs the bars already up and at
 * least three survivors.
 */
namespace Brindlecay.Tests;

public sealed class CharacterBarTests
{
    /// <summary>The way is judged over the first stretch of the drag, not from the move that set it off.</summary>
    [Theory]
    [InlineData(0, 0, 0, 40, true)]
    [InlineData(0, 0, -39, 40, true)]
    [InlineData(0, 0, 40, 40, false)]
    [InlineData(9, 3, 14, 60, true)]
    [InlineData(9, 3, 60, 20, false)]
    public void OnlyADragMoreUpThanSidewaysLifts(float firstX, float firstY, float x, float y, bool lifts)
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var start = Camera.Main.WorldToScreen(player.Find("maren_rune").Position);
        // A drag of 40 by 40 must not lift while 39 by 40 must, so the start is put on whole
        // pixels; rounding errors from a fractional start could tip the tie.
        start = new Vector2(MathF.Round(start.X), MathF.Round(start.Y));

        player.Press(start);
        // Rows with a first move set off sideways by 9 and 3. The total then decides: 14 by 60
        // still lifts, 60 by 20 does not.
        if (firstX != 0 || firstY != 0)
            player.MoveTo(start + new Vector2(firstX, firstY), seconds: 0);
        player.MoveTo(start + new Vector2(x, y), seconds: firstX == 0 && firstY == 0 ? 0 : 0.1f);

        // The pattern matches a list of exactly one interaction that was dragged; an empty list or
        // an undragged press counts as not lifted.
        Assert.Equal(lifts, game.Get<CharacterInteractionSet>().List is [{ wasDragged: true }]);
    }

    /// <summary>
    /// The hint needs both a sideways start and an end well above the bar. The second row starts
    /// straight up and so lifts; the third starts sideways but ends only 10 up.
    /// </summary>
    [Theory]
    [InlineData(60, 20, 120, 250, true)]
    [InlineData(0, 40, 120, 250, false)]
    [InlineData(60, 5, 120, 10, false)]
    public void APressThatSetsOffSidewaysAndEndsOverTheMapSaysHowToLift(
        float firstX,
        float firstY,
        float x,
        float y,
        bool told
    )
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var start = Camera.Main.WorldToScreen(player.Find("maren_rune").Position);

        player.Press(start);
        player.MoveTo(start + new Vector2(firstX, firstY), seconds: 0.1f);
        player.MoveTo(start + new Vector2(x, y), seconds: 0.2f);
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(told, player.Reads("Drag up from the card first."));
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

        // No time passes between the release and this press, so whatever the release set going is
        // still under way when the survivor is taken up again.
        player.Press(start);
        player.MoveTo(start + new Vector2(0, 300), seconds: 0.05f);
        player.Wait(1);

        // After a full second, anything left over from the release would have had time to weaken
        // the image; it must stand at full strength.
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

        // A second has already run since the activation, so the bars are checked two seconds after
        // SecondsForBars is over.
        game.Run(GlobalSettings.Instance.Settings.SecondsForBars + 1);
        Assert.DoesNotContain(bars, bar => bar.isShown);
    }

    /// <summary>A bar on its way down that is called up again starts from nothing, and its icon from below.</summary>
    [Fact]
    public void ASkillBarCalledUpWhileGoingDownRisesFromNothing()
    {
        using var game = TestGame.Start();
        var bar = game.App.Scene.GetAllInChildren<SkillBarView>().First();
        bar.Show(5, justRefresh: false, isMax: false, isHealth: false);
        game.Run(1);
        // The resting pose is the yardstick for the end of the test. Pose takes the last Image
        // under the bar as its icon.
        var shown = Pose();

        bar.Hide(0);
        game.Run(0.1f);
        Assert.False(bar.isShown);
        // Proves that the bar is caught halfway, neither at rest nor already down; otherwise the
        // next Show would interrupt nothing.
        Assert.InRange(Pose().Height, 1, shown.Height - 1);

        bar.Show(5, justRefresh: false, isMax: false, isHealth: false);
        // No time has run since Show, so the reset to height 0 and icon at -11 must happen in the
        // call itself.
        Assert.Equal((0f, -11f), Pose());
        game.Run(1);
        Assert.Equal(shown, Pose());

        (float Height, float IconY) Pose() =>
            (bar.AsRect().Size.Y, bar.Object.GetAllInChildren<Image>().Last().AsRect().AnchoredPosition.Y);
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
        // Makes sure that a lift does raise the bars without a popup, or their absence below would
        // prove nothing.
        Assert.Contains(bars, bar => bar.isShown);

        game.Get<PopupSystem>().OpenPopup(game.Get<PopupTypeTarget>("roster_popup"));
        player.Wait(1);
        Assert.DoesNotContain(bars, bar => bar.isShown);

        // The popup is still open, so this lift, which raised the bars before, must leave them
        // down.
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
        // A precondition: if the last rune, the slot for sale, fitted on the screen, there would
        // be nothing to scroll and the check below would pass regardless.
        Assert.True(last.CanBuy && OnScreen(last).Max.X > Screen.Width, "the bar is wider than the screen");
        Assert.InRange(OnScreen(first).Min.X, 0, Screen.Width);
    }

    /// <summary>A loaded game has placed its crew before their skills were read back.</summary>
    [Fact]
    public void AfterARestartAHealthBuildingShowsTheBarsAgainstTheCrewsSkills()
    {
        using var game = TestGame.Start();
        // With Maren this makes three survivors, the fewest the shared check accepts.
        new Player(game).Recruit("odd", "ilse");
        game.Run(1);
        game.Restart();
        game.Run(1);

        game.Get<TalentSystem>().Activate("watch_tower_health", onLoad: false);
        game.Run(1);

        AssertBarsStandAgainstTheCrew(game);
    }

    /// <summary>The level-up is announced before the new skills are set.</summary>
    [Fact]
    public void AfterALevelUpAHealthBuildingShowsTheBarsAgainstTheNewSkills()
    {
        using var game = TestGame.Start();
        new Player(game).Recruit("odd", "ilse");
        game.Run(1);
        var maren = game.Get<Character>("maren");
        // The bars are called up only after the level-ups, so their heights must come from the new
        // skills and not from those the crew was placed with.
        for (var i = 0; i < 3; i++)
            game.Get<CharacterSystem>().LevelUp(maren, null);
        game.Run(1);

        game.Get<TalentSystem>().Activate("watch_tower_health", onLoad: false);
        game.Run(1);

        AssertBarsStandAgainstTheCrew(game);
    }

    private static void AssertBarsStandAgainstTheCrew(TestGame game)
    {
        // Runes without Data hold no survivor, so they are left out of the comparison.
        var runes = game.Find<CharacterDialView>().Runes.Where(rune => rune.Data is not null).ToList();
        Assert.True(runes.Count >= 3);
        var spread = false;
        foreach (var rune in runes)
        {
            foreach (var bar in rune.Object.GetAllInChildren<SkillBarView>())
            {
                var values = runes.ConvertAll(each => each.Data!.GetSkill(bar.SkillType).Value);
                var (least, most, value) = (values.Min(), values.Max(), rune.Data!.GetSkill(bar.SkillType).Value);
                var isHealth = bar.SkillType.Id == "health";
                // The weakest stands at 15 and the strongest at 40, the rest in proportion: with
                // skills from 2 to 6, a 4 gives 15 + 25 * 2 / 4 = 27.5. Equal skills would divide
                // by zero, so they get 15, and health has a fixed height.
                var height =
                    isHealth ? 27.5f
                    : least == most ? 15
                    : 15 + 25f * (value - least) / (most - least);
                spread |= !isHealth && least != most;
                Assert.True(bar.isShown, $"{rune.Data.Id}'s {bar.SkillType.Id} bar is up");
                Assert.Equal(height, bar.AsRect().Size.Y, 0.01f);
                // The highlight goes to whoever has the top value, ties included, so a skill equal
                // across the crew lights every bar.
                Assert.Equal(value == most, bar.Highlight.ActiveSelf);
            }
        }
        // If the crew were equal in all but health, each height would be a constant and the
        // proportion would go untested.
        Assert.True(spread, "the crew differ in some skill");
    }

    private static Rect OnScreen(CharacterRune rune)
    {
        var area = rune.Rect.WorldBounds;
        // The corners are sorted again after projection, so Min stays below Max whichever way the
        // screen's axes run.
        var (a, b) = (Camera.Main.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Energy that comes back to a survivor at work rises clear of the button that calls them back.</summary>
    [Fact]
    public void AnEnergyNumberLeavesTheRecallButtonClear()
    {
        using var game = TestGame.Start(WorkSite.With("{ skill: build, slots: 2, progress: 99 }", energy: 2));
        var player = new Player(game);
        WorkSite.Open(player);
        player.SendTo("maren", WorkSite.Id);
        var recall = player.Find("maren_rune/Recall").AsRect();
        var maren = game.Get<Character>("maren");

        // Announces the change directly instead of waiting for energy to come back, so the number
        // appears at once.
        game.Get<CharacterSet>(CharacterSet.AllId)
            .OnStatChanged.Invoke(new(maren, game.Get<AmountType>("energy"), new Amount(4, 0)));
        var number = player.Find<FloatingNumber>("FloatingNumber");

        // Follows the number for up to 1.5 seconds in steps of 0.1, stopping once it is back in
        // its pool and no longer shown.
        for (var step = 0; step < 15 && !number.IsPooled; step++)
        {
            // Measures the text as drawn, centred on its rectangle, because the rectangle's own
            // size need not match the visible digits.
            var text = Rect.FromCenter(number.m_Text.AsRect().WorldCenter, number.m_Text.DrawnSize);
            Assert.False(
                text.Overlaps(recall.WorldBounds),
                $"'{number.m_Text.Text}' at {text} covers {recall.WorldBounds}"
            );
            game.Run(0.1f);
        }
    }
}
