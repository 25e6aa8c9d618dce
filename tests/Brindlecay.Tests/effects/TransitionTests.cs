/*
 * Checks two screen transitions in a running `TestGame`: fade circles that follow a target, and
 * clouds that cover a change of world. The constructor travels to camp first, and xUnit builds the
 * class anew for each test, so each has its own game. The tests step the frames themselves, then
 * read what the views show.
 */
namespace Brindlecay.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public TransitionTests() => game.TravelTo("camp");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_spotlight_outlives_the_fade_of_the_old_and_follows_its_target()
    {
        var circles = UIFadeCirclesController.Instance!;
        var target = game.App.Scene.AddChild(
            new SceneObject { LocalPosition = Camera.Main.ViewportToWorld(new(0.5f, 1)) }
        );
        circles.SetSingle(1, target, 0.1f, 0, 0);
        circles.ClearSingle(1, 0.5f, 0);
        // Set again before the 0.5 second fade has run a frame; the end of that fade must not
        // remove this spotlight.
        circles.SetSingle(1, target, 0.1f, 0, 0);
        game.Run(3);

        Assert.Equal(232 / 255f, circles._image.Color.A, 0.001f);
        // The target stands at the top centre, half a screen height from the middle, and the
        // shader position counts in screen widths with up negative.
        Assert.Equal(-0.5f * Screen.Height / Screen.Width, circles._image.Material!.GetVector("_Position2").Y, 0.001f);

        circles.ClearSingle(1, 0, 0);
        game.Step(2);
        Assert.False(circles.Object.IsActive);
    }

    [Fact]
    public void A_scenes_own_curtain_opens_when_the_world_closes_and_gives_the_zoom_back()
    {
        var canvas = game.Find<GameUI>().GetMainCanvas().Object;
        var clouds = game.Get<Template>(nameof(UITransitionClouds)).Instantiate(canvas).Get<UITransitionClouds>()!;
        var (zoom, worlds) = (game.MapCamera.Zoom, game.Get<WorldSet>());
        var isOpen = false;
        clouds.OnFadeInFinished += () => worlds.Select(game.Get<World>("lighthouse"));
        clouds.OnFadeOutFinished += () => isOpen = true;

        clouds.Begin(worlds, game.Get<Navigation>());
        game.RunUntil(() => isOpen);
        Assert.Equal(("lighthouse", true), (game.OpenWorld, clouds.TargetValue));
        Assert.Equal(zoom, game.MapCamera.Zoom, 0.001f);
    }
}
