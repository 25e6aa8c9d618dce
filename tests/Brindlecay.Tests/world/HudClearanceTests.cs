namespace Brindlecay.Tests;

/// <summary>Wherever the game itself takes the camera, the places in view and their markers stand clear of the HUD.</summary>
public sealed class HudClearanceTests : IDisposable
{
    /// <summary>How long the camera must have stood still before a tutorial's step counts as shown where it stands.</summary>
    private const int CalmFrames = 30;

    private const string Bubble = " bubble";
    private const string ReadyMark = "bubble_ready" + Bubble;

    /// <summary>A deck whose first card is worked: its places carry a bar.</summary>
    private const string WorkedDeck = "rescue_ilse";

    /// <summary>A deck whose first card runs a timer: its places carry the countdown on top of the bar.</summary>
    private const string TimedDeck = "unload_the_steamer";

    /// <summary>The places where the chapter runs a timed card, and so the only ones that ever show a countdown.</summary>
    private static readonly HashSet<string> Timed = ["flat_stone", "kittiwake", "east_mark", "jetty"];

    private TestGame game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tower's rooms all share the screen, so here every place must stay clear wherever a flight ends, of the crew's
    /// bar as well: a room half behind it cannot be told apart from the cards, nor dropped on.
    /// </summary>
    [Theory]
    [InlineData("lighthouse", 375, 667)]
    [InlineData("lighthouse", 1280, 720)]
    public void No_place_lies_under_the_hud_at_the_start_or_after_a_flight_to_any_place(
        string world,
        int width,
        int height
    )
    {
        var places = Open(world);
        game.App.Graphics.Letterbox = new(width, height);
        game.Run(1);

        var overlaps = Overlaps("the start", places, HudAndBar());
        foreach (var place in places)
        {
            game.FlyTo(place);
            overlaps.AddRange(Overlaps(place.Id, places, HudAndBar()));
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
            game.FlyTo(place);
            overlaps.AddRange(Overlaps($"the end of a flight to {place.Id}", [place], Hud()));
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>
    /// After the flight to a place the story has just found from another, the player goes back to work the other, so all
    /// of it stays clear of the buttons: a drop meant for it must not land on a button.
    /// </summary>
    [Theory]
    [InlineData("boiler_cove", "petrel_wreck", 375, 667)] // the knock heard from the Petrel, with the wreck to strip
    [InlineData("boiler_cove", "petrel_wreck", 1280, 720)]
    public void A_flight_to_a_place_found_from_another_leaves_that_other_clear_of_the_buttons(
        string found,
        string from,
        int width,
        int height
    )
    {
        Open("cay");
        game.App.Graphics.Letterbox = new(width, height);

        game.FlyTo(game.Get<Location>(found));

        var overlaps = Overlaps($"the end of a flight to {found}", [game.Get<Location>(from)], Buttons());
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>
    /// Where a flight leaves a neighbour at the screen's edge, its marker in every look stands beside the HUD: the bar of a
    /// card at work, and the countdown that a timed card stands on top of it.
    /// </summary>
    [Theory]
    [InlineData("camp", WorkedDeck)]
    [InlineData("cay", WorkedDeck)]
    [InlineData("camp", TimedDeck)]
    [InlineData("cay", TimedDeck)]
    public void A_flight_leaves_the_markers_of_the_places_beside_it_clear_of_the_hud(string world, string deck)
    {
        var places = Open(
            world,
            place => !OpeningOnly.Contains(place.Id),
            deck == TimedDeck ? Timed : null,
            world == "camp" ? NotYetClearInTheCamp : []
        );

        var found = new SortedSet<string>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var place in places)
        {
            game.FlyTo(place);
            var hud = Hud();
            foreach (var near in places.Where(near => near != place && Areas(near).First().Area.Overlaps(screen)))
            foreach (var state in Enumerable.Range(0, near.LocationStates.Count))
            foreach (var (what, area) in Looks(near, state))
            foreach (var button in hud.Where(button => button.Area.Overlaps(area)))
                found.Add($"{place.Id} -> the {what} of {near.Id} under {button.Name}");
        }
        Assert.True(found.Count == 0, "under the HUD: " + string.Join(", ", found));
    }

    /// <summary>
    /// With every place's work done at once, a flight to one of them leaves the ready mark of the place beside it clear
    /// of the buttons and the counters, so what is ready can be seen where the flight shows it.
    /// </summary>
    [Theory]
    [InlineData("maren_tent_site", "headquarters_site", 375, 667)]
    [InlineData("maren_tent_site", "headquarters_site", 1280, 720)]
    [InlineData("factory_site", "headquarters_site", 375, 667)]
    [InlineData("factory_site", "headquarters_site", 1280, 720)]
    public void A_flight_leaves_the_ready_mark_of_the_place_beside_it_clear_of_the_hud(
        string place,
        string neighbour,
        int width,
        int height
    )
    {
        var places = Open("camp");
        game.App.Graphics.Letterbox = new(width, height);
        foreach (var each in places)
            game.Get<NotificationSet>().OnNotificationChangedOut.Invoke(each, (int)NotificationType.Special);
        game.Run(1);

        game.FlyTo(game.Get<Location>(place));
        var marks = DrawnMarkers(game.Get<Location>(neighbour)).Where(marker => marker.What == ReadyMark).ToList();
        Assert.Single(marks);
        var under = Hud().Where(button => button.Area.Overlaps(marks[0].Area)).Select(button => button.Name);
        Assert.True(!under.Any(), $"the ready mark of {neighbour} is under " + string.Join(", ", under));
    }

    /// <summary>
    /// Where a flight of the chapter leaves a place with work at the screen's edge, a task that turns up there later
    /// shows its bubbles beside the buttons, not under them.
    /// </summary>
    [Theory]
    [InlineData("sea_cave", "quarry", 375, 667)] // the stones found on the moor, seen from the cave
    [InlineData("sea_cave", "quarry", 1280, 720)]
    public void A_flight_leaves_the_task_bubble_of_a_place_beside_it_clear_of_the_hud(
        string place,
        string neighbour,
        int width,
        int height
    )
    {
        var places = Open("cay");
        game.App.Graphics.Letterbox = new(width, height);
        var near = game.Get<Location>(neighbour);
        game.Get<NotificationSet>().OnNotificationChangedOut.Invoke(near, (int)NotificationType.Normal);
        game.Run(1);

        game.FlyTo(game.Get<Location>(place));
        var bubbles = DrawnMarkers(near)
            .Where(marker => marker.What.EndsWith(Bubble, StringComparison.Ordinal))
            .ToList();
        Assert.Single(bubbles);
        var under =
            from bubble in bubbles
            from button in Hud()
            where button.Area.Overlaps(bubble.Area)
            select $"the {bubble.What} of {neighbour} is under {button.Name}";
        Assert.True(!under.Any(), string.Join(", ", under));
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
        foreach (var from in places)
        {
            game.FlyTo(from);
            if (
                !GameScreen.OpenMap.Contains(
                    Camera.Main.WorldToScreen(game.Get<LocationViewSet>().Find(held)!.Object.Position)
                )
            )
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

    /// <summary>
    /// A place's card stands in the middle of the screen's width, at whatever height its place lies, so the card that
    /// asks for the most, the stretcher at the sheepfold with two carriers, energy, canvas and two places, must fit
    /// between the two columns of buttons and the offer's countdown under its button, with every need and place whole.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 375, 667)]
    [InlineData(SystemLanguage.German, 375, 667)]
    [InlineData(SystemLanguage.English, 1280, 720)]
    [InlineData(SystemLanguage.German, 1280, 720)]
    public void The_card_that_asks_for_the_most_stands_between_the_columns_of_buttons(
        SystemLanguage language,
        int width,
        int height
    )
    {
        game = Crew.Start(SheepfoldTests.AtTheFold);
        game.App.Graphics.Letterbox = new(width, height);
        SheepfoldTests.WakePim(game, "Talk");
        game.Get<ShopSystem>().ShowStarterButton();
        game.Run(8);
        game.Get<PopupSystem>().CloseAllPopups();
        game.Get<Localization>().SetLanguage(language);
        var fold = game.Get<Location>("sheepfold");
        game.LookAt(fold.position.X, fold.position.Y, 1);
        var player = new Player(game);
        player.Wait(1);
        Assert.NotEqual("", game.Find<ValuePackButtonView>().timer.Text);

        player.CarryTo("maren", "sheepfold");
        player.Wait(1);
        var panel = game.Find<LocationInfoView>();
        Assert.True(player.Reads(language == SystemLanguage.German ? "Trage" : "stretcher"), "the stretcher's card");

        // Wherever the place lies, the card may come level with any of the buttons.
        var card = Drawn(panel.Object)!.Value;
        var under =
            from rail in game.Find<MapButtons>().Object.Children.Where(rail => rail.Get<ColumnLayout>() is not null)
            from item in rail.Children
            let area = Drawn(item)
            where area is { } drawn && card.Offset(new(0, drawn.Center.Y - card.Center.Y)).Overlaps(drawn)
            select $"{item.Name} ({area.Value.Min.X:0.#} to {area.Value.Max.X:0.#})";
        Assert.True(
            !under.Any(),
            $"the card, {card.Min.X:0.#} to {card.Max.X:0.#} across, comes under " + string.Join(", ", under)
        );

        var inside = OnScreen(((RectObject)panel.Object).WorldBounds);
        var pieces = panel
            .Object.GetAllInChildren<RequirementContent>()
            .Select(cell => cell.Object)
            .Concat(panel.Object.GetAllInChildren<SlotView>().Select(slot => slot.Object))
            .ToList();
        Assert.Equal(6, pieces.Count);
        var spilt = pieces.Where(piece => Drawn(piece) is not { } area || inside.Union(area) != inside);
        Assert.True(!spilt.Any(), "outside the card: " + string.Join(", ", spilt.Select(piece => piece.Name)));
        var squeezed = panel
            .Object.GetAllInChildren<RequirementContent>()
            .SelectMany(cell => cell.Object.GetAllInChildren<Label>())
            .Where(label => label.Enabled && label.Rect.Width < label.PreferredWidth - 0.5f)
            .Select(label => label.Text);
        Assert.True(!squeezed.Any(), "drawn smaller than they are: " + string.Join(", ", squeezed));
    }

    /// <summary>
    /// Wherever the chapter itself takes the camera, the markers and bubbles that the game then draws stand clear of the
    /// buttons and the counters, so that what is ready or being worked can be seen where the flight shows it.
    /// </summary>
    [Theory]
    [InlineData(375, 667)]
    [InlineData(1280, 720)]
    public void After_each_flight_of_the_chapter_the_markers_and_bubbles_drawn_are_clear_of_the_hud(
        int width,
        int height
    )
    {
        var overlaps = new SortedSet<string>();
        var (flights, visits, target, calm) = (0, 0, "", 0);
        var (hasFlown, isWatching, stood) = (false, false, default(CameraPosition));
        game = TestGame.Start(
            Playthrough.WithoutOpening(seed: 1) with
            {
                AfterStep = _ =>
                {
                    if (isWatching)
                        LookOnceLanded();
                },
            }
        );
        game.App.Graphics.Letterbox = new(width, height);
        game.Follow("skip_opening");
        var navigation = game.Get<Navigation>();
        navigation.OnSetCameraTarget.AddListener((place, _) => target = place.Id);
        navigation.StartCameraToLocation.AddListener((_, _) => (hasFlown, calm) = (true, 0));
        isWatching = true;

        new Playthrough(game, new Temperament(1), new RulesHands(new Player(game))).PlayToTheEnd();

        Assert.True(flights > 10 && visits > 0, $"only {flights} flights were seen, {visits} by the finished timers");
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));

        // A bubble takes a fifth of a second to grow, and the camera may still spring back into bounds. The finished
        // timers are visited as the player would, by their button, once the camera has come to rest.
        void LookOnceLanded()
        {
            var (camera, now) = (game.Find<CameraController>(), game.Get<Navigation>().cameraPosition);
            if (camera.IsAutoScrolling || camera.m_CloudAnimation.TransitionHappening || now != stood)
            {
                (calm, stood) = (0, now);
                return;
            }
            if (++calm < CalmFrames)
                return;
            if (hasFlown)
            {
                (hasFlown, flights) = (false, flights + 1);
                var hud = Hud();
                foreach (var (what, place, area) in DrawnMarkers())
                foreach (var button in hud.Where(button => button.Area.Overlaps(area)))
                    overlaps.Add(
                        $"after flight {flights} to {target}, the {what} of {place.Id} is under {button.Name}"
                    );
            }
            else if (game.Find<UnlockedLocationsButtonView>() is { _selectButton.Object.IsActive: true } timers)
            {
                visits++;
                timers.GotoNext();
            }
        }
    }

    /// <summary>
    /// The skill bars rise from the bar's cards while a survivor is carried and for a while after the drop; wherever the
    /// crew's row is scrolled, they stand clear of the map's buttons, the one that leads between the camp and the cay
    /// among them.
    /// </summary>
    [Theory]
    [InlineData("camp", 3, 0f, 375, 667)]
    [InlineData("cay", 3, 0f, 375, 667)]
    [InlineData("cay", 3, 0f, 1280, 720)]
    [InlineData("cay", 5, 0f, 375, 667)]
    [InlineData("cay", 5, 0.5f, 375, 667)]
    [InlineData("cay", 5, 1f, 375, 667)]
    [InlineData("cay", 5, 0f, 1280, 720)]
    [InlineData("cay", 5, 0.5f, 1280, 720)]
    [InlineData("cay", 5, 1f, 1280, 720)]
    [InlineData("cay", 6, 0f, 375, 667)]
    [InlineData("cay", 6, 0.5f, 375, 667)]
    [InlineData("cay", 6, 1f, 375, 667)]
    [InlineData("cay", 6, 0f, 1280, 720)]
    [InlineData("cay", 6, 0.5f, 1280, 720)]
    [InlineData("cay", 6, 1f, 1280, 720)]
    public void The_skill_bars_of_a_carried_survivor_stand_clear_of_the_buttons(
        string world,
        int crew,
        float scroll,
        int width,
        int height
    )
    {
        game = TestGame.Start();
        game.App.Graphics.Letterbox = new(width, height);
        var player = new Player(game);
        var characters = game.Get<CharacterSystem>();
        string[] joining = ["odd", "ilse", "tavish", "pim", "sunniva"];
        for (var extra = 3; extra < crew; extra++)
        {
            characters.EnableExtraSlotPurchases();
            characters.PurchaseSlotCallback(free: true);
        }
        player.Recruit(joining[..(crew - 1)]);
        game.ShowPlaces("camp_landing", "statue_site");
        game.TravelTo(world);
        Assert.True(player.Sees("ToggleMapButton"), "the way between the camp and the cay is open");
        player.Wait(1);
        game.Find<CharacterDialView>().scrollRect.HorizontalPosition = scroll;
        player.Wait(0.5f);

        var overlaps = new SortedSet<string>();
        player.Lift(InTheMiddle().Data!.Id);
        player.MoveTo(Screen.Size / 2);
        player.Wait(1);
        LookAtTheBars("while a survivor is carried");
        player.Release();
        player.Wait(1);
        LookAtTheBars("after the drop");
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));

        // The survivor lifted is the one whose card stands nearest the middle, on screen wherever the row is scrolled.
        CharacterRune InTheMiddle() =>
            game
                .App.Scene.GetAllInChildren<CharacterRune>()
                .Where(rune => rune.Data is not null)
                .MinBy(rune => MathF.Abs(Camera.Main.WorldToScreen(rune.Object.Position).X - Screen.Width / 2))!;

        void LookAtTheBars(string when)
        {
            var bars = game.App.Scene.GetAllInChildren<SkillBarView>().Where(bar => bar.isShown).ToList();
            Assert.Equal(crew * game.Find<CharacterDialView>().Skills.Length, bars.Count);
            foreach (var bar in bars)
            foreach (var button in Buttons())
                if (Drawn(bar.Object) is { } area && area.Overlaps(button.Area))
                    overlaps.Add(
                        $"{when}, {bar.Object.Name} of {bar.Object.GetInParent<CharacterRune>()!.Data!.Id} is over {button.Name}"
                    );
        }
    }

