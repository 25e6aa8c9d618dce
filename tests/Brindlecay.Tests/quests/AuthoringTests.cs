/*
 * Checks how authored YAML becomes game content, and that mistakes are refused with a line number
 * and a helpful message. AssertRejected and ErrorsOf start a game on a small fixture and collect
 * the errors of the ContentException that the start must throw. Errors read as "fixture:line:
 * message", with lines counted from 1 at the top of the YAML text. The last test starts a sound
 * deck instead, and looks at the cards, positions and guids built from it.
 */
namespace Brindlecay.Tests;

public sealed class AuthoringTests
{
    /// <summary>
    /// Follows the YAML under test in each fixture that uses it, so that it does not shift the line
    /// numbers the tests expect. The order of the choices matters too: exits are stored in it.
    /// </summary>
    private const string Variables = """
        - { variable: test_trips, type: Int }
        - { variable: test_mood, choices: [default, glad] }
        """;

    [Theory]
    [InlineData(
        "onEnd: [{ ChangeResorce: [wood, 1] }]",
        "unknown effect 'ChangeResorce' (did you mean 'ChangeResource'?)"
    )]
    [InlineData("startIf: { DrainEnergy: }", "unknown condition 'DrainEnergy'")]
    [InlineData("needs: { effort: { Enrgy: 1 } }", "unknown requirement 'Enrgy' (did you mean 'Energy'?)")]
    [InlineData("onEnd: { ChangeResource: [wod, 1] }", "unknown resource 'wod' (did you mean 'wood'?)")]
    [InlineData("onEnd: { UnlockCharacter: wood }", "'wood' is a resource, but a character is needed")]
    [InlineData(
        "work: { skill: forage_icon }",
        "'forage_icon' is a deck icon, but an amount type is needed (one of energy, health, fight, build, explore, forage"
    )]
    [InlineData("onEnd: { SetVariable: [test_trips, 1, Ad] }", "unknown variable operation 'Ad' (did you mean 'Add'?)")]
    [InlineData("onEnd: { SetVariable: [test_trips, glad] }", "expected a whole number, not 'glad'")]
    [InlineData("needs: { effort: { Energy: 1.5 } }", "expected a whole number, not '1.5'")]
    [InlineData(
        "needs: { effort: { Energy: -1000 } }",
        "the cost -1000 is below 0, so the work would give what it takes: write 0 or more"
    )]
    [InlineData(
        "needs: { planks: { Resource: [wood, -10] } }",
        "the amount -10 is below 0, so the work would give what it takes: write 0 or more"
    )]
    [InlineData("work: { skill: build, slots: 1.5 }", "expected a whole number, not '1.5'")]
    [InlineData(
        "onEnd: { SetVariable: [test_mood, glod] }",
        "unknown choice of test_mood 'glod' (did you mean 'glad'?)"
    )]
    [InlineData(
        "onEnd: { ChangeResource: wood }",
        "wrong number of arguments: ChangeResource takes [resource, amount], but has 1"
    )]
    [InlineData("onEnd: { DrainEnergy: 1 }", "wrong number of arguments: DrainEnergy takes [], but has 1")]
    [InlineData("onEnd: { ChangeResource: [~, 1] }", "ChangeResource needs its resource")]
    [InlineData("onEnd: { DrainEnergy: , RateThisApp: }", "expected one effect here")]
    [InlineData("endIf: { any: [] }", "a group of conditions needs at least one")]
    [InlineData("next: frist", "unknown card 'frist' (did you mean 'first'?)")]
    [InlineData("fork: test_trips, next: { loop: end }", "the exits must be the choices of 'test_trips': loop, exit")]
    [InlineData("behaviour: Router", "a router needs a 'fork'")]
    [InlineData("work: { skill: build, slots: 0 }", "'slots' must be 1 or more, not 0")]
    [InlineData("work: { skill: build, progress: -5 }", "'progress' must be 0 or more, not -5")]
    [InlineData("timer: -60", "'timer' must be 0 or more, not -60")]
    [InlineData("onend: []", "unknown field 'onend' (did you mean 'onEnd'?)")]
    public void AFaultyCardIsRejectedAtItsLine(string fields, string message) =>
        AssertRejected(
            $$"""
            - deck: test_deck
              cards:
                - { key: first, {{fields}} }
            """,
            line: 3,
            message
        );

