namespace Brindlecay.Scenarios;

/// <summary>A story can give running away a page of its own, which a loss does not reach.</summary>
internal sealed class FledFightScenario : Scenario
{
    protected override TestGameOptions Options => FightSite.With("ram_fight", hasEscape: true);

    protected override void Play(Player player)
    {
        var outcomes = FightSite.RunAway(player);
        FightSite.AwaitPage(player, FightSite.Fled);
        player.Picture("fled");
        player.Check(!player.Reads(FightSite.Lost));

        player.Answer("Again");
        player.WinFight();
        FightSite.AwaitPage(player, FightSite.Won);
        player.Check(outcomes is [FightOutcome.Escaped, FightOutcome.Won]);
    }
}
