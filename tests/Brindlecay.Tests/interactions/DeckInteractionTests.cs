/*
 * Plays small decks, written as YAML in each test, through the running game and checks how cards
 * take work, pay, end and give way to the next. Begin joins shared variables and a story to the
 * deck and starts it at the default place; the test then drops survivors, answers stories or
 * restarts, and each of these lets the game settle before it returns. The expected numbers rest on
 * Expedition's setting: ada builds 6 a pass, bo builds 2, and 20 planks are in store.
 */
namespace Brindlecay.Tests;

public sealed class DeckInteractionTests
{
    /// <summary>
    /// The blank last line leaves a line break at the end, so that extra YAML handed to Begin
    /// starts on a line of its own.
    /// </summary>
    private const string Variables = """
        - { variable: test_count, type: Int, targetValue: 2, targetCompare: Less }
        - { variable: test_way, choices: [default, north] }
        - { story: test_tale, pages: [{ key: one, text: Hm., choices: [{ title: On, next: end }] }] }

        """;

    private static Expedition Begin(string cards, string more = "")
    {
        // Pushes every line of the cards in by two spaces so that they nest under the deck.
        // Callers therefore write cards from column zero, and give whole top-level entries as the
        // extra YAML.
        var trip = new Expedition(
            $"{Variables}{more}\n- deck: test_deck\n  cards:\n  {cards.ReplaceLineEndings("\n  ")}"
        );
        trip.Begin("test_deck");
        return trip;
    }

    [Fact]
    public void Survivors_add_their_skills_spend_energy_and_pay_once_until_the_card_is_done()
    {
        using var trip = Begin(
            """
            - key: clear
              work: { skill: build, slots: 2, progress: 12 }
              needs: { effort: { Energy: 20 }, planks: { Resource: [test_planks, 3] } }
              onEnd: { ChangeResource: [test_prize, 1] }
              next: end
            """
        );

        trip.Drop("ada");
        // The preview adds bo to ada, who already waits on the card: 6 + 2 = 8.
        Assert.Equal(
            8,
            DeckWork.CalculateIndicatorAmount(trip.At()!, trip.DeckAt().Data.Card!, trip.Survivor("bo")).Value
        );
        trip.Drop("bo");
        // Bo fills the second slot, which starts the pass. He pays 20 of his 50 energy, and the
        // range leaves room for a point of rest.
        Assert.Equal(new Amount(8, 12), trip.DeckAt().Data.Card!.Progress);
        Assert.InRange(trip.Survivor("bo").GetEnergy().Value, 30, 31);
        Assert.Empty(trip.At()!.Characters);

        trip.Restart();
        trip.Drop("ada");
        trip.Drop("bo");
        // The second pass makes 16 of the 12 needed and ends the card. Planks stand at 20 - 3 = 17
        // after two passes, so the resource was taken once.
        Assert.Equal((17, 1), (trip.Planks, trip.Prize));
        Assert.Null(trip.At());
    }

    [Fact]
    public void A_level_up_brings_a_talent_that_doubles_the_work()
    {
        using var trip = Begin("- { key: clear, work: { skill: build, progress: 99 } }");
        trip.Drop("ada");

        trip.Game.Get<CharacterSystem>().LevelUp(trip.Survivor("ada"), null);
        trip.Restart();
        trip.Drop("ada");

        // The first pass gave 6 and the level-up raises her skill to 7, which counts twice: 20 in
        // all. A goal of 99 keeps the card open so that its progress can still be read.
        Assert.Equal(6 + (2 * 7), trip.DeckAt().Data.Card!.ProgressValue);
    }

    [Fact]
    public void A_repeated_card_costs_every_time_and_remembers_a_payment_across_a_restart()
    {
        using var trip = Begin(
            """
            - key: haul
              behaviour: Repeatable
              work: { skill: build, progress: 12 }
              needs: { planks: { Resource: [test_planks, 3] } }
              onEnd: { ChangeResource: [test_prize, 1] }
              next: end
            """
        );

        // Two drops make 12 and finish the first round for 3 planks; the third pays 3 more and
        // leaves 6. The drop after the restart finishes that round without paying, hence 14 planks
        // and 2 prizes. The card stays current in spite of its next.
        for (var i = 0; i < 3; i++)
            trip.Drop("ada");
        trip.Restart();
        trip.Drop("ada");

        Assert.Equal((14, 2, "haul"), (trip.Planks, trip.Prize, trip.CardKey()));
    }

