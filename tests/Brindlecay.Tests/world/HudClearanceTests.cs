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
    public void No_place_lies_under_the_hud_at_the_start_or_after_a_flight_to_any_place(string world)
    {
        var places = Open(world);

        var overlaps = Overlaps("the start", places, Hud());
        foreach (var place in places)
        {
            FlyTo(place);
            overlaps.AddRange(Overlaps(place.Id, places, Hud()));
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>Places stand closer than the screen is wide, so only the place flown to must be clear of the HUD.</summary>
    [Theory]
    [InlineData("camp")]
    [InlineData("cay")]
    public void A_flight_leaves_its_place_clear_of_the_hud(string world)
    {
        var places = Open(world);

        var overlaps = new List<string>();
        foreach (var place in places)
        {
            FlyTo(place);
            overlaps.AddRange(Overlaps($"the end of a flight to {place.Id}", [place], Hud()));
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>
    /// Where a flight leaves a neighbour at the screen's edge, its marker in every look stands beside the HUD. The
    /// pairs listed sit where no marker that still points at its own place can keep clear; the list may only shrink.
    /// </summary>
    [Theory]
    [InlineData("camp")]
    [InlineData("cay")]
    public void A_flight_leaves_the_markers_of_the_places_beside_it_clear_of_the_hud(string world)
    {
        var places = Open(world, place => !OpeningOnly.Contains(place.Id));

        var found = new SortedSet<string>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var place in places)
        {
            FlyTo(place);
            var hud = Hud();
            foreach (var near in places.Where(near => near != place && Areas(near).First().Area.Overlaps(screen)))
            foreach (var state in Enumerable.Range(0, near.LocationStates.Count))
                if (hud.Any(button => button.Area.Overlaps(Marker(near, state))))
                    found.Add($"{place.Id} -> {near.Id}");
        }
        var known = KnownCrowded[world];
        Assert.Multiple(
            () =>
                Assert.True(found.IsSubsetOf(known), "newly under the HUD: " + string.Join(", ", found.Except(known))),
            () =>
                Assert.True(
                    known.IsSubsetOf(found),
                    "clear now, so off the list: " + string.Join(", ", known.Except(found))
                )
        );
    }

    /// <summary>
    /// A place's card, shown while a survivor is held over it, stands in the middle of the screen; wherever a flight
    /// leaves the place within reach, the card must not lie on a neighbour, or it reads as that neighbour's.
    /// </summary>
    [Theory]
    [InlineData("gull_stack", "rescue_ilse", "tideline")]
    public void A_card_shown_over_a_held_survivor_leaves_its_neighbour_clear(
        string place,
        string deck,
        string neighbour
    )
    {
        var places = Open("cay");
        var (held, near) = (game.Get<Location>(place), game.Get<Location>(neighbour));
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>(deck), held);
        var player = new Player(game);

        var covered = new List<string>();
        var reach = new Rect(new(0, GameScreen.BarHeight), new(Screen.Width, Screen.Height - GameScreen.HudHeight));
        foreach (var from in places)
        {
            FlyTo(from);
            if (!reach.Contains(Camera.Main.WorldToScreen(game.Get<LocationViewSet>().Find(held)!.Object.Position)))
                continue;
            player.CarryTo("maren", place);
            player.Wait(1);
            var card = OnScreen(((RectObject)game.Find<LocationInfoView>().Object).WorldBounds);
            covered.AddRange(
                Areas(near)
                    .Where(part => part.Area.Overlaps(card))
                    .Select(part => $"after a flight to {from.Id}, the {part.Part}")
            );
            player.Release();
            game.Run(6);
        }
        Assert.True(covered.Count == 0, $"the card of {place} lies on {neighbour}: " + string.Join(", ", covered));
    }

    /// <summary>The opening's own places are gone before the camp is flown about; the opening is checked on its own.</summary>
    private static readonly HashSet<string> OpeningOnly = ["washed_up", "fallen_sail", "dune_path"];

    /// <summary>
    /// Flights that leave a neighbour's marker under the HUD in some look. Each stands within a button's width of a
    /// corner in one flight and of another side in the next, or so close under the bar that lowering it onto its art
    /// would hide the art (the figure on the gull stack, the carving on the obelisk).
    /// </summary>
    private static readonly Dictionary<string, HashSet<string>> KnownCrowded = new()
    {
        ["camp"] =
        [
            "campfire_site -> smithy_site",
            "campfire_site -> stash_site",
            "campfire_site -> statue_site",
            "driftwood -> factory_site",
            "driftwood -> smithy_site",
            "factory_site -> headquarters_site",
            "factory_site -> mill_site",
            "headquarters_site -> obelisk_site",
            "pim_tent_site -> campfire_site",
            "pim_tent_site -> ilse_tent_site",
            "smithy_site -> headquarters_site",
            "sunniva_tent_site -> campfire_site",
            "sunniva_tent_site -> tavish_tent_site",
        ],
        ["cay"] = ["kirkyard -> headland_gate", "petrel_wreck -> dunes", "tideline -> gull_stack"],
    };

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

    /// <summary>Starts a game in the world with the places shown, once the camera has settled on its start.</summary>
    private List<Location> Open(string world, Func<Location, bool>? keep = null)
    {
        game = TestGame.Start();
        List<Location> places = [.. PlacesOf(world).Where(keep ?? (_ => true))];
        game.TravelTo(world);
        game.ShowPlaces([.. places.Select(place => place.Id)]);
        game.Run(1);
        return places;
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

        yield return ("marker", Marker(location));
    }

    /// <summary>Where the marker of a location stands, in its present look or another.</summary>
    private Rect Marker(Location location, int? state = null)
    {
        var view = game.Get<LocationViewSet>().Find(location)!;
        var foot = Camera.Main.WorldToScreen(
            view.Object.Position
                + (state is { } look ? location.FloatingBarPosition(look) : location.FloatingBarPosition())
                + new Vector2(0, MarkerLift)
        );
        return new Rect(foot.X - MarkerSize.X / 2, foot.Y, MarkerSize.X, MarkerSize.Y);
    }

    private static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
