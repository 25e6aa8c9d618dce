/*
 * Tests the fight's arithmetic and order of play on `FightRules` and `TargetLayout` directly,
 * without a popup, and the loader's refusal of unusable numbers. A test adjusts `fight` if it
 * needs to, calls `Start` to build the rules and begin, then plays whole passes with `PlayPass`.
 * The bar runs from -1 to 1; the crew attacks while the tick moves right and defends while it
 * moves left. The shared fields are fresh for each case, as xUnit creates a new instance.
 */
namespace Brindlecay.Tests;

public sealed class FightRulesTests : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// Together they strike for 10, so with the attack table 1, 2, 3 the hits of a pass deal 10, 20
    /// and 30.
    /// </summary>
    private readonly Fighter[] crew = [new(new Amount(40), 6), new(new Amount(40), 4)];
    private readonly Fight fight = new()
    {
        Health = 1000,
        Power = 5,
        MinTickSpeed = 1,
        MaxTickSpeed = 2,
        TickAccelerationGamma = 1,
        BouncesToMaxSpeed = 4,
        RageEventSpeed = 1,
        AttackCritTable = [1, 2, 3],
        DefendCritTable = [0.5f, 0.2f, 0],
    };

    private Fighter enemy = null!;
    private FightRules rules = null!;

    private FightTuning Tuning => game.Get<FightSettings>().Tuning;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 9)]
    public void Targets_keep_apart_and_out_of_the_empty_zones(bool attack, int combo)
    {
        // The last slot is the first that the tick meets, so the slots are walked in reverse. For
        // a defence the centres are negated, which lets one left-to-right check serve both
        // directions.
        TargetData[] slots = [new(), new(), new()];
        for (var round = 0; round < 300; round++)
        {
            TargetLayout.Arrange(slots, attack, combo, fight, Tuning);
            // The tuning gives fractions of the bar, whose length is 2 in tick units, hence the
            // doubling. A slot's `width` reaches that far to both sides of its centre.
            var free = -1 + 2 * Tuning.EMPTY_ZONE_START;
            foreach (var slot in Enumerable.Reverse(slots))
            {
                var along = attack ? slot.center : -slot.center;
                Assert.True(slot.width >= Tuning.MINIMUM_TARGET_SIZE - 1e-4f && along - slot.width >= free - 1e-4f);
                Assert.True(along + slot.width <= 1 - 2 * Tuning.EMPTY_ZONE_END + 1e-4f);
                free = along + slot.width + 2 * Tuning.MINIMUM_DISTANCE_BETWEEN_TARGETS;
            }
        }
    }

    [Fact]
    public void Targets_shrink_all_at_once_when_the_combo_is_reached()
    {
        // With no spread in the total size, the sum of the widths depends on the combo alone and
        // can be compared exactly.
        var tuning = Tuning with { CUMULATIVE_TARGET_SIZE_SPREAD = 0 };
        // The sizes hold up to a combo of 8 and drop in one step at 9, not little by little.
        Assert.Equal(Total(0), Total(8), 1e-4f);
        Assert.Equal(3 * tuning.MINIMUM_TARGET_SIZE + 2 * tuning.MINIMUM_DISTANCE_BETWEEN_TARGETS, Total(9), 1e-4f);

        float Total(int combo)
        {
            TargetData[] slots = [new(), new(), new()];
            TargetLayout.Arrange(slots, attack: true, combo, fight, tuning);
            return slots.Sum(slot => slot.width);
        }
    }

    [Fact]
    public void A_tuning_that_does_not_fit_the_bar_is_refused()
    {
        var error = Assert.Throws<ContentException>(() => TestGame.Start("- fightSettings: fight_settings").Dispose());
        Assert.Contains("four gaps", error.Message);
    }

    [Fact]
    public void Numbers_that_no_fight_or_chest_could_use_are_refused_together_where_they_are_written()
    {
        var error = Assert.Throws<ContentException>(() =>
            TestGame
                .Start(
                    """
                    - fightDefinition: test_fight
                      fight:
                        health: -5
                        power: 2
                        minTickSpeed: 3
                        maxTickSpeed: 2
                        attackCritTable: [1, 1, 1]
                        defendCritTable: [1, 1, 1]
                    - { chestDefinition: test_chest, type: wooden_chest_type, chestItems: [[wood, 5, 2], [coin, -1, 1]] }
                    """
                )
                .Dispose()
        );

        Assert.Equal(
            [
                "fixture:3: 'health' must be 1 or more, not -5",
                "fixture:5: 'minTickSpeed' must not be above 'maxTickSpeed', but 3 is above 2",
                "fixture:9: 'min' must not be above 'max', but 5 is above 2",
                "fixture:9: 'min' must be 0 or more, not -1",
            ],
            error.Errors.Select(each => each.ToString())
        );
    }

    // The defence leaves 15, 12.5 (rounded to the even 12), 8.5 and 3.5 for two to share.
    [Theory]
    [InlineData(0, 0, 7)]
    [InlineData(1, 10, 6)]
    [InlineData(2, 30, 4)]
    [InlineData(3, 60, 2)]
    public void A_round_deals_damage_by_the_number_of_hits(int hits, int dealt, int takenByEach)
    {
        Start();
        // The first call plays the attack and the second the defence, which makes one round.
        PlayPass(hits);
        PlayPass(hits);
        Assert.Equal(1000 - dealt, enemy.Health.Value);
        // Each missed target costs 5 and a parried one 2.5, 1 or 0 by its order. Two hits leave 5
        // + 2.5 + 1 = 8.5, rounded to 8, so 4 each; 15 shared by two costs 7 each.
        Assert.All(crew, fighter => Assert.Equal(40 - takenByEach, fighter.Health.Value));
        // An unhit target breaks the combo, so only two full sets of three add up to 6.
        Assert.Equal(hits == 3 ? 6 : 0, rules.Combo);
        // Two of the four bounces to full speed have happened: 1 + (2 - 1) * 2 / 4 = 1.5.
        Assert.Equal(1.5f, rules.TickSpeed);
    }

    [Fact]
    public void The_critical_talent_multiplies_only_the_hit_that_completes_the_set()
    {
        Start(Tuning with { TALENT_ATTACK_BONUS = 0.5f, CRIT_MULTIPLIER_TALENT = 2 });
        PlayPass(3);
        // The bonus raises 10 to 15. The hits are then 15 * 1, 15 * 2 and 15 * 3 * 2, the last one
        // doubled by the talent.
        Assert.Equal(1000 - (15 + 30 + 90), enemy.Health.Value);
    }

    [Fact]
    public void A_pass_takes_four_taps_and_empty_ones_keep_the_combo()
    {
        Start();
        PlayPass(3);
        // The tick does not advance between these taps, so it stays at the start of the defence,
        // clear of the targets.
        TapResult[] taps = [rules.Tap(), rules.Tap(), rules.Tap(), rules.Tap(), rules.Tap()];
        Assert.Equal([.. Enumerable.Repeat(TapResult.Miss, 4), TapResult.Refused], taps);
        Assert.Equal(3, rules.Combo);
    }

    [Theory]
    [InlineData(1, TargetType.DEFEND)]
    [InlineData(2, TargetType.ATTACK)]
    public void A_rage_and_a_rest_come_before_the_pass_that_was_due(int passes, TargetType due)
    {
        (fight.RageMultiplierTable, fight.RageCap) = ([10], 30 * passes);
        Start();
        // Three hits bring 30 rage, so the cap of 30 or 60 is reached just as the first or second
        // pass ends.
        for (var pass = 0; pass < passes; pass++)
            PlayPass(3);
        Assert.True(rules is { IsRaging: true, IsPaused: true, Rage.Value: 0 });

        var (before, health) = (enemy.Health.Value, crew[0].Health);
        PlayPass(10);
        Assert.Equal(before - 50, enemy.Health.Value);
        Assert.Equal((3, TapResult.Refused), (rules.Countdown, rules.Tap()));

        // Sits out the rest. Rage and rest take one sweep each, so the bar is back in the
        // direction that the due pass needs.
        PlayPass(0);
        Assert.Equal(health, crew[0].Health);
        Assert.All(rules.Targets, target => Assert.Equal(due, target.type));
        Assert.Equal(due == TargetType.ATTACK, rules.MovesRight);
    }

    [Fact]
    public void A_killing_blow_with_full_rage_ends_the_fight_and_starts_no_rage()
    {
        (fight.RageMultiplierTable, fight.RageCap, fight.Health, fight.TutorialRage) = ([10], 30, 60, true);
        List<bool> ends = [];
        Start();
        rules.Ended += ends.Add;
        PlayPass(3);
        // A second ending must change nothing: `ends` keeps the one win. The 60 health equals 10 +
        // 20 + 30, so the hit that fills the rage also kills.
        rules.End(win: false);
        Assert.Equal([true], ends);
        Assert.True(rules is { IsRaging: false, OpenHint: null, Playing: false, Rage.IsFull: true });
    }

    [Fact]
    public void The_first_fight_takes_only_one_a_round_from_anyone_at_half_health()
    {
        (fight.TutorialFirst, fight.Power) = (true, 100);
        Start();
        for (var pass = 0; pass < 6; pass++)
            PlayPass(0);
        // Six passes hold three defences. The first stops at half health, 20, and the other two
        // take 1 each.
        Assert.Equal(18, crew[0].Health.Value);
    }

    [Fact]
    public void Only_a_tap_on_a_bar_with_targets_starts_the_fight()
    {
        rules = new FightRules(fight, Tuning, crew, Fighter.Enemy(fight, []));
        // There are no targets yet, so this tap must not start the fight; after a full second the
        // tick still rests at its starting end.
        rules.Tap();
        rules.ResetTargetsFirst();
        rules.IsFrozen = false;
        rules.Advance(1);
        Assert.Equal(-1, rules.Tick);
    }

    private void Start(FightTuning? tuning = null)
    {
        rules = new FightRules(fight, tuning ?? Tuning, crew, enemy = Fighter.Enemy(fight, []));
        // Targets have to be on the bar before the tap, or the tap does not start the fight.
        rules.ResetTargetsFirst();
        rules.Tap();
    }

    /// <summary>
    /// Advances frame by frame until the bar turns, landing at most `hits` hits. It taps only while
    /// the tick is over a target not yet hit, so it makes no deliberate misses; 0 lets the pass go
    /// by.
    /// </summary>
    private void PlayPass(int hits)
    {
        for (var right = rules.MovesRight; rules.MovesRight == right; rules.Advance(Frame))
        {
            if (hits > 0 && rules.Targets.Any(target => !target.hit && target.Covers(rules.Tick)))
                hits -= rules.Tap() == TapResult.Hit ? 1 : 0;
            // Closes any hint at each frame, so that one cannot hold up the pass.
            rules.CloseHint();
        }
    }
}