    [Fact]
    public void Effects_that_set_a_variable_run_once()
    {
        using var trip = Begin(
            """
            - key: first
              work: { skill: build }
              onStart: [{ SetVariable: [test_count, 1, Add] }, { ChangeResource: [test_prize, 1] }]
              onEnd: [{ SetVariable: [test_count, 1, Add] }, { ChangeResource: [test_prize, 10] }]
              next: second
            - { key: second, work: { skill: build }, onStart: { SetVariable: [test_count, 1, Add] } }
            """
        );
        trip.Drop("ada");

        // The count goes up at the start and end of the first card and at the start of the second,
        // so 3. The prize is 1 + 10; a repeated effect would show in either number.
        Assert.Equal((3, 11), (trip.Game.Get<Variable>("test_count").intValue, trip.Prize));
        Assert.Equal("second", trip.CardKey());
        Assert.True(trip.DeckAt().IsActive);
    }

    [Fact]
    public void A_router_follows_its_variable_when_that_changes()
    {
        using var trip = Begin(
            """
            - { key: route, fork: test_way, next: { default: south, north: north } }
            - { key: south, work: { skill: build, progress: 99 } }
            - { key: north, work: { skill: build, progress: 99 } }
            """
        );
        Assert.Equal("south", trip.CardKey());

        // The deck already stands on south, with no work done there. Changing the variable is
        // enough to send it back through the fork.
        trip.Game.Get<VariableSystem>().SetString(trip.Game.Get<Variable>("test_way"), "north");
        trip.Settle();

        Assert.Equal("north", trip.CardKey());
    }

    [Fact]
    public void Turning_off_to_another_card_keeps_the_progress_across_a_restart()
    {
        using var trip = Begin(
            """
            - { key: first, work: { skill: build }, onEnd: { ChangeResource: [test_prize, 1] }, next: [lapsed, other] }
            - key: lapsed
              startIf: { CompareVariable: [test_way, Equals, default] }
              work: { skill: build, progress: 99 }
            - { key: other, work: { skill: build, progress: 99 } }
            """
        );
        trip.Drop("ada");
        // Clears the state of the lapsed card by hand before its startIf stops holding. The deck
        // then takes the second entry of next, and ada's 6 must belong to that card after the
        // restart.
        trip.DeckAt().Data.Card!.State = CardState.None;
        trip.Game.Get<VariableSystem>().SetString(trip.Game.Get<Variable>("test_way"), "north");
        trip.Settle();
        trip.Drop("ada");

        trip.Restart();

        Assert.Equal(("other", 6), (trip.CardKey(), trip.DeckAt().Data.Card!.ProgressValue));
    }

    [Fact]
    public void A_circle_of_routers_comes_to_a_stop()
    {
        using var trip = Begin(
            """
            - { key: here, behaviour: Random, next: there }
            - { key: there, behaviour: Random, next: here }
            """
        );

        // Neither router has work to wait for, so the deck has to stop by itself: it goes from
        // here to there and does not go round again.
        Assert.Equal("there", trip.CardKey());
    }

    [Fact]
    public void An_endless_card_shows_as_empty_until_one_pass_finishes_it()
    {
        using var trip = Begin(
            """
            - key: count
              work: { skill: build, progress: endless }
              onEnd: { ChangeResource: [test_prize, 1] }
              next: end
            """
        );
        var card = trip.DeckAt().Data.Card!;
        // With no goal to measure against, the card counts as 0 of 1, and the preview shows 1 of 1
        // whatever the survivor's skill, not ada's 6.
        Assert.Equal(new Amount(0, 1), DeckWork.ShownProgress(card));
        Assert.Equal(new Amount(1, 1), DeckWork.CalculateIndicatorAmount(trip.At()!, card, trip.Survivor("ada")));

        trip.Drop("ada");

        Assert.Equal(1, trip.Prize);
        Assert.Null(trip.At());
    }

    [Fact]
    public void Failed_end_conditions_skip_the_end_effects_but_not_the_next_card()
    {
        using var trip = Begin(
            """
            - key: first
              work: { skill: build }
              endIf: { ResourceUnlocked: test_prize }
              onEnd: { ChangeResource: [test_prize, 1] }
              next: [shut, open]
            - { key: shut, startIf: { ResourceUnlocked: test_prize } }
            - { key: open }
            """
        );
        // Nothing in the setting unlocks the prize, so endIf fails and the reward is skipped. The
        // same condition closes the first entry of next, which leaves open.
        trip.Drop("ada");

        Assert.Equal((0, "open"), (trip.Prize, trip.CardKey()));
    }

