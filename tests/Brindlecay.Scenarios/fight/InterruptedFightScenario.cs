namespace Brindlecay.Scenarios;

/// <summary>
/// A fight stands still while the game is offline, and outlasts a stray Escape. One that is quit can be come back
/// to, though it starts again from the page before it.
/// </summary>
internal sealed class InterruptedFightScenario : Scenario
{
    protected override TestGameOptions Options => FightSite.With("seal_fight");

    protected override void Play(Player player)
    {
        var game = player.Game;
        var fight = FightSite.Enter(player, "maren");
        player.FightUntil(fight, () => fight.Combo == 2);

        game.Services.Faults.Offline = true;
        player.WaitUntil(() => !fight.Playing, seconds: 1);
        var stoppedAt = fight.Tick;
        player.Tap();
        player.Picture("offline", settle: 2);
        player.CheckEqual((stoppedAt, 2), (fight.Tick, fight.Combo));

        game.Services.Faults.Offline = false;
        player.WaitUntil(() => fight.Tick != stoppedAt);
        player.Picture("resumed", settle: 0.1f);

        player.Escape();
        player.Picture("one-escape", settle: 0.3f);
        player.Check(player.Sees(nameof(FightPopupView)) && !game.App.IsQuitRequested, "the fight to go on");
        player.Check(player.Reads("Press Escape again to leave"));
        player.Escape();
        player.Check(game.App.IsQuitRequested, "a second Escape to quit");

        player.Restart();
        player.Picture("after-quitting", settle: 1.5f);
        player.Check(!player.Sees(nameof(FightPopupView)) && WorkSite.IsHome(player, "maren"));
        player.SendTo("maren", FightSite.Id);
        player.Answer("Have at it");
        player.WinFight();
        FightSite.AwaitPage(player, FightSite.Won);
    }
}
