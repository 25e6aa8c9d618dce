/*
 * Checks who may join a card, and what a player gets to see when a survivor is sent back: a reason
 * in words, or an empty reason together with a dialog. OnCard starts a one-card deck built from a
 * YAML fragment, and Needing narrows that to a single requirement on a card too long to finish.
 * Drop returns null when the survivor was taken, so null and the empty string mean opposite things
 * here.
 */
namespace Brindlecay.Tests;

public sealed class DropTests
{
    private static Expedition OnCard(string card)
    {
        // Two dollar signs make only double braces insert the card; the single ones belong to the
        // YAML. The fragment lands inside a one-line mapping, so it must be written as
        // comma-separated entries.
        var trip = new Expedition(
            $$"""
            - { deck: test_deck, cards: [{ key: only, {{card}} }] }
            - { deck: test_pair, cards: [{ key: only, work: { skill: build, slots: 2, progress: 99 } }] }
            - { story: test_tale, pages: [{ key: one, text: Hm., choices: [{ title: On, next: end }] }] }
            """
        );
        trip.Begin("test_deck");
        return trip;
    }

    private static Expedition Needing(string requirement) =>
        OnCard($"work: {{ skill: build, progress: 99 }}, needs: {{ it: {requirement} }}");

    [Fact]
    public void A_survivor_is_sent_back_with_the_reason_there_is_no_place()
    {
        using var trip = OnCard("work: { skill: build, slots: 2, progress: 99 }");
        trip.Begin("test_pair", "test_cove");

        Assert.Null(trip.Drop("ada"));
        Assert.Equal(TranslationProvider.Text("already assigned"), trip.Drop("ada"));
        // Bo himself is free, but is refused at the cove as long as ada waits at the ford. Once
        // she is detached, the same drop succeeds.
        Assert.Equal("The crew is busy at The Ford.", trip.Drop("bo", "test_cove"));

        trip.System.DetachAsync(trip.Survivor("ada"), null);
        // No frame is played after the detach, so the flag has to be cleared within the call
        // itself.
        Assert.False(trip.Survivor("ada").State.HasFlag(CharacterState.Assigned));
        Assert.Null(trip.Drop("bo", "test_cove"));
    }

    [Theory]
    [InlineData("title: Mend the boat in the camp first", "Mend the boat in the camp first")]
    [InlineData("behaviour: Once", "There is nothing to do here yet.")]
    [InlineData(
        "work: { skill: build, slots: 2 }, onStart: { OpenStory: test_tale }",
        "The logbook has the rest of this story."
    )]
    public void A_card_without_work_or_under_a_story_takes_nobody_and_says_why(string card, string reason)
    {
        using var trip = OnCard(card);

        Assert.Equal(reason, trip.Drop("ada"));
        // Nothing was started at the cove, so the drop has no assignment to aim at and comes back
        // with an empty reason.
        Assert.Equal("", trip.Drop("ada", "test_cove"));
        Assert.Empty(trip.At()!.Characters);
        Assert.False(trip.Survivor("ada").State.HasFlag(CharacterState.Assigned));
    }

    [Fact]
    public void Slots_stay_full_while_the_story_of_a_card_is_read()
    {
        using var trip = OnCard("work: { skill: build }, onEnd: { OpenStory: test_tale }");
        trip.Drop("ada");

        // Ada's pass is over, but she holds the only slot until the story that it opened has been
        // read.
        Assert.Equal(TranslationProvider.Text("slots full"), trip.Drop("bo"));
    }

    [Fact]
    public void Two_drops_in_one_frame_do_not_overfill_a_card()
    {
        using var trip = OnCard("work: { skill: build }, needs: { it: { Resource: [test_planks, 3] } }, next: end");
        trip.Restart();
        var assignment = trip.At()!;
        var joined = 0;
        trip.Assignments.OnCharacterAdded.AddListener((_, _) => joined++);

        // Drop would settle in between, so the system is called directly, twice, with the same
        // assignment. Only one survivor may join and only 3 of the 20 planks may go.
        trip.System.AttachAsync(trip.Survivor("ada"), assignment);
        trip.System.AttachAsync(trip.Survivor("bo"), assignment);
        trip.Settle();

        Assert.Equal((1, 17), (joined, trip.Planks));
    }

    [Fact]
    public void Missing_energy_opens_its_dialog()
    {
        using var trip = Needing("{ Energy: 60 }");
        var popups = trip.WatchPopups();

        Assert.Equal("", trip.Drop("bo"));
        // Bo has at most 50 energy, so 60 is out of reach even when he is rested.
        Assert.Equal([new MissingEnergyData(trip.Survivor("bo"), 60, trip.At()!)], popups);
    }

    [Theory]
    [InlineData("{ Skill: [build, 5] }", "build", 5)]
    [InlineData("{ Level: 4 }", null, 4)]
    public void A_missing_skill_or_level_opens_the_requirement_dialog(string requirement, string? skill, int minimum)
    {
        using var trip = Needing(requirement);
        var popups = trip.WatchPopups();

        Assert.Equal("", trip.Drop("bo"));
        var data = Assert.IsType<MissingRequirementData>(Assert.Single(popups));
        // Bo builds 2, short of the 5 asked. A missing level names no skill, which leaves the
        // amount type null.
        Assert.Equal((skill, minimum), (data.AmountType?.Id, data.Value));
    }

    [Fact]
    public void A_card_for_one_survivor_names_them_to_the_others()
    {
        using var trip = Needing("{ Character: ada }");

        Assert.Contains("Ada", trip.Drop("bo"));
        Assert.Null(trip.Drop("ada"));
    }

    /// <summary>
    /// With 20 planks in store, a cost of 30 can be met by buying the rest. The cap is 500, so 501
    /// could never be held and no offer appears. Neither case may touch the planks.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(501, 0)]
    public void Missing_resources_are_offered_for_gems_unless_they_could_never_be_stored(int cost, int offers)
    {
        using var trip = Needing($"{{ Resource: [test_planks, {cost}] }}");
        var popups = trip.WatchPopups();

        Assert.Equal("", trip.Drop("ada"));
        Assert.Equal((offers, 20), (popups.Count, trip.Planks));
    }

    [Fact]
    public void Survivors_of_a_deck_that_no_longer_loads_are_free_again()
    {
        using var trip = OnCard("work: { skill: build, slots: 2 }");
        trip.Drop("ada");

        // A story with no deck under it does not survive a restart.
        var assignment = trip.At()!;
        var deck = trip.DeckAt();
        trip.System.AttachSync(assignment, trip.Game.Get<Story>("test_tale"));
        trip.System.DetachSync(deck);
        trip.Restart();

        Assert.Null(trip.At());
        Assert.False(trip.Survivor("ada").State.HasFlag(CharacterState.Assigned));
    }
}
