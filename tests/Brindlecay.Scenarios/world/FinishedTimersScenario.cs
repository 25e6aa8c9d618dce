/*
 * Starts equal timers on two sites of the fog isle, moves the clock past both and clicks the
 * button that flies to them. The button must be out of sight while the timers run and show a count
 * of 2 once they are over.
 */
namespace Brindlecay.Scenarios;

/// <summary>A button counts the timers that have run out, and flies to each in turn, the nearest first.</summary>
public sealed class FinishedTimersScenario : Scenario
{
    private const string Button = "FinishedTimersButton/2";

    private const string Decks = """
        - deck: test_tide
          type: quest_deck
          cards: [{ key: wait, title: Wait, timer: 600, work: { skill: build }, next: end }]
        - deck: test_thaw
          type: quest_deck
          cards: [{ key: wait, title: Wait, timer: 600, work: { skill: build }, next: end }]
        """;

    protected override TestGameOptions Options => new() { Yaml = FogIsle.Yaml + Decks };

    protected override void Play(Player player)
    {
        var (game, hub) = (player.Game, player.Game.Get<Navigation>());
        game.ShowPlaces("isle_landing", "isle_fire", "isle_shed");
        game.TravelTo("camp");

        // A press that finds nothing to fly to must leave the button alive.
        game.Find<UnlockedLocationsButtonView>().GotoNext();
        player.Check(!hub.IsAnimating);

        var (fire, shed) = (game.Get<Location>("isle_fire"), game.Get<Location>("isle_shed"));
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("test_tide"), shed);
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("test_thaw"), fire);
        player.Wait(2);
        player.Check(!player.Sees(Button));
        // Eleven minutes make 660 seconds, which is past the 600 of either timer.
        player.Advance(TimeSpan.FromMinutes(11));

        // The shed's deck was attached first, yet the fire is expected first, so the order of
        // attaching cannot pass for the order of distance. The third click must return to the
        // fire, which shows that the round starts again after the last place.
        foreach (var expected in new[] { fire, shed, fire })
        {
            player.Click(Button);
            player.WaitUntil(() => !hub.IsAnimating);
            player.Check(Vector2.Distance(expected.position, game.MapCamera.Position) < 1, $"at {expected.Id}");
        }
        player.Picture("arrived");
    }
}
