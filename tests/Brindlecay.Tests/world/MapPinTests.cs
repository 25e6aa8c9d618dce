namespace Brindlecay.Tests;

public sealed class MapPinTests
{
    private const string Camp =
        WorkSite.Place
        + "\n"
        + """
            - deck: test_deck
              type: grind_deck
              icon: build_icon
              cards: [{ key: haul, behaviour: Repeatable, work: { skill: build, progress: 4 } }]
            - { recipe: show_site, effects: [{ UnlockLocationPrivately: test_site }] }
            - { recipe: start_grind, effects: [{ AttachDeck: [test_deck, test_site] }] }
            - { recipe: hide_site, effects: [{ LockLocation: test_site }] }
            """;

    /// <summary>In the camp only endless work has a pin; it takes its icon at once, and stands at the next zoom.</summary>
    [Fact]
    public void Endless_work_in_the_camp_changes_its_pin_at_once_and_shows_it_at_the_next_zoom()
    {
        using var game = TestGame.Start(Camp);
        game.Follow("show_site");
        game.TravelTo("camp");
        ZoomTo(2.5f);
        var site = game.Get<LocationViewSet>().Find(game.Get<Location>("test_site"))!;
        var pin = game.Find<PinManager>().PinOf(site)!;
        Assert.False(pin.IsShown);

        game.Follow("start_grind");
        game.Run(0.5f);
        Assert.Equal(game.Get<DeckIcon>("build_icon").smallIcon, pin.smallImage.Sprite);
        Assert.False(pin.IsShown);

        ZoomTo(2.6f);
        Assert.True(pin.IsShown);

        void ZoomTo(float zoom)
        {
            game.LookAt(0, -60, zoom);
            game.Run(0.5f);
            Assert.Equal(zoom, game.MapCamera.Zoom, 0.01f);
        }
    }

    /// <summary>
    /// A place that goes out of sight takes its pin along; when it comes back into sight with the camera far back,
    /// the pin it is due waits for the next zoom.
    /// </summary>
    [Fact]
    public void A_place_that_comes_back_into_sight_shows_its_pin_at_the_next_zoom()
    {
        using var game = TestGame.Start(Camp);
        game.Follow("show_site");
        game.Follow("start_grind");
        game.TravelTo("camp");
        game.LookAt(0, -60, 2.5f);
        game.Run(0.5f);
        var pin = game.Find<PinManager>().PinOf(game.Get<LocationViewSet>().Find(game.Get<Location>("test_site"))!)!;
        Assert.True(pin.IsShown);

        game.Follow("hide_site");
        game.Run(0.5f);
        Assert.False(pin.IsShown);

        game.Follow("show_site");
        game.Run(0.5f);
        Assert.False(pin.IsShown);

        game.LookAt(0, -60, 2.6f);
        game.Run(0.5f);
        Assert.True(pin.IsShown);
    }
}
