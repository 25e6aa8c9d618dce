namespace Brindlecay.Scenarios;

/// <summary>
/// The first fight stops to explain attacking and defending, and a win leads on in the story. Two climb up to the gull,
/// as in the chapter, and share its blows.
/// </summary>
internal sealed class FirstFightScenario : Scenario
{
    protected override TestGameOptions Options => FightSite.With("gull_fight", crew: 2);

    protected override void Play(Player player)
    {
        player.Recruit("odd");
        var fight = FightSite.Enter(player, "maren", "odd");
        player.Picture("ready");
        player.Tap();
        player.WaitUntil(() => fight.OpenHint == FightHint.Attack);

        // Neither a hasty tap nor word from the network sets the fight going behind the hint.
        var stoppedAt = fight.Tick;
        player.Tap();
        InternetConnectivityManager.Required.OnInternetCheck.Invoke(true);
        player.Picture("attack-hint", settle: 1);
        player.CheckEqual((stoppedAt, 0), (fight.Tick, fight.Combo));

        player.Tap();
        player.CheckEqual(1, fight.Combo);
        player.Picture("waiting-targets", settle: 0.3f);
        player.FightUntil(fight, () => fight.OpenHint == FightHint.Defend);
        player.Picture("defence-hint");
        player.FightUntil(fight, () => fight.Combo == 5);
        player.Picture("defending", settle: 0.1f);

        // All three warded off leave 0.5 of the gull's 6, which the blow reads rounded to 0, and still each of the two loses
        // 1, as the hint says.
        player.FightUntil(fight, () => fight.Combo == 6);
        var crew = player.Game.Find<FightPopupView>().FightViews.Skip(1).ToList();
        var before = crew.Sum(view => view.Fighter.Health.Value);
        player.Check(player.Reads("Blow: 0"));
        player.Picture("warded-off", settle: 0.1f);
        player.WaitUntil(() => fight.MovesRight);
        player.Picture("blow-landed", settle: 0.3f);
        player.CheckEqual(2, before - crew.Sum(view => view.Fighter.Health.Value));

        player.FightUntil(fight, () => fight.IsEnd);
        player.Picture("last-blow", settle: 0.1f);
        player.Picture("victory", settle: 2.4f);
        player.Check(player.Reads("VICTORY") && !player.Sees("fight_escape"));
        FightSite.AwaitPage(player, FightSite.Won);
        player.Picture("story-goes-on", settle: 2);
    }
}
