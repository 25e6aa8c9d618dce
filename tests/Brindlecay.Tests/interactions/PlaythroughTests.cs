/*
 * Drives one long quest from its first card to its end and compares what was earned, spent and
 * worked. Play looks at what the quest waits for, takes one step without letting it settle, and
 * then hands over to a callback that may quit or reload the game. The outcome must be the same
 * with and without such breaks, so a reward paid twice or a payment lost shows up as a different
 * number.
 */
namespace Brindlecay.Tests;

/// <summary>One quest with a loop of cards, a timer and a story, played to its end with and without interruptions.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// Lies outside the real frame counts, which start at zero. It lets the step play out
    /// completely before the game is closed.
    /// </summary>
    private const int AfterSettling = -1;

    // Each reward has a digit of the prize to itself, so the total shows which was paid how often.
    private const string Quest = """
        - { variable: test_trips, type: Int, targetValue: 3, targetCompare: Less }
        - { variable: test_fare, choices: [default, paid], hasChoices: true }
        - { chestDefinition: test_finds, type: wooden_chest_type, chestItems: [[test_prize, 1000, 1000]] }
        - { fightDefinition: test_seal, title: Seal, fight: { health: 5, power: 1, minTickSpeed: 1, maxTickSpeed: 2 } }
        - deck: test_crossing
          cards:
            - key: clear
              work: { skill: build, progress: 10 }
              needs: { effort: { Energy: 10000 }, planks: { Resource: [test_planks, 3] } }
              onEnd: [{ SetVariable: [test_trips, 1, Add] }, { ChangeResource: [test_prize, 1] }]
              next: route
            - { key: route, fork: test_trips, next: { loop: haul, exit: tide } }
            - key: haul
              work: { skill: build }
              needs: { effort: { Energy: 10000 } }
              onEnd: [{ SetVariable: [test_trips, 1, Add] }, { ChangeResource: [test_prize, 10] }]
              next: route
            - { key: tide, timer: 3600, work: { skill: build, slots: 2 }, onEnd: { OpenStory: test_ferry }, next: end }
        - story: test_ferry
          pages:
            - key: arrive
              effects: [{ ChangeResource: [test_prize, 100] }, { GiveGrindReward: test_finds }]
              next: shore
            - key: shore
              text: [The ferry is a door., { picture: icons/wood }, { item: rope, as: JustIcon }]
              choices:
                - key: pay
                  title: Mend it
                  needs: { planks: { Resource: [test_planks, 5] } }
                  effects: { SetVariable: [test_fare, paid] }
                  next: dusk
                - { key: swim, title: Swim, next: dusk }
                - { key: leave, title: Leave, next: end }
            - { key: dusk, text: Too dark., choices: [{ title: Tomorrow, bookmark: landing }] }
            - { key: landing, text: A seal., choices: [{ title: Shoo, next: luck }] }
            - { key: luck, random: { end: 0, seal: 2 } }
            - { key: seal, fight: test_seal, win: fare, failBookmark: landing }
            - { key: fare, fork: test_fare, next: { default: wet, paid: dry } }
            - key: wet
              text: Wet.
              choices: [{ title: Brr, effects: { ChangeResource: [test_prize, 10000] }, next: end }]
            - { key: dry, effects: { ChangeResource: [test_prize, 100000] }, next: end }
        """;

    /// <summary>
    /// The way to the story is the same for each answer: clear gives 1, haul gives 10 twice before
    /// the count reaches 3, and the first page gives 100 and 1,000, so 1,121. Swimming adds 10,000
    /// and paying adds 100,000. Planks are 20 - 3 = 17, less 5 more for paying. Clear takes ada two
    /// passes (6 + 6 for 10) and each haul one, which makes 4.
    /// </summary>
    [Theory]
    [InlineData("leave", 1_121, 17)]
    [InlineData("swim", 11_121, 17)]
    [InlineData("pay", 101_121, 12)]
    public void The_story_is_read_to_each_ending(string answer, int prize, int planks) =>
        Assert.Equal(new Outcome(prize, planks, 4), Play(answer, _ => { }));

    [Theory]
    [InlineData("pay", AfterSettling, 101_121, 12)]
    [InlineData("pay", 0, 101_121, 12)]
    [InlineData("pay", 1, 101_121, 12)]
    [InlineData("swim", 2, 11_121, 17)]
    [InlineData("swim", 3, 11_121, 17)]
    [InlineData("leave", 1, 1_121, 17)]
    public void Quitting_after_every_step_changes_nothing(string answer, int frames, int prize, int planks)
    {
        var outcome = Play(answer, trip =>
        {
            if (frames == AfterSettling)
                trip.Settle();
            trip.Game.Step(Math.Max(frames, 0));
            trip.Game.Restart();
        });

        Assert.Equal(new Outcome(prize, planks, 4), outcome);
    }

    [Fact]
    public void Loading_into_the_running_game_after_every_step_changes_nothing() =>
        Assert.Equal(new Outcome(101_121, 12, 4), Play("pay", trip => trip.Game.Reload()));

    /// <summary>Does whatever the quest is waiting for until it is over, losing the first fight.</summary>
    private static Outcome Play(string answer, Action<Expedition> interrupt)
    {
        using var trip = new Expedition(Quest);
        trip.Begin("test_crossing");

        // An interruption can swallow a step, which is then repeated in peace.
        HashSet<string> interrupted = [];
        var fights = 0;
        for (var steps = 0; trip.At() is { } assignment; steps++)
        {
            // The quest ends only when its assignment is gone, so the limit turns a loop that
            // never ends into a failure that names the place.
            Assert.True(steps < 60, $"The quest is going round in circles at {trip.CardKey()}, {trip.PageKey}");
            // Describes the moment well enough to tell repeated visits apart. The prize separates
            // the first haul (1) from the second (11), and the fight flag separates the landing
            // page before and after the defeat.
            var situation = $"{assignment.Current?.ToSummary()} {trip.DeckAt().Data.Card?.ProgressValue}";
            situation = $"{trip.PageKey ?? situation} {assignment.Characters.Count} {trip.Prize} {fights > 0}";

            if (assignment.Current is FightWork { Data.LogbookFight: var fight } work)
            {
                // The count lives in the test and not in the game, so an interruption does not
                // take it back: once a fight has been lost, the next one is won.
                var won = fights++ > 0;
                work.Interaction.End(work, won ? fight.win : fight.fail, won ? FightOutcome.Won : FightOutcome.Lost);
            }
            else if (trip.Logbook.LastPage is { } page)
            {
                // Only the shore page has endings to choose from; other pages take their first
                // choice. Press does not settle, which leaves the effects of the button open to
                // the interruption.
                trip.Press(trip.PageKey == "shore" ? answer : Expedition.KeyOf(page.choices[0].choice.Guid)!);
            }
            else
            {
                WorkOrWait(trip, assignment);
            }

            // Add is false for a moment seen before, so each one is interrupted at most once and
            // the loop can get past it.
            if (interrupted.Add(situation))
                interrupt(trip);
            trip.Settle();
        }

        Assert.All(["ada", "bo"], id => Assert.False(trip.Survivor(id).State.HasFlag(CharacterState.Assigned)));
        var energy = trip.Survivor("ada").GetEnergy();
        // Ada's cap is 100,000 and a paid pass takes 10,000, so a pass charged twice gives 5.
        // Rounding hides the energy she rests back, as long as that is less than half a pass.
        return new Outcome(trip.Prize, trip.Planks, (int)Math.Round((energy.Cap - energy.Value) / 10_000.0));
    }

    private static void WorkOrWait(Expedition trip, Assignment assignment)
    {
        var deck = trip.DeckAt();
        // A running timer is jumped over by exactly what is left. Otherwise ada goes first, as
        // bo's 50 energy could not pay for clear or haul; he only fills the second slot of the
        // tide card.
        if (deck.Interaction.Countdown(deck.Data.Card!) is { Ticks: > 0 } left)
            trip.Game.Jump(left);
        else
            trip.System.AttachAsync(trip.Survivor(assignment.Characters.Count == 0 ? "ada" : "bo"), assignment);
    }

    private sealed record Outcome(int Prize, int Planks, int PassesOfWork);
}
