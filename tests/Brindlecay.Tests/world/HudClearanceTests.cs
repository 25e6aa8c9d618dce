namespace Brindlecay.Tests;

/// <summary>Wherever the game itself takes the camera, the places in view and their markers stand clear of the map's buttons.</summary>
public sealed class HudClearanceTests : IDisposable
{
    /// <summary>About the size of a marker over a place, whose tail tip is at its foot.</summary>
    private static readonly Vector2 MarkerSize = new(80, 36);

    /// <summary>The lift of a marker over its place at the map's own scale.</summary>
    private const float MarkerLift = 19.01f;

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("lighthouse")]
    public void No_place_lies_under_a_button_at_the_start_or_after_a_flight_to_any_place(string world)
    {
        var places = Assets.All<Location>().Where(place => place.Owner.Owner.Id == world).ToList();
        game.TravelTo(world);
        game.ShowPlaces([.. places.Select(place => place.Id)]);
        game.Run(1);

        var overlaps = new List<string>();
        Look("the start");
        foreach (var place in places)
        {
            FlyTo(place);
            Look(place.Id);
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));

        void Look(string stop)
        {
            var buttons = Buttons();
            foreach (var place in places)
            {
                foreach (var (part, area) in Areas(place))
                {
                    foreach (var (name, _) in buttons.Where(button => button.Area.Overlaps(area)))
                        overlaps.Add($"at {stop}, the {part} of {place.Id} is under {name}");
                }
            }
        }
    }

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
