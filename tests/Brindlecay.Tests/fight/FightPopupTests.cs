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
