namespace Brindlecay.Tests;

/// <summary>Wherever the game itself takes the camera, the places in view and their markers stand clear of the HUD.</summary>
public sealed class HudClearanceTests : IDisposable
{
    /// <summary>About the size of a marker over a place, whose tail tip is at its foot.</summary>
    private static readonly Vector2 MarkerSize = new(80, 36);

    /// <summary>The lift of a marker over its place at the map's own scale.</summary>
    private const float MarkerLift = 19.01f;

    /// <summary>How long the camera must have stood still before a tutorial's step counts as shown where it stands.</summary>
    private const int CalmFrames = 30;

    private TestGame game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>The tower's rooms all share the screen, so here every place must stay clear wherever a flight ends.</summary>
    [Theory]
    [InlineData("lighthouse")]
    public void No_place_lies_under_a_button_at_the_start_or_after_a_flight_to_any_place(string world)
    {
        game = TestGame.Start();
        var places = PlacesOf(world);
        game.TravelTo(world);
        game.ShowPlaces([.. places.Select(place => place.Id)]);
        game.Run(1);

        var overlaps = Overlaps("the start", places, Buttons());
        foreach (var place in places)
        {
            FlyTo(place);
            overlaps.AddRange(Overlaps(place.Id, places, Buttons()));
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>Places stand closer than the screen is wide, so only the place flown to must be clear of the HUD.</summary>
    [Theory]
    [InlineData("camp")]
    [InlineData("cay")]
    public void A_flight_leaves_its_place_clear_of_the_hud(string world)
    {
        game = TestGame.Start();
        var places = PlacesOf(world);
        game.TravelTo(world);
        game.ShowPlaces([.. places.Select(place => place.Id)]);
        game.Run(1);

        var overlaps = new List<string>();
        foreach (var place in places)
        {
            FlyTo(place);
            overlaps.AddRange(Overlaps($"the end of a flight to {place.Id}", [place], Hud()));
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>Where a neighbour stands near a corner of the screen, its marker must stay readable beside the HUD.</summary>
    [Theory]
    [InlineData("petrel_wreck", "boiler_cove")]
    public void A_flight_leaves_the_markers_of_its_close_neighbours_clear_of_the_hud(string flownTo, string neighbour)
    {
        game = TestGame.Start();
        var (place, near) = (game.Get<Location>(flownTo), game.Get<Location>(neighbour));
        game.TravelTo(place.Owner.Owner.Id);
        game.ShowPlaces(flownTo, neighbour);
        game.Run(1);

        FlyTo(place);
        var marker = Areas(near).Single(part => part.Part == "marker").Area;
        Assert.Empty(from button in Hud() where button.Area.Overlaps(marker) select button.Name);
    }

    /// <summary>The opening never lets the player move the map, so all that can be used must be clear where it looks.</summary>
    [Fact]
    public void The_opening_shows_every_place_it_can_use_clear_of_the_hud()
    {
        var overlaps = new List<string>();
        var (said, calm) = ((string?)null, 0);
        game = new TestGame(new TestGameOptions { KeepsIntro = true, AfterStep = _ => LookOnceStill() });
        game.Launch();
        game.FinishLoading();
        var tutorials = game.Get<TutorialSystem>();
        tutorials.OnPanelContent.AddListener((text, _) => said = text);
        tutorials.OnTutorialReady.AddListener(() => calm = 0);

        var player = new Player(game);
        player.PlayOpening();
        said = null;
        player.AwaitMap();
        overlaps.AddRange(Overlaps("the cay's start", UsablePlaces(), Hud()));
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));

        // A step's words come before the flight that goes with them, so the camera is given time to arrive.
        void LookOnceStill()
        {
            if (said is null || ++calm < CalmFrames)
                return;
            var camera = game.Find<CameraController>();
            if (camera.IsAutoScrolling || camera.m_CloudAnimation.TransitionHappening)
            {
                calm = 0;
                return;
            }
            if (game.Get<PopupSystem>().CurrentPopup is null)
                overlaps.AddRange(Overlaps($"\"{said}\"", UsablePlaces(), Hud()));
            said = null;
        }
    }

    private static List<Location> PlacesOf(string world) =>
        [.. Assets.All<Location>().Where(place => place.Owner.Owner.Id == world)];

    /// <summary>The places of the open world that are drawn and do something when a survivor or a finger comes.</summary>
    private List<Location> UsablePlaces()
    {
        var world = game.Get<WorldSet>().CurrentWorld;
        return
        [
            .. game.Get<LocationViewSet>()
                .List.Select(view => view.Data)
                .OfType<Location>()
                .Where(place => place.Owner.Owner == world && place.IsVisible)
                .Where(place => place.InteractionType is { m_Effects.Count: > 0 }),
        ];
    }

    private List<string> Overlaps(string stop, List<Location> places, List<(string Name, Rect Area)> hud) =>
        [
            .. from place in places
            from part in Areas(place)
            from button in hud
            where button.Area.Overlaps(part.Area)
            select $"at {stop}, the {part.Part} of {place.Id} is under {button.Name}",
        ];

    private void FlyTo(Location place)
    {
        var navigation = game.Get<Navigation>();
        navigation.OnSetCameraTarget.Invoke(place, true);
        navigation.StartCameraToLocation.Invoke(false, false);
        game.Run(3);
    }

    /// <summary>The buttons down the sides of the map and above the bar, in canvas units.</summary>
    private List<(string Name, Rect Area)> Buttons() =>
        [
            .. game.Find<MapButtons>()
                .Object.GetAllInChildren<Button>()
                .Where(button => button.Object is RectObject { IsActive: true })
                .Select(button => (button.Object.Name, OnScreen(((RectObject)button.Object).WorldBounds))),
        ];

    /// <summary>The buttons, and the counters along the top.</summary>
    private List<(string Name, Rect Area)> Hud() =>
        [.. Buttons(), ("the resource bar", OnScreen(((RectObject)game.Find<Hud>().Object).WorldBounds))];

    private IEnumerable<(string Part, Rect Area)> Areas(Location location)
    {
        var view = game.Get<LocationViewSet>().Find(location)!;
        var outline = location.bounds.Select(point => Camera.Main.WorldToScreen(view.Object.Position + point)).ToList();
        if (outline.Count > 0)
            yield return ("outline", new Rect(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)));

        var foot = Camera.Main.WorldToScreen(
            view.Object.Position + location.FloatingBarPosition() + new Vector2(0, MarkerLift)
        );
        yield return ("marker", new Rect(foot.X - MarkerSize.X / 2, foot.Y, MarkerSize.X, MarkerSize.Y));
    }

    private static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