    [Fact]
    public void A_timer_runs_while_the_game_is_closed_and_can_be_rushed()
    {
        using var trip = Begin(
            """
            - { key: tide, timer: 600, work: { skill: build }, next: thaw }
            - { key: thaw, timer: 7200, work: { skill: build }, next: end }
            """
        );
        var wait = TranslationProvider.Text("timer_reason");

        // Nine minutes are 540 of the 600 seconds, so the drop is refused; one more minute away
        // completes them. Time away adds up over restarts.
        trip.Restart(TimeSpan.FromMinutes(9));
        Assert.Equal(wait, trip.Drop("ada"));
        trip.Restart(TimeSpan.FromMinutes(1));
        Assert.Null(trip.Drop("ada"));

        Assert.Equal(wait, trip.Drop("ada"));
        trip.Game.Save();
        var reminder = ((LocalNotifications)trip.Game.Services.Notifications).ById[C.Assignment1Id];
        // Saving schedules the reminder for the second timer. The range allows for up to 100
        // seconds already played since that card began.
        Assert.InRange((reminder.FireTime - trip.Game.Clock.GetUtcNow()).TotalSeconds, 7100, 7200);

        var work = trip.DeckAt();
        work.Interaction.Rush(work.Data.Card!);
        work.Interaction.Observe(work.Data.Card!);
        trip.Restart();
        Assert.True(trip.DeckAt().Data.Card!.WasObserved);
        Assert.Null(trip.Drop("ada"));
        Assert.Null(trip.At());
    }

    [Fact]
    public void A_deck_moves_on_after_the_story_of_a_card_that_needs_no_work()
    {
        using var trip = Begin(
            """
            - { key: tell, onStart: [{ OpenStory: test_tale }, CompleteCard], next: work }
            - { key: work, work: { skill: build } }
            """
        );
        Assert.Equal("tell", trip.CardKey());

        // CompleteCard has already run, yet the deck holds until the story is closed. The choice
        // has no key of its own, and its button is found under the target of its next.
        trip.Answer("end");

        Assert.Equal("work", trip.CardKey());
        Assert.True(trip.DeckAt().IsActive);
    }

    [Fact]
    public void Copies_of_a_deck_progress_and_end_apart()
    {
        using var trip = Begin("- { key: dig, work: { skill: build, progress: 12 }, next: end }");
        trip.Begin("test_deck", "test_cove");

        trip.Drop("ada");
        trip.Drop("bo", "test_cove");
        Assert.Equal(6, trip.DeckAt().Data.Card!.ProgressValue);
        trip.Drop("ada");

        Assert.Null(trip.At());
        // Ada's two passes end the deck at the ford with 12, while the copy at the cove keeps the
        // 2 that bo gave it.
        Assert.Equal(2, trip.DeckAt("test_cove").Data.Card!.ProgressValue);
    }

    [Fact]
    public void A_deck_started_in_the_same_place_waits_its_turn_and_can_be_moved()
    {
        using var trip = Begin(
            "- { key: first, work: { skill: build }, onStart: { AttachDeck: test_later }, next: end }",
            "- { deck: test_later, cards: [{ key: later, work: { skill: build } }] }"
        );
        // The restart shows that the waiting deck neither replaces the running one nor gets lost
        // on loading.
        trip.Restart();
        Assert.Equal("first", trip.CardKey());

        trip.Drop("ada");
        Assert.Equal("later", trip.CardKey());

        trip.System.MoveSync(null, trip.Game.Get<Deck>("test_later"), trip.Game.Get<Location>("test_cove"), null);
        Assert.Equal((null, "later"), (trip.CardKey(), trip.CardKey("test_cove")));
    }

    [Fact]
    public void A_pass_that_a_story_interrupted_ends_on_its_own_card()
    {
        using var trip = Begin(
            """
            - { key: first, work: { skill: build }, onEnd: { OpenStory: test_tale }, next: second }
            - { key: second, work: { skill: build, progress: endless }, onEnd: { ChangeResource: [test_prize, 1] } }
            """
        );
        trip.Drop("ada");
        trip.Restart();

        trip.Answer("end");

        // One pass would finish the endless card and pay a prize. Zero proves that ada's
        // interrupted pass was not counted again for the second card.
        Assert.Equal(("second", 0), (trip.CardKey(), trip.Prize));
        Assert.Empty(trip.At()!.Characters);
    }
}
