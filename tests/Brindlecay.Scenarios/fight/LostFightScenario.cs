namespace Brindlecay.Scenarios;

/// <summary>Running away and being beaten both turn to the story's page for a failure, and are each reported once.</summary>
internal sealed class LostFightScenario : Scenario
{
    protected override TestGameOptions Options => FightSite.With("ram_fight");

    protected override void Play(Player player)
    {
        var outcomes = FightSite.RunAway(player);
        player.Picture("chicken", settle: 0.7f);
        player.Check(player.Reads("Chicken"));
        FightSite.AwaitPage(player, FightSite.Lost);

        // The second try is in German, where the texts of the fight run longest.
        player.Game.Get<Localization>().SetLanguage(SystemLanguage.German);
        player.Answer("Again");
        var fight = player.AwaitFight();
        player.Picture("german-waiting-targets", settle: 0.3f);
        player.Tap();
        player.WaitUntil(() => fight.Targets.Any(target => target.passed && !target.hit));
        player.Picture("german-missed", settle: 0.1f);
        player.WaitUntil(() => !fight.MovesRight);
        player.WaitUntil(() => fight.MovesRight);
        player.Picture("butted", settle: 0.12f);
        player.WaitUntil(() => fight.IsEnd, seconds: 60);
        player.Picture("defeat", settle: 2.5f);
        player.Check(player.Reads("NIEDERLAGE"));
        FightSite.AwaitPage(player, FightSite.Lost);
        player.Check(outcomes is [FightOutcome.Escaped, FightOutcome.Lost]);
    }
}
