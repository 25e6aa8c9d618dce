namespace Brindlecay.Tests;

/// <summary>What hides a place from a drop is the bar as it is drawn, not the bar's taller rectangle.</summary>
public sealed class BarEdgeDropTests
{
    private const string Site = WorkSite.Id;

    private static TestGame Start() =>
        TestGame.Start(WorkSite.With("{ skill: build, slots: 2, progress: 4 }", energy: 5));

    /// <summary>Moves the camera so that the site's spot is this far above the bottom of the screen.</summary>
    private static void PutSiteAt(TestGame game, float aboveBottom)
    {
        WorkSite.Open(new Player(game));
        var place = game.Get<Location>(Site).position;
        var atCentre = Camera.Main.WorldToScreen(place).Y;
        game.LookAt(0, -50, 1);
        game.Run(0.5f);
        var perWorldUnit = (atCentre - Camera.Main.WorldToScreen(place).Y) / 10;
        game.LookAt(0, -60 + (atCentre - aboveBottom) / perWorldUnit, 1);
        game.Run(0.5f);
        Assert.Equal(aboveBottom, Camera.Main.WorldToScreen(place).Y, 1f);
    }

    [Fact]
    public void A_place_that_shows_just_over_the_deck_takes_a_drop()
    {
        using var game = Start();
        var bar = game.Find<CharacterDialView>().AsRect();
        var barTop = Camera.Main.WorldToScreen(bar.WorldBounds.Max).Y;
        // Between the deck's top in the middle (105 of its 112) and the top of the bar's rectangle.
        PutSiteAt(game, barTop - 3);
        var site = game.Get<LocationViewSet>().Find(game.Get<Location>(Site))!;
        var spot = Camera.Main.WorldToScreen(site.Object.Position);
        Assert.True(bar.ContainsScreenPoint(spot), "the spot is inside the bar's rectangle");
        Assert.False(game.Find<CharacterDialView>().Covers(spot), "the spot is in plain view");

        var player = new Player(game);
        player.Lift("maren");
        player.MoveTo(spot + new Vector2(0, 20), seconds: 0.3f);
        player.Release();
        player.Wait(1);

        Assert.NotNull(game.Get<AssignmentSet>().Find(game.Get<Character>("maren")));
    }

    [Fact]
    public void A_place_under_the_deck_takes_none()
    {
        using var game = Start();
        PutSiteAt(game, 50);
        var site = game.Get<LocationViewSet>().Find(game.Get<Location>(Site))!;
        Assert.True(game.Find<CharacterDialView>().Covers(Camera.Main.WorldToScreen(site.Object.Position)));

        var player = new Player(game);
        player.Lift("maren");
        player.MoveTo(Camera.Main.WorldToScreen(site.Object.Position) + new Vector2(60, 90), seconds: 0.3f);
        player.Release();
        player.Wait(0.5f);

        Assert.Null(game.Get<AssignmentSet>().Find(game.Get<Character>("maren")));
    }

    /// <summary>
    /// A place whose spot sits under the deck, with the ground of the Tideline around it: the part of its ground that
    /// shows over the deck takes a drop, and a drop near it that reaches only what is hidden is refused with a word.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 22, true)]
    [InlineData(1280, 720, 22, true)]
    [InlineData(375, 667, 45, false)]
    [InlineData(1280, 720, 45, false)]
    public void A_place_half_under_the_deck_takes_drops_on_its_visible_half(
        int width,
        int height,
        float fingerAboveSpot,
        bool takes
    )
    {
        var site = WorkSite.With("{ skill: build, slots: 2, progress: 40 }", energy: 5);
        using var game = TestGame.Start(site with { Yaml = site.Yaml.Replace("art: places/driftwood", Tideline) });
        game.App.Graphics.Letterbox = new(width, height);
        var spotAbove = takes ? 95 : 70;
        PutSiteAt(game, spotAbove);
        var view = game.Get<LocationViewSet>().Find(game.Get<Location>(Site))!;
        var spot = Camera.Main.WorldToScreen(view.Object.Position);
        var bar = game.Find<CharacterDialView>();
        var finger = spot + new Vector2(0, fingerAboveSpot);
        Assert.True(bar.Covers(spot), "the spot is under the deck");
        Assert.False(bar.Covers(finger), "the finger is over the map");
        Assert.Equal(takes, view.Contains(Camera.Main.ScreenToWorld(finger)));

        var player = new Player(game);
        player.Lift("maren");
        player.MoveTo(finger, seconds: 0.3f);
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(takes, game.Get<AssignmentSet>().Find(game.Get<Character>("maren")) is not null);
        Assert.Equal(!takes, player.Reads("under the crew's cards"));
    }

    [Fact]
    public void A_drop_on_a_place_with_no_work_says_so()
    {
        using var game = TestGame.Start(WorkSite.Place);
        var player = new Player(game);
        game.ShowPlaces(Site);
        game.TravelTo("camp");
        game.LookAt(0, -60, 1);
        player.Wait(0.5f);

        player.SendTo("maren", Site);
        player.Wait(0.5f);

        Assert.True(player.Reads("There is no work for anyone here."), string.Join(" | ", player.Texts));
        Assert.True(WorkSite.IsHome(player, "maren"));
    }

    private const string Tideline = """
        art: places/tideline
          bounds: [[-30, -28], [30, -28], [44, 0], [30, 28], [-30, 28], [-44, 0]]
        """;

    /// <summary>A bubble over a place is not the place, and while a survivor is carried it says so.</summary>
    [Fact]
    public void Markers_and_bubbles_fade_while_a_survivor_is_carried()
    {
        using var game = Start();
        PutSiteAt(game, 300);
        var groups = game.App.Scene.GetAllInChildren<CarriedFade>().Single().groups;
        var player = new Player(game);

        player.Lift("maren");
        Assert.All(groups, group => Assert.Equal(CarriedFade.CarriedAlpha, group.Alpha));
        player.Release();
        player.Wait(0.5f);
        Assert.All(groups, group => Assert.Equal(1, group.Alpha));
    }
}
