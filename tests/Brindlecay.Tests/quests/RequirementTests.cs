/*
 * Exercises the needs of a quest card one kind at a time: named survivors, minimum level or skill,
 * energy and resources. Start builds a game with a single card carrying the given needs and
 * returns that card's live RequirementCheck. The tests change survivors, stock or the assignment,
 * then ask through IsMet and FailReason. The check is shared state: IsMet leaves its survivor set
 * on it, and added characters stay in the assignment for later assertions.
 */
namespace Brindlecay.Tests;

public sealed class RequirementTests
{
    [Fact]
    public void NamedSurvivorsMayAlwaysJoinAndOthersOnlyAfterThem()
    {
        using var game = Start("{ a: { Character: maren }, b: { Character: odd } }", out RequirementCheck check);

        // Odd is named and may join at once. With Maren aboard, Pim is refused because Odd's place
        // is still open, which is why the reason names Odd alone.
        Assert.True(IsMet(check, "odd"));
        check.Assignment.Characters.Add(game.Get<Character>("maren"));
        Assert.False(IsMet(check, "pim"));
        Assert.False(IsMet(check, survivor: null));
        Assert.Equal("This is a job for Odd.", FailReason(check));

        check.Assignment.Characters.Add(game.Get<Character>("odd"));
        Assert.True(IsMet(check, "pim"));
    }

    [Theory]
    [InlineData("{ Level: 2 }", "Odd must reach level 2 first.")]
    [InlineData("{ Skill: [build, 6] }", "Odd needs more skill in Build.")]
    public void AMinimumHoldsForEveryoneTakingPart(string call, string reason)
    {
        using var game = Start($"{{ minimum: {call} }}", out RequirementCheck check);
        // Only Maren is levelled up, and that lifts her past both the level and the skill minimum
        // while Odd stays below them.
        game.Get<CharacterSystem>().LevelUpSilently(game.Get<Character>("maren"));

        Assert.True(IsMet(check, "maren"));
        Assert.False(IsMet(check, "odd"));
        Assert.Equal(reason, FailReason(check));

        // The minimum also covers those already assigned: Maren qualified a moment ago, but with
        // Odd aboard the check fails for her too.
        check.Assignment.Characters.Add(game.Get<Character>("odd"));
        Assert.False(IsMet(check, "maren"));
    }

    [Fact]
    public void EnergyIsTestedAndSpentAfterItsDiscountTruncated()
    {
        using var game = Start("{ effort: { Energy: 7 } }", out RequirementCheck check);
        var maren = game.Get<Character>("maren");
        // Change works by difference, so 6 minus the current value leaves Maren with exactly 6,
        // one short of the 7 asked for.
        game.Get<CharacterSystem>()
            .Change(maren, game.Get<AmountType>("energy"), new Amount(6 - maren.GetEnergy().Value, 0));
        Assert.False(IsMet(check, "maren"));

        game.Get<TalentSystem>().SetData("farmer", ["-1"]);
        game.Get<TalentSystem>().Activate("farmer", onLoad: false);
        Assert.False(IsMet(check, survivor: null));
        Assert.True(IsMet(check, "maren"));

        // The preceding IsMet call left Maren as the check's character. Her 6 energy now passes
        // and working takes it down to 0, so the discounted cost is used for the test and for the
        // payment alike.
        check.Items[0].Requirement.OnWorkSync(check.Items[0]);
        Assert.Equal(0, maren.GetEnergy().Value);
    }

    [Fact]
    public void AResourceFollowsTheStockAndIsPaidOnceUntilAReset()
    {
        using var game = Start("{ scrap: { Resource: [metal, 10] } }", out RequirementCheck check);
        RequirementCheckItem item = check.Items[0];
        var metal = game.Get<Resource>("metal");
        List<bool> announced = [];
        game.Get<RequirementSet>().OnChange.AddListener(changed => announced.Add(changed.History.isSatisfied));

        game.Get<ResourceSystem>().SetValue(metal, 9);
        // Going to 9 leaves the need unmet, so nothing is announced; only the step to 25 flips it.
        Assert.Empty(announced);
        Assert.Equal("Not enough Metal.", FailReason(check));
        game.Get<ResourceSystem>().SetValue(metal, 25);
        Assert.Equal([true], announced);

        // The second attach takes nothing: 25 - 10 = 15.
        item.Requirement.OnAttachSync(item);
        item.Requirement.OnAttachSync(item);
        Assert.Equal(15, metal.Value);

        // A reset gives nothing back but allows another payment: 15 - 10 = 5, and the manual 5
        // empties the stock. The need still counts as met at 0 because it has been paid.
        item.Requirement.OnResetSync(item);
        item.Requirement.OnAttachSync(item);
        game.Get<ResourceSystem>().SetValue(metal, metal.Value - 5);
        Assert.Equal((0, true), (metal.Value, IsMet(check, "maren")));
    }

    [Fact]
    public void AHookThatFailsIsReportedAndWhatItChangedIsStillAnnounced()
    {
        using var game = Start("{ scrap: { Resource: [metal, 10] } }", out RequirementCheck check);
        game.ExpectsCrashReports = true;
        int announced = 0;
        game.Get<RequirementSet>().OnChange.AddListener(_ => announced++);

        // The hook changes the history before it throws. ProcessSync must not let the exception
        // out, yet has to report it and still raise OnChange for the change already made.
        check.System.ProcessSync(check.Items[0], item =>
        {
            item.History.didApply = true;
            throw new InvalidOperationException();
        });

        Assert.Equal(1, announced);
        Assert.Single(game.CrashReports);
    }

    private static TestGame Start(string needs, out RequirementCheck check)
    {
        var game = TestGame.Start(
            $$"""
            {{QuestFixture.Places}}
            - deck: test_deck
              cards: [{ key: only, work: { skill: forage, slots: 3, progress: 50 }, needs: {{needs}} }]
            - recipe: test_setup
              effects: [{ UnlockCharacter: odd }, { UnlockCharacter: pim }, { AttachDeck: [test_deck, test_ford] }]
            """
        );
        // The recipe has to run before the lookup below, since it attaches the deck from which the
        // check is read.
        game.Execute("test_setup");
        check = QuestFixture.At("test_ford")!.Peek<DeckWork>()!.Data.RequirementCheck!;
        return game;
    }

    private static bool IsMet(RequirementCheck check, string? survivor)
    {
        // The survivor must be set before the items are evaluated, and every item has to be
        // satisfied, not just the first.
        check.Character = Assets.Find<Character>(survivor);
        return check.Items.TrueForAll(item => item.Requirement.HasRequirementSync(item).History.isSatisfied);
    }

    private static string FailReason(RequirementCheck check) =>
        check.Items[0].Requirement.GetFailReasonSync(check.Items[0]);
}
