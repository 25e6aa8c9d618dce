namespace Brindlecay.Tests;

public sealed class FightPopupTests
{
    [Fact]
    public void A_practice_fight_ignores_a_third_finger_and_reports_to_nobody()
    {
        using var game = TestGame.Start();
        var (player, reports) = (new Player(game), 0);
        game.Get<Logbook>().OnFightEnd.AddListener((_, _) => reports++);
        game.Get<PopupSystem>().OpenFight(game.Get<PopupTypeTarget>("fight_popup"));
        var fight = player.AwaitFight();

        for (var finger = 1; finger <= 3; finger++)
            game.App.Input.PressPointer(new Vector2(90 * finger, 400), finger);
        game.Step();
        Assert.True(fight.Playing);
        Assert.Single(game.App.Scene.GetAllInChildren<FightTickShadow>());

        game.Find<FightMinigameView>().WinInstantly();
        player.WaitUntilGone(nameof(FightPopupView), seconds: 6);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void The_verdict_waits_until_the_last_blow_has_counted_down_on_the_enemy_s_bar()
    {
        using var game = TestGame.Start(
            """
            - fightDefinition: crab_fight
              icon: fight/crab
              fight:
                { description: A small crab., attackText: Whack!, defendText: Parry!, health: 5, power: 1,
                  minTickSpeed: 1, maxTickSpeed: 1, attackCritTable: [1, 1.25, 1.75], rageMultiplierTable: [8] }
            """
        );
        var player = new Player(game);
        game.Get<PopupSystem>().OpenFight(game.Get<PopupTypeTarget>("fight_popup"));
        var fight = player.AwaitFight();
        var popup = game.Find<FightPopupView>();
        var (banner, health) = (popup.m_OutroText.Object.Parent!, popup.FightViews[0].m_BarView.DisplayText);
        player.FightUntil(fight, static () => false);
        Assert.Equal("5", health.Text);

        var frames = 0;
        for (; banner.LocalScale.X <= 0 && frames < 4 * Time.FramesPerSecond; frames++)
            game.Step();
        Assert.Equal(("0", "VICTORY"), (health.Text, popup.m_OutroText.Text));
        Assert.InRange(frames / (float)Time.FramesPerSecond, FightBarView.SettleSeconds, 2);
    }

    [Fact]
    public void A_tap_mark_that_is_used_again_stays_its_full_time()
    {
        using var game = TestGame.Start();
        var first = Place();
        game.Run(1.5f);
        first.Destroy();

        Assert.Same(first, Place());
        game.Run(1.5f);
        Assert.False(first.IsPooled);
        game.Run(1);
        Assert.True(first.IsPooled);

        FightTickShadow Place() =>
            Pooler.Spawn<FightTickShadow>(FightTickShadow.Key, null)!.Set(mark => mark.Place(0, isShield: false));
    }
}