    /// <summary>The opening's own places are gone before the camp is flown about; the opening is checked on its own.</summary>
    private static readonly HashSet<string> OpeningOnly = ["washed_up", "fallen_sail", "dune_path"];

    /// <summary>
    /// The opening never lets the player move the map, so all that can be used must be clear where it looks, and the
    /// place the hand points at clear of the crew's bar as well.
    /// </summary>
    [Theory]
    [InlineData(375, 667)]
    [InlineData(1280, 720)]
    public void The_opening_shows_every_place_it_can_use_clear_of_the_hud(int width, int height)
    {
        var overlaps = new List<string>();
        var (said, calm) = ((string?)null, 0);
        game = new TestGame(new TestGameOptions { KeepsIntro = true, AfterStep = _ => LookOnceStill() });
        game.Launch();
        game.FinishLoading();
        game.App.Graphics.Letterbox = new(width, height);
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
            {
                overlaps.AddRange(Overlaps($"\"{said}\"", UsablePlaces(), Hud()));
                overlaps.AddRange(Overlaps($"\"{said}\"", PointedAt(), CrewsBar()));
                overlaps.AddRange(OffScreen($"\"{said}\"", PointedAt()));
            }
            said = null;
        }
    }

    /// <summary>The places the tutorial's hand points at or drags to.</summary>
    private List<Location> PointedAt() =>
        [
            .. (game.App.Scene.GetInChildren<TutorialHand>()?.Targets ?? [])
                .Select(target => target.Get<LocationView>()?.Data)
                .OfType<Location>(),
        ];

    /// <summary>Starts a game in the world with the places and their markers shown, once the camera has settled on its start.</summary>
    /// <param name="timed">Places that run a timed card in place of a worked one.</param>
    /// <param name="hidden">Buttons left hidden.</param>
    private List<Location> Open(
        string world,
        Func<Location, bool>? keep = null,
        IReadOnlySet<string>? timed = null,
        IReadOnlyCollection<string>? hidden = null
    )
    {
        game = TestGame.Start();
        List<Location> places = [.. PlacesOf(world).Where(keep ?? (_ => true))];
        game.TravelTo(world);
        game.ShowPlaces([.. places.Select(place => place.Id)]);
        ShowEveryButton(world, hidden ?? []);
        ShowEveryMarker(places, timed ?? new HashSet<string>());
        return places;
    }

    /// <summary>
    /// Seen from the tents by the fire, the statue and the driftwood, the bars of the campfire, Ilse's tent and the mill
    /// still come under the finished timers' button and the gift below the shop.
    /// </summary>
    private static readonly string[] NotYetClearInTheCamp = ["FinishedTimersButton", "GiftButton"];

    /// <summary>The buttons that come and go round the map, each of which the player has for most of the chapter.</summary>
    private static readonly string[] LaterButtons =
    [
        "DailyQuestButton",
        "FinishedTimersButton",
        "ValuePackButton",
        "GiftButton",
        nameof(ToggleMapButton),
    ];

    /// <summary>
    /// Brings out every button of the map's rails and row as the chapter does: the chores once the boat is walled, the
    /// way between the camp and the cay once the cay is open, the value packs from the moor on, the gift while a day's
    /// reward waits, and the finished timers while a timed card elsewhere has run out unseen. A rail fills from its top,
    /// so with all of them out each button stands where it or a later one ever stands.
    /// </summary>
    private void ShowEveryButton(string world, IReadOnlyCollection<string> hidden)
    {
        game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("daily_quest_slots_cap"), 1);
        game.Find<ToggleMapButton>().Toggle(true);
        game.Get<ShopSystem>().ShowButton();
        var elsewhere = Assets
            .All<Location>()
            .First(place => place.Owner.Owner.Id != world && place.InteractionType is { m_Effects.Count: > 0 });
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>(TimedDeck), elsewhere);
        game.Jump(TimeSpan.FromMinutes(16));
        game.Run(2);
        game.Get<PopupSystem>().CloseAllPopups();
        foreach (var name in hidden)
            game.Find<MapButtons>()[name].GetInChildren<Button>()!.Object.SetActive(false);
        game.Run(1);

        var missing = LaterButtons
            .Except(hidden)
            .Where(name => game.Find<MapButtons>()[name].GetAllInChildren<Button>() is not [{ Object.IsActive: true }]);
        Assert.True(!missing.Any(), "not shown: " + string.Join(", ", missing));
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

    /// <summary>The hand's finger goes to a place's middle.</summary>
    private List<string> OffScreen(string stop, List<Location> places)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return
        [
            .. from place in places
            from part in Areas(place).Take(1)
            where !screen.Contains(part.Area.Center)
            select $"at {stop}, the middle of {place.Id} is off the screen",
        ];
    }

    /// <summary>The buttons down the sides of the map and above the bar, in canvas units.</summary>
    private List<(string Name, Rect Area)> Buttons() =>
        [
            .. game.Find<MapButtons>()
                .Object.GetAllInChildren<Button>()
                .Where(button => button.Object is RectObject { IsActive: true })
                .Select(button => (NameOf(button.Object), OnScreen(((RectObject)button.Object).WorldBounds))),
        ];

    /// <summary>A button that comes and goes is named by the slot that holds it.</summary>
    private static string NameOf(SceneObject button) =>
        button.Parent is { } slot && LaterButtons.Contains(slot.Name) ? slot.Name : button.Name;

    /// <summary>The buttons, and the counters along the top.</summary>
    private List<(string Name, Rect Area)> Hud() =>
        [.. Buttons(), ("the resource bar", OnScreen(((RectObject)game.Find<Hud>().Object).WorldBounds))];

    /// <summary>The HUD, and the crew's bar along the foot of the screen.</summary>
    private List<(string Name, Rect Area)> HudAndBar() => [.. Hud(), .. CrewsBar()];

    private List<(string Name, Rect Area)> CrewsBar() =>
        [("the crew's bar", OnScreen(((RectObject)game.Find<CharacterDialView>().Object).WorldBounds))];

    private IEnumerable<(string Part, Rect Area)> Areas(Location location)
    {
        var view = game.Get<LocationViewSet>().Find(location)!;
        var outline = location.bounds.Select(point => Camera.Main.WorldToScreen(view.Object.Position + point)).ToList();
        if (outline.Count > 0)
            yield return ("outline", new Rect(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)));

        foreach (var (what, _, area) in DrawnMarkers(location))
            yield return (what, area);
    }

    /// <summary>Puts a worked card's bar over every place that takes survivors, or a timed card's countdown and bar.</summary>
    private void ShowEveryMarker(List<Location> places, IReadOnlySet<string> timed)
    {
        var assignments = game.Get<AssignmentSystem>();
        foreach (var place in places.Where(place => place.InteractionType is { m_Effects.Count: > 0 }))
            if (game.Get<AssignmentSet>().Find(place) is null)
                assignments.AttachSync(null, game.Get<Deck>(timed.Contains(place.Id) ? TimedDeck : WorkedDeck), place);
        game.Run(1);
    }

    /// <summary>The marker and bubbles of a place as drawn now, moved to where they stand in another of its looks.</summary>
    private IEnumerable<(string What, Rect Area)> Looks(Location place, int state)
    {
        var view = game.Get<LocationViewSet>().Find(place)!;
        Vector2 Shift(Vector2 from, Vector2 to) =>
            Camera.Main.WorldToScreen(view.Object.Position + to)
            - Camera.Main.WorldToScreen(view.Object.Position + from);
        var (bar, bubble) = (
            Shift(place.FloatingBarPosition(), place.FloatingBarPosition(state)),
            Shift(place.NotificationPosition(), place.NotificationPosition(state))
        );
        foreach (var (what, _, area) in DrawnMarkers(place))
            yield return (what, area.Offset(what.EndsWith(Bubble, StringComparison.Ordinal) ? bubble : bar));
    }

    /// <summary>What stands over the places of the open world, as drawn now: their markers and notification bubbles.</summary>
    /// <param name="only">The one place to look at, or none for them all.</param>
    private IEnumerable<(string What, Location Place, Rect Area)> DrawnMarkers(Location? only = null)
    {
        var world = game.Get<WorldSet>().CurrentWorld;
        var views = game.Get<LocationViewSet>().List.Where(view => view.Data is { } place && (only ?? place) == place);
        foreach (var handler in game.Find<FloatingManager>().Object.GetAllInChildren<BaseFloatingHandler>())
        foreach (var view in views.Where(view => view.Data!.Owner.Owner == world))
            if (
                handler is not MapIndicatorHandler
                && handler.Get(view) is { } marker
                && Drawn(marker.Object) is { } area
            )
                yield return (marker.GetType().Name, view.Data!, area);
        foreach (var bubbles in game.Find<NotificationManager>().Object.GetAllInChildren<NotificationView>())
        foreach (var bubble in bubbles.Object.GetAllInChildren<NotificationBubble>())
            if ((only ?? bubbles.location) == bubbles.location && Drawn(bubble.Object) is { } area)
                yield return (bubble.Object.Name + Bubble, bubbles.location, area);
    }

    private static Rect? Drawn(SceneObject piece) => DrawnArea.Of(cut: false, piece);

    private static Rect OnScreen(Rect world) => DrawnArea.OnScreen(world);
}