    /// <summary>
    /// The second card leads to the first, but nothing leads to it, so under its own key it is
    /// unreachable. As a duplicate it must cause that one error only, without a further complaint
    /// about the way in.
    /// </summary>
    [Theory]
    [InlineData("first", "duplicate card key 'first' (first used on line 3)")]
    [InlineData("second", "unreachable card 'second'")]
    public void EveryCardNeedsItsOwnKeyAndAWayIn(string key, string message) =>
        AssertRejected(
            $$"""
            - deck: test_deck
              cards:
                - { key: first, next: end }
                - { key: {{key}}, next: first }
            """,
            line: 4,
            message
        );

    [Fact]
    public void APriceBelowNothingAndANegativeCookingTimeAreRefusedWhereTheyAreWritten()
    {
        IReadOnlyList<ContentError> errors = ErrorsOf(
            """
            - campfireItem: test_stew
              title: Stew
              icon: items/ships_biscuit
              resource: ships_biscuit_stock
              type: energy
              value: 10
              duration: -5
              costs: { wood: -1, stone: 2 }
            """
        );

        // Both mistakes are reported from one start, each at the line of its own field. Sorting
        // keeps the order of reporting out of the test.
        Assert.Equal(
            ["fixture:7: 'duration' must be 0 or more, not -5", "fixture:8: 'wood' must be 0 or more, not -1"],
            errors.Select(error => error.ToString()).Order()
        );
    }

    [Fact]
    public void RecipesMayNotRunEachOtherInACircle()
    {
        IReadOnlyList<ContentError> errors = ErrorsOf(
            """
            - { recipe: test_outside, effects: { ExecuteRecipe: test_a } }
            - { recipe: test_a, effects: { ExecuteRecipe: test_b } }
            - { recipe: test_b, effects: { ExecuteRecipe: test_a } }
            """
        );

        Assert.Equal([2, 3], errors.Select(error => error.Line));
        Assert.All(errors, error => Assert.StartsWith("recipe cycle", error.Message));
    }

    [Fact]
    public void KeysBecomePositionsAndGuids()
    {
        using var game = TestGame.Start(
            $$"""
            - deck: test_deck
              cards:
                - key: clear
                  title: Clear the path
                  work: { skill: build, slots: 2, progress: 12 }
                  timer: 90
                  needs: { effort: { Energy: 4 }, planks: { Resource: [wood, 10] } }
                  onEnd: { AttachDeck: test_deck }
                  next: [ask, end]
                - { key: ask, fork: test_mood, next: { glad: end, default: clear } }
            {{Variables}}
            """
        );
        // A card can be fetched by its full key or by its position, which counts from 0 in the
        // order written: clear is 0 and ask is 1.
        var deck = Assets.Get<Deck>("test_deck");
        Card clear = deck.Get("test_deck/clear")!;
        Card ask = deck.Get(1)!;

        Assert.Equal(("Clear the path", 2, 12), (clear.ToString(), clear.SlotCap, clear.ProgressCap));
        Assert.Equal((true, TimeSpan.FromSeconds(90)), (clear.UseTimer, clear.Timer));
        // A requirement's guid joins the deck, the card and the requirement's own name, so
        // renaming any of them changes it.
        Assert.Equal(
            ["test_deck/clear/effort", "test_deck/clear/planks"],
            clear.Requirements.Select(call => call.Guid)
        );
        // AttachDeck is written with one argument; its second handle must still be there and read
        // as empty.
        Assert.True(deck.ReadAssetReference(clear.EndEffects[0].Handles[1]).IsEmpty);
        Assert.Equal([1, Deck.END], clear.ChildrenIds);
        // The exits are written with glad first but stored in the order of the variable's choices:
        // default leads to clear at 0, then glad to the end.
        Assert.Equal([0, Deck.END], ask.ChildrenIds);
        // No behaviour is written on this card; the fork alone makes it a router, with the
        // variable kept as its first piece of metadata.
        Assert.Equal(CardBehaviour.Router, ask.Behaviour);
        Assert.Equal("test_mood", deck.ReadAssetReference(ask.MetaData[0]).Key);
    }

    /// <summary>
    /// Single also fails when one mistake causes follow-up errors. StartsWith lets a case give only
    /// the beginning of a long message.
    /// </summary>
    private static void AssertRejected(string yaml, int line, string message) =>
        Assert.StartsWith($"fixture:{line}: {message}", Assert.Single(ErrorsOf(yaml)).ToString());

    /// <summary>
    /// Dispose is reached only if the faulty content was accepted; it closes that game before
    /// Throws fails the test.
    /// </summary>
    private static IReadOnlyList<ContentError> ErrorsOf(string yaml) =>
        Assert.Throws<ContentException>(() => TestGame.Start($"{yaml}\n{Variables}").Dispose()).Errors;
}
