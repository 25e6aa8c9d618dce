namespace Brindlecay.Tests;

/// <summary>
/// Over every place, in every look, the bubbles of news stand clear of the bar of work, at every zoom at which the bar
/// is drawn: both keep their size on the screen while the map shrinks under them, so the farthest zoom is the tightest.
/// At the zoom a world opens with, they also keep off the middle of every place, where taps and survivors land.
/// </summary>
public sealed class MarkerSpacingTests : IDisposable
{
    private const float Apart = 2;

    /// <summary>Between the nearest zoom and the one at which pins take over from bars.</summary>
    private const int Steps = 5;

    private TestGame game = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("camp", 375, 667)]
    [InlineData("camp", 1280, 720)]
    [InlineData("cay", 375, 667)]
    [InlineData("cay", 1280, 720)]
    [InlineData("lighthouse", 375, 667)]
    [InlineData("lighthouse", 1280, 720)]
    public void A_places_bubbles_keep_off_its_bar_in_every_look_and_zoom(string world, int width, int height)
    {
        game = TestGame.Start();
        game.App.Graphics.Letterbox = new(width, height);
        List<Location> all = [.. Assets.All<Location>().Where(place => place.Owner.Owner.Id == world)];
        List<Location> places = [.. all.Where(place => place.InteractionType is { m_Effects.Count: > 0 })];
        game.TravelTo(world);
        game.ShowPlaces([.. all.Select(place => place.Id)]);
        var settings = game.Get<CameraSettings>();

        var faults = new List<string>();
        var opening = game.Get<World>(world).InitialZoom;
        float[] zooms =
        [
            opening,
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(step => float.Lerp(settings.minZoom, settings.pinThreshold, step / (float)Steps)),
        ];
        foreach (var zoom in zooms)
        foreach (var place in places)
        {
            game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("rescue_ilse"), place);
            for (var state = 0; state < Math.Max(1, place.LocationStates.Count); state++)
            {
                game.Get<LocationSystem>().SetState(place, state);
                var (bar, bubbles) = ShowBoth(place, zoom);
                faults.AddRange(
                    bubbles
                        .Where(bubble => bubble.Area.Expand(Apart).Overlaps(bar))
                        .Select(bubble =>
                            $"at zoom {zoom}, {place.Id} in look {state}: the {bubble.Name} is on the bar"
                        )
                );
                faults.AddRange(
                    from bubble in bubbles
                    from other in all
                    where zoom == opening
                    where bubble.Area.Contains(Camera.Main.WorldToScreen(other.Owner.position + other.position))
                    select $"at zoom {zoom}, {place.Id} in look {state}: the {bubble.Name} takes the taps of {other.Id}"
                );
                game.Get<NotificationSet>().OnNotificationChangedOut.Invoke(place, 0);
                game.Run(0.5f);
            }
            game.Get<AssignmentSystem>().DetachSync(null, game.Get<Deck>("rescue_ilse"), place);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A ready mark reads as the news of what it stands on, so where the camera shows a place, its mark keeps off the art
    /// and bars of the places round it and off the things that stand still on the map, such as the Petrel's pennant.
    /// </summary>
    [Theory]
    [InlineData("factory_site", 375, 667)]
    [InlineData("factory_site", 1280, 720)]
    [InlineData("headquarters_site", 375, 667)]
    [InlineData("headquarters_site", 1280, 720)]
    public void A_places_ready_mark_keeps_off_the_places_and_decorations_beside_it(string id, int width, int height)
    {
        game = TestGame.Start();
        game.App.Graphics.Letterbox = new(width, height);
        var place = game.Get<Location>(id);
        var world = place.Owner.Owner;
        List<Location> all = [.. Assets.All<Location>().Where(other => other.Owner.Owner == world)];
        game.TravelTo(world.Id);
        game.ShowPlaces([.. all.Select(other => other.Id)]);
        foreach (var other in all.Where(other => other.InteractionType is { m_Effects.Count: > 0 }))
            game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("rescue_ilse"), other);

        var faults = new List<string>();
        foreach (var zoom in (float[])[1, world.InitialZoom])
        {
            var mark = ShowBoth(place, zoom).Bubbles.Single(bubble => bubble.Name == "ready mark").Area;
            faults.AddRange(
                from other in Neighbours(place)
                where mark.Overlaps(other.Area)
                select $"at zoom {zoom}, the ready mark of {id} lies on {other.What}"
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What stands on the map round a place: the art and bars of the others and the decorations that stay put.</summary>
    private IEnumerable<(string What, Rect Area)> Neighbours(Location place)
    {
        foreach (var view in game.Get<LocationViewSet>().List.Where(view => view.Data is { } other && other != place))
        {
            foreach (var art in view.Object.GetAllInChildren<SpriteRenderer>().Where(art => art.Enabled))
                yield return ($"the art of {view.Data!.Id}", OnScreen(art.Bounds));
            if (game.Find<FloatingBarHandler>().Get(view.Data!) is { } bar)
                yield return ($"the bar of {view.Data!.Id}", OnScreen(bar.Object));
        }
        foreach (var decoration in game.App.Scene.GetAllInChildren<BaseAnimation>())
            if (decoration is { Item.data.AnimationType: AnimationType.Static or AnimationType.Blip })
                foreach (var art in decoration.Object.GetAllInChildren<SpriteRenderer>().Where(art => art.Enabled))
                    yield return ($"the {decoration.Item.Id}", OnScreen(art.Bounds));
    }

    /// <summary>Both bubbles, side by side, and the bar, with the camera over the place.</summary>
    private (Rect Bar, (string Name, Rect Area)[] Bubbles) ShowBoth(Location place, float zoom)
    {
        var at = place.position;
        game.Get<Navigation>().OnReposition.Invoke(new CameraPosition(at, zoom), false);
        game.Get<NotificationSet>().OnNotificationChangedOut.Invoke(place, 3);
        game.Run(1);
        var bar = game.Find<FloatingBarHandler>().Get(place) ?? throw new InvalidOperationException("no bar");
        var view = game.App.Scene.GetAllInChildren<NotificationView>().Single(view => view.location == place);
        return (
            OnScreen(bar.Object),
            [("news", OnScreen(view.Normal.Object)), ("ready mark", OnScreen(view.Special.Object))]
        );
    }

    private static Rect OnScreen(SceneObject piece) => OnScreen(((RectObject)piece).WorldBounds);

    private static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
