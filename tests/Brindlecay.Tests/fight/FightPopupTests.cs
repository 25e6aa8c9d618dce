/*
 * Plays practice fights through the real popup and checks what the player sees: bars, labels,
 * flying numbers, tap marks and the verdict. Most tests start a `TestGame`, often with a fixture
 * crab whose numbers make the outcome predictable, and open the fight through `Practise`. The
 * returned `Player` then taps while `FightRules` tells the test when to look. Time is game time,
 * counted in stepped frames, so the limits in seconds do not depend on the machine's speed.
 */
namespace Brindlecay.Tests;

public sealed class FightPopupTests
{
    [Fact]
    public void A_practice_fight_ignores_a_third_finger_and_reports_to_nobody()
    {
        using var game = TestGame.Start();
        var reports = 0;
        game.Get<Logbook>().OnFightEnd.AddListener((_, _) => reports++);
        var (player, fight) = Practise(game);

        // Three fingers go down before a single step and none is lifted, yet just one tap mark may
        // come of it.
        for (var finger = 1; finger <= 3; finger++)
            game.App.Input.PressPointer(new Vector2(90 * finger, 400), finger);
        game.Step();
        Assert.True(fight.Playing);
        Assert.Single(game.App.Scene.GetAllInChildren<FightTickShadow>());

        game.Find<FightMinigameView>().WinInstantly();
        // The popup stays open for its verdict after the win, so the wait has to be longer than
        // that.
        player.WaitUntilGone(nameof(FightPopupView), seconds: 8);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void The_verdict_waits_until_the_last_blow_has_counted_down_on_the_enemy_s_bar()
    {
        // With 5 health and a rage multiplier of 8 the crab falls quickly, and the equal tick
        // speeds keep the pace constant.
        using var game = TestGame.Start(
            """
            - fightDefinition: crab_fight
              icon: fight/crab
              fight:
                { description: A small crab., attackText: Whack!, defendText: Parry!, health: 5, power: 1,
                  minTickSpeed: 1, maxTickSpeed: 1, attackCritTable: [1, 1.25, 1.75], rageMultiplierTable: [8] }
            """
        );
        var (player, fight) = Practise(game);
        var popup = game.Find<FightPopupView>();
        var (banner, health) = (popup.m_OutroText.Object.Parent!, popup.FightViews[0].m_BarView.DisplayText);
        // The condition is never true, so this returns when the fight itself is over. The bar must
        // still read 5 then, because its countdown has not begun.
        player.FightUntil(fight, static () => false);
        Assert.Equal("5", health.Text);

        var frames = 0;
        // Counts the frames until the banner starts to grow. The cap of four seconds lets the test
        // fail on its assertions instead of looping forever.
        for (; banner.LocalScale.X <= 0 && frames < 4 * Time.FramesPerSecond; frames++)
            game.Step();
        Assert.Equal(("0", "VICTORY"), (health.Text, popup.m_OutroText.Text));
        // The lower bound is the time the bar needs to settle, so a banner that appears at once
        // fails even if the number is already 0.
        Assert.InRange(frames / (float)Time.FramesPerSecond, FightBarView.SettleSeconds, 2);
    }

    /// <summary>
    /// Only the enemy's power differs between the cases: 1 lets the crew win, 100 beats it before
    /// the taps can.
    /// </summary>
    [Theory]
    [InlineData(1, "VICTORY")]
    [InlineData(100, "DEFEAT")]
    public void The_verdict_stands_five_seconds_however_fast_the_taps_come_and_offers_no_more_blows(
        int enemyPower,
        string verdict
    )
    {
        using var game = TestGame.Start(
            $$"""
            - fightDefinition: crab_fight
              icon: fight/crab
              fight:
                { description: A small crab., attackText: Whack!, defendText: Parry!, health: 5, power: {{enemyPower}},
                  minTickSpeed: 1, maxTickSpeed: 1, attackCritTable: [1, 1.25, 1.75], rageMultiplierTable: [8] }
            """
        );
        var (_, fight) = Practise(game);
        var popup = game.Find<FightPopupView>();
        var banner = popup.m_OutroText.Object.Parent!;
        var action = game.Find<FightMinigameView>().ActionButton.Object;
        var offeredDuringVerdict = false;

        // As a script clicks: each press held for a tenth of a second, the next one soon after, on and on.
        var (frame, shownAt) = (0, -1);
        // Runs until the popup has closed itself; the 60 second cap ends the loop if it never
        // does.
        while (game.App.Scene.GetInChildren<FightPopupView>() is not null && frame < 60 * Time.FramesPerSecond)
        {
            game.App.Input.PressPointer(new Vector2(187, 44), 1);
            for (var held = 0; held < 9; held++, frame++)
            {
                // The press lasts six steps and the finger stays up for three, which makes nine
                // for each click.
                if (held == 6)
                    game.App.Input.ReleasePointer(new Vector2(187, 44), 1);
                game.Step();
                // Taken once, at the first frame where the fight is over and the banner has
                // reached full size; -1 means not yet.
                if (shownAt < 0 && fight.IsEnd && banner.LocalScale.X >= 1)
                    shownAt = frame;
                // Sticky, so a button that shows for a single frame of the verdict is enough to
                // fail.
                offeredDuringVerdict |= shownAt >= 0 && action.IsActive;
            }
        }

        Assert.True(shownAt >= 0, "The verdict was never shown.");
        Assert.Equal(verdict, popup.m_OutroText.Text);
        Assert.False(offeredDuringVerdict, "The verdict still shows the button of the next blow.");
        // The popup is looked for only between clicks of nine frames, so the count can run a few
        // frames over. That is why there is more room above five seconds than below.
        Assert.InRange((frame - shownAt) / (float)Time.FramesPerSecond, 4.9f, 5.3f);
    }

    [Fact]
    public void Spent_rage_drains_from_the_bar_while_the_hint_about_it_waits_for_a_tap()
    {
        using var game = RagingCrab(rageMultiplier: 40, withHint: true);
        var (player, fight) = Practise(game);
        var minigame = game.Find<FightMinigameView>();
        player.FightUntil(fight, () => fight.OpenHint == FightHint.RageStart);
        // At the moment rage breaks out the label already reads the emptied meter, while the bar
        // is still full and has its drain ahead of it.
        Assert.Equal((1f, "Rage: 0%"), (minigame.rageEnergy.frontButton.FillAmount, minigame.RageIndicator.Text));

        // Nobody taps for two seconds: the hint has to stay open, yet about half of the bar must
        // have drained behind it.
        game.Run(2);
        Assert.Equal(FightHint.RageStart, fight.OpenHint);
        Assert.InRange(minigame.rageEnergy.frontButton.FillAmount, 0.4f, 0.6f);
    }

    /// <summary>The label reads the meter, which is empty as soon as the rage breaks out; the bar drains in a look of its own.</summary>
    [Fact]
    public void Spent_rage_reads_0_percent_while_the_bar_drains_in_its_spending_look()
    {
        using var game = RagingCrab(rageMultiplier: 15);
        var (player, fight) = Practise(game);
        var minigame = game.Find<FightMinigameView>();
        var bar = minigame.rageEnergy;
        // A set keeps one copy of each distinct reading, so the single expected entry proves that
        // no sampled frame looked different.
        HashSet<string> seen = [];

        player.FightUntil(fight, () =>
        {
            // Samples only while the bar is partly drained; at exactly 0 or 1 it may be at the
            // start or end of its spending look.
            if (fight.IsRaging && bar.frontButton.FillAmount is > 0 and < 1)
                seen.Add(
                    $"{minigame.RageIndicator.Text}, spending {bar.IsSpending}, ember {bar.frontButton.Color == Theme.Ember}"
                );
            return fight.IsCoolingDown;
        });
        // Gives the bar time to return to its normal look and colour after the rage.
        game.Run(3);

        Assert.Equal(["Rage: 0%, spending True, ember False"], seen);
        Assert.Equal((false, Theme.Ember), (bar.IsSpending, bar.frontButton.Color));
    }

    // Maren's two hits of 3 and 3.75 come to 6.75, and the gull loses 6.
    [Fact]
    public void A_blow_reads_what_it_takes_off_when_the_tick_turns()
    {
        using var game = TestGame.Start(
            """
            - fightDefinition: crab_fight
              icon: fight/crab
              fight:
                { description: A crab., attackText: Whack!, defendText: Parry!, health: 500, power: 2,
                  minTickSpeed: 1, maxTickSpeed: 1, attackCritTable: [1, 1.25, 1.75], defendCritTable: [0.25, 0, 0],
                  rageMultiplierTable: [1] }
            """
        );
        var (player, fight) = Practise(game);
        var minigame = game.Find<FightMinigameView>();
        var enemy = game.Find<FightPopupView>().FightViews[0].Fighter;
        List<(string Read, int Lost)> blows = [];
        var (shown, health) = ("", 0);
        // At the turn the damage has not landed yet, so the label and the health of the side about
        // to be hit are noted together. `MovesRight` means that the crew is attacking.
        fight.Turning += () =>
        {
            shown = (fight.MovesRight ? minigame.peopleDamageText : minigame.enemyDamageText).Text.Text;
            health = fight.MovesRight ? enemy.Health.Value : FightHealth();
        };
        fight.PassStarted += () =>
        {
            // The direction has flipped since the turn, so the same test now picks the other side:
            // a pass to the right follows the enemy's blow, and the crew's health is compared. An
            // empty label, as before the first turn, records nothing.
            if (shown != "")
                blows.Add((shown, health - (fight.MovesRight ? FightHealth() : enemy.Health.Value)));
            shown = "";
        };

        // Two of each pass's three targets: 6.75 to deal, and 6 - 2 + 0.5 - 2 = 2.5 to take.
        player.FightUntil(fight, () => blows.Count >= 2 || fight.Targets.Count(target => target.hit) >= 2);
        // Stops tapping after two hits and lets the pass run out, so the third target stays unhit
        // and the sums above hold.
        player.WaitUntil(() => !fight.MovesRight);
        player.FightUntil(fight, () => fight.Targets.Count(target => target.hit) >= 2);
        player.WaitUntil(() => fight.MovesRight);

        // Both fractions are dropped in the label and in the health alike: 6.75 gives 6 and 2.5
        // gives 2.
        Assert.Equal([("Blow: 6", 6), ("Blow: 2", 2)], blows);

        // View 0 is the enemy, so view 1 is the first of the crew.
        int FightHealth() => game.Find<FightPopupView>().FightViews[1].Fighter.Health.Value;
    }

    [Fact]
    public void The_damage_that_flies_off_at_a_turn_stays_on_the_deck_and_clears_the_damage_that_the_turn_brings()
    {
        using var game = TestGame.Start();
        var (player, fight) = Practise(game);
        var minigame = game.Find<FightMinigameView>();
        var deck = minigame.AsRect().WorldBounds;
        var (turns, flights) = (0, 0);
        fight.Turning += () => turns++;

        // The condition doubles as a check that runs again and again during play, because a flying
        // number exists only for a short while.
        player.FightUntil(fight, () =>
        {
            foreach (var copy in minigame.Object.GetAllInChildren<FloatingNumber>())
            {
                flights++;
                Assert.True(
                    copy.m_Text.Rect.WorldBounds.Max.Y < deck.Max.Y,
                    "The flying damage crosses the deck's edge."
                );
                foreach (var label in (FightDamageLabel[])[minigame.peopleDamageText, minigame.enemyDamageText])
                {
                    // Labels that are empty or hidden cannot be covered. The copy's bounds are
                    // shrunk by half a unit, so rectangles that merely touch do not count as
                    // overlapping.
                    if (label.Text.Text != "" && label.Text.Object.IsActive)
                        Assert.False(copy.m_Text.Rect.WorldBounds.Expand(-0.5f).Overlaps(label.Text.Rect.WorldBounds));
                }
            }
            return turns >= 4;
        });
        // Without this the test would pass when no number ever flew, since the checks in the loop
        // would not run.
        Assert.True(flights > 0);
    }

    [Fact]
    public void A_rage_that_runs_to_the_crew_s_end_deals_its_damage_there_without_a_flight()
    {
        using var game = RagingCrab(rageMultiplier: 40);
        var (player, fight) = Practise(game);
        var minigame = game.Find<FightMinigameView>();
        var enemy = game.Find<FightPopupView>().FightViews[0].Fighter;
        player.FightUntil(fight, () => fight.IsRaging);
        // This rage sweeps to the left, towards the crew's end of the bar, which is the case under
        // test.
        Assert.False(fight.MovesRight);

        var before = enemy.Health.Value;
        player.FightUntil(fight, () => !fight.IsRaging);
        Assert.True(enemy.Health.Value < before);
        Assert.Empty(minigame.Object.GetAllInChildren<FloatingNumber>());
    }

    [Fact]
    public void The_enemy_s_blow_shows_over_each_survivor_that_it_lands_on_what_it_cost()
    {
        using var game = TestGame.Start();
        var (player, fight) = Practise(game);
        var maren = game.Find<FightPopupView>().FightViews[1];
        var before = maren.Fighter.Health.Value;
        // One tap starts the fight and no more follow, so the enemy's blow arrives with nothing
        // parried.
        player.Tap();

        player.WaitUntil(() => maren.Fighter.Health.Value < before, seconds: 20);
        var number = Assert.Single(maren.Object.GetAllInChildren<FloatingNumber>());
        // The sign is the typographic minus, not a hyphen, so the text must match that character.
        Assert.Equal($"−{before - maren.Fighter.Health.Value}", number.m_Text.Text);
        // The number appears once the enemy's pass is over and the bar already moves right for the
        // crew.
        Assert.True(fight.MovesRight);
    }

    [Fact]
    public void A_tap_mark_that_is_used_again_stays_its_full_time()
    {
        using var game = TestGame.Start();
        var first = Place();
        game.Run(1.5f);
        // Hands the mark back to the pool halfway, while the time of its first use is still
        // running.
        first.Destroy();

        Assert.Same(first, Place());
        // Three seconds have now passed since the first placing, but only 1.5 since the second. A
        // timer left from the first use would have pooled the mark by now; after one more second
        // its own time must be up.
        game.Run(1.5f);
        Assert.False(first.IsPooled);
        game.Run(1);
        Assert.True(first.IsPooled);

        FightTickShadow Place() =>
            Pooler.Spawn<FightTickShadow>(FightTickShadow.Key, null)!.Set(mark => mark.Place(0, isShield: false));
    }

    /// <summary>
    /// However many come, the crew stands on the beach with the sea behind it: no health bar rises past the horizon,
    /// where the boats and the headland are, and none lies on another's.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void The_crew_stands_below_the_horizon_with_every_health_bar_clear_of_the_others(int crew)
    {
        using var game = TestGame.Start();
        var characters = game.Get<CharacterSystem>();
        // The crew has room for three without buying, so a crew of six takes three purchases and a
        // crew of three takes none.
        for (var extra = 3; extra < crew; extra++)
        {
            characters.EnableExtraSlotPurchases();
            characters.PurchaseSlotCallback(free: true);
        }
        string[] joining = ["odd", "ilse", "tavish", "pim", "sunniva"];
        // One fewer than the crew size joins, because Maren is there from the start: for three,
        // that is odd and ilse.
        new Player(game).Recruit(joining[..(crew - 1)]);
        Practise(game);

        var popup = game.Find<FightPopupView>();
        // The type filter leaves out the enemy, whose view is in the same list.
        var survivors = popup.FightViews.OfType<FightCharacterView>().ToList();
        Assert.Equal(crew, survivors.Count);
        // The far sea's dark band, on which the boats sail, ends 224 rows down the shore's 450.
        var shore = ((RectObject)popup.BackgroundImage.Object).WorldBounds;
        // World Y grows upwards while the picture's rows count down from its top, so the 224 rows
        // are taken off the upper edge.
        var horizon = shore.Max.Y - shore.Height * 224 / 450;
        var bars = survivors
            .Select(view => ((RectObject)view.Object.GetInChildren<FightBarView>()!.Object).WorldBounds)
            .ToList();
        Assert.All(bars, bar =>
            Assert.True(bar.Max.Y < horizon, $"a bar reaches {bar.Max.Y}, the horizon is at {horizon}")
        );
        // Compares each pair once by starting `b` after `a`: for three bars that is 0-1, 0-2 and
        // 1-2.
        var overlapping =
            from a in Enumerable.Range(0, crew)
            from b in Enumerable.Range(a + 1, crew - a - 1)
            where bars[a].Overlaps(bars[b])
            select $"{a} and {b}";
        Assert.Empty(overlapping);
    }

    /// <summary>Opens a fight for practice, with the survivors of the bar, and waits until it takes its first tap.</summary>
    /// <summary>A crab that is not beaten in a few passes, whose rage fills by that much a hit.</summary>
    private static TestGame RagingCrab(int rageMultiplier, bool withHint = false)
    {
        // A bool put straight into the string would read `True`, so the YAML word is chosen by
        // hand.
        var hint = withHint ? "true" : "false";
        return TestGame.Start(
            $$"""
            - fightDefinition: crab_fight
              icon: fight/crab
              fight:
                { description: A crab., attackText: Whack!, defendText: Parry!, tutorialRage: {{hint}}, health: 500,
                  power: 1, minTickSpeed: 1, maxTickSpeed: 1, rageEventSpeed: 1, attackCritTable: [1, 1.25, 1.75],
                  rageMultiplierTable: [{{rageMultiplier}}] }
            """
        );
    }

    /// <summary>
    /// Opens the practice popup and waits for the fight to be ready. Content must already be
    /// loaded, so a test that needs its own crab passes it to `TestGame.Start` first.
    /// </summary>
    private static (Player, FightRules) Practise(TestGame game)
    {
        var player = new Player(game);
        game.Get<PopupSystem>().OpenFight(game.Get<PopupTypeTarget>("fight_popup"));
        return (player, player.AwaitFight());
    }
}
