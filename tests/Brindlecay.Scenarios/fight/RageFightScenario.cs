/*
 * Plays a single fight of three survivors against a crab defined right here, from a critical blow
 * through full rage to cooling down. FightUntil hits the targets and taps hints away, but it also
 * returns when the fight ends, so the checks confirm that a stage was reached. Every stage
 * continues the same fight, so their order matters.
 */
namespace Brindlecay.Scenarios;

/// <summary>Three survivors land critical blows, fill their rage, spend it and catch their breath.</summary>
internal sealed class RageFightScenario : Scenario
{
    private const string Crab = """
        - fightDefinition: tough_crab
          icon: fight/crab
          fight:
            { description: A crab that can take it., attackText: Whack!, defendText: Parry!, background: shore,
              tutorialRage: true, health: 300, power: 3, minTickSpeed: 1, maxTickSpeed: 1, rageEventSpeed: 0.8,
              attackCritTable: [1, 1.25, 1.75], rageMultiplierTable: [16] }
        """;

    protected override TestGameOptions Options => FightSite.With("tough_crab", crew: 3, Crab);

    protected override void Play(Player player)
    {
        player.Recruit("odd", "tavish");
        var fight = FightSite.Enter(player, "maren", "odd", "tavish");
        player.FightUntil(fight, () => fight.IsCritical);
        player.Picture("critical", settle: 0.15f);
        player.Check(player.Reads("Critical!"));
        // With three fighters, the factor 4 is the sum of attackCritTable: 1 + 1.25 + 1.75.
        player.CheckEqual(fight.CombinedPower * 4f, fight.DamageToEnemy);
        player.WaitUntil(() => !fight.MovesRight);
        player.Picture("blow-lands", settle: 0.1f);

        player.FightUntil(fight, () => fight.OpenHint == FightHint.RageFull);
        player.Picture("rage-full");
        player.FightUntil(fight, () => fight.OpenHint == FightHint.RageStart);
        player.Picture("rage-hint");
        // The rage hint is still open from the step before; FightUntil taps it away first.
        player.FightUntil(fight, () => fight.Tick > 0.3f);
        player.Picture("raging", settle: 0);
        player.Check(fight.IsRaging && fight.Combo > 15);

        player.FightUntil(fight, () => fight.IsCoolingDown);
        player.Picture("cooling-down");
        player.Check(player.Reads("Rage: 0%") && player.Sees("Countdown"));
    }
}
