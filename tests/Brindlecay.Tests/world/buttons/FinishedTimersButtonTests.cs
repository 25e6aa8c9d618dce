/*
 * Checks that the button for finished timers flies the camera to the place whose timer has run
 * out, and is free again afterwards. The constructor gives isle_shed timed work while the camp is
 * open, then lets the time run out. Hub.IsAnimating tells whether a flight still holds the button,
 * and IsAtShed whether the camera has arrived.
 */
namespace Brindlecay.Tests;

public sealed class FinishedTimersButtonTests : IDisposable
{
    private const string Decks = """
        - deck: test_tide
          type: quest_deck
          cards: [{ key: wait, title: Wait, timer: 600, work: { skill: build }, next: end }]
        """;

    private readonly TestGame game = TestGame.Start(FogIsle.Yaml + Decks);

    public FinishedTimersButtonTests()
    {
        game.ShowPlaces("isle_landing", "isle_shed");
        game.TravelTo("camp");
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("test_tide"), Shed);
        game.Run(1);
        // Eleven minutes are 660 seconds, enough to outlast the card's timer of 600.
        game.Jump(TimeSpan.FromMinutes(11));
        game.Run(2);
    }

    private Navigation Hub => game.Get<Navigation>();
    private Location Shed => game.Get<Location>("isle_shed");
    private UnlockedLocationsButtonView Button => game.Find<UnlockedLocationsButtonView>();
    private bool IsAtShed => Vector2.Distance(Shed.position, game.MapCamera.Position) < 1;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(375, 667)]
    [InlineData(1280, 720)]
    public void One_tap_from_another_world_opens_the_timer_s_world_and_flies_to_it(int width, int height)
    {
        game.App.Graphics.Letterbox = new(width, height);
        var player = new Player(game);
        player.Click("FinishedTimersButton");
        player.WaitUntil(() => game.OpenWorld == "fog_isle", seconds: 5);
        player.Wait(4);
        Assert.True(IsAtShed, $"the camera is at {game.MapCamera}");
        Assert.False(Hub.IsAnimating);
    }

    [Fact]
    public void A_tap_while_a_world_loads_does_not_lock_the_button()
    {
        // Taps the button from within the start of the load, when the flight cannot simply begin.
        game.Get<WorldViewSet>().OnWorldLoadStart.AddListener(_ => Button.GotoNext());
        game.TravelTo("fog_isle");
        Assert.False(Hub.IsAnimating);

        // Moves the camera off the shed, so that only a new flight can bring it there.
        game.LookAt(0, -260, 1);
        Button.GotoNext();
        game.Run(2);
        Assert.True(IsAtShed);
    }

    [Fact]
    public void A_flight_held_back_by_a_survivor_in_hand_or_stopped_by_one_lifted_frees_the_button_when_it_ends()
    {
        var player = new Player(game);
        game.TravelTo("fog_isle");
        player.Lift("maren");
        Button.GotoNext();
        game.Run(1);
        // The survivor was in hand before the tap, so the flight waits and stays pending until the
        // release.
        Assert.True(Hub.IsAnimating);
        player.Release();
        game.Run(2);
        Assert.False(Hub.IsAnimating);

        game.LookAt(0, -260, 1);
        Button.GotoNext();
        game.Run(0.55f);
        player.Lift("maren");
        // Lifted partway, the survivor stops the flight short of the shed; the release lets it
        // finish.
        Assert.Equal((true, false), (Hub.IsAnimating, IsAtShed));
        player.Release();
        game.Run(2);
        Assert.Equal((false, true), (Hub.IsAnimating, IsAtShed));
    }
}
