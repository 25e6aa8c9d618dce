/*
 * Checks how animated decorations are placed and played as the game moves between worlds. The
 * constructor reveals two places and travels to camp, so each test starts there with decorations
 * listed in Placed, and Find picks one by id. The tests then run the game until a decoration's own
 * flags or state change, and compare its position, scale, visibility and sheet frames at that
 * moment.
 */
namespace Brindlecay.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(FogIsle.Yaml);

    public DecorationTests()
    {
        game.ShowPlaces("isle_landing", "headquarters_site");
        game.TravelTo("camp");
    }

    private IReadOnlyList<BaseAnimation> Placed => game.Get<AnimationSystem>().ActiveAnimations;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The switch back comes as soon as two decorations stand, while others are still to be placed,
    /// and the further second gives late ones their chance to appear. The scene is searched rather
    /// than Placed, which could miss an object left behind but no longer listed.
    /// </summary>
    [Fact]
    public void Leaving_a_world_abandons_the_decorations_not_yet_placed()
    {
        game.TravelTo("fog_isle");
        game.Get<WorldSet>().Select(game.Get<World>("camp"));
        game.RunUntil(() => Placed.Count == 2);
        game.Get<WorldSet>().Select(game.Get<World>("fog_isle"));
        game.Run(1);

        Assert.Empty(game.App.Scene.GetAllInChildren<BaseAnimation>());
    }

    [Theory]
    [InlineData("camp", 1)]
    [InlineData("fog_isle", 0)]
    public void The_windmill_goes_up_when_it_is_unlocked_but_only_in_its_own_world(string world, int atOnce)
    {
        Assert.Equal(0, Windmills());
        game.TravelTo(world);
        game.Get<EnergySystem>().UnlockTurbine();
        game.Step(3);
        Assert.Equal(atOnce, Windmills());

        // For the camp row this trip must not add a second windmill; for the fog_isle row it must
        // bring the first.
        game.TravelTo("camp");
        Assert.Equal(1, Windmills());

        int Windmills() => Placed.Count(one => one.Item.Id == "camp_windmill");
    }

    [Theory]
    [InlineData("camp_crab")]
    [InlineData("camp_oystercatcher")]
    public void A_walker_goes_there_and_back_facing_its_way(string id)
    {
        var walker = Find<PingPongAnimation>(id);
        // Waits out any walk under way, so that each leg is measured from a resting place.
        game.RunUntil(() => !walker.isAnimating);
        for (var leg = 0; leg < 2; leg++)
        {
            var from = walker.Object.Position;
            game.RunUntil(() => walker.isAnimating, 60);
            game.RunUntil(() => !walker.isAnimating);
            var walked = walker.Object.Position - from;
            Assert.Equal(walker.Item.pingPongSettings!.DeltaPos.Length(), walked.Length(), 1.5f);
            // Walking right needs an X scale of 1 and walking left -1, so the way back must flip
            // the picture.
            Assert.Equal(MathF.Sign(walked.X), walker.Object.LocalScale.X);
            Assert.True(walker.IsShown);
        }
    }

    [Fact]
    public void A_gull_and_its_shadow_are_seen_only_on_the_way()
    {
        var gull = Find<LinearAnimation>("camp_gull_2");
        game.RunUntil(() => gull.isTranslating, 60);
        Assert.Equal((true, true, -1f), (gull.IsShown, HasShadow(), gull.Object.LocalScale.X));

        game.RunUntil(() => !gull.isTranslating);
        Assert.True(Vector2.Distance(gull.Item.goal, gull.Object.Position) < 2);
        Assert.Equal((false, false), (gull.IsShown, HasShadow()));

        bool HasShadow() => gull.Object.GetInChildren<Shadow>() is not null;
    }

    [Fact]
    public void The_seal_comes_in_performs_and_leaves()
    {
        var seal = Find<PitStopAnimation>("camp_seal");
        game.RunUntil(() => seal.state == PitStopState.Stopped, 60);
        Assert.True(Vector2.Distance(seal.Item.pitStopData!.StopPosition, seal.Object.Position) < 1);

        var frames = new HashSet<int>();
        // Takes one frame index per step; Superset has the expected set first and lets other
        // frames occur as well.
        for (var step = 0; step < 120; step++, game.Step())
            frames.Add(seal.spriteSheetObject.FrameIndex.ID);
        Assert.Superset(new HashSet<int> { 4, 5, 6, 7 }, frames);

        game.RunUntil(() => seal.state == PitStopState.None, 120);
        Assert.True(Vector2.Distance(seal.Item.goal, seal.Object.Position) < 1);
    }

    [Theory]
    [InlineData("camp_standing_gull", 4, 7, true)]
    [InlineData("camp_fish_1", 1, 7, false)]
    public void Each_play_in_place_runs_through_its_frames(string id, int first, int last, bool staysShown)
    {
        var decoration = Find<BaseAnimation>(id);
        game.RunUntil(() => !decoration.isAnimating);
        for (var play = 0; play < 2; play++)
        {
            game.RunUntil(() => decoration.isAnimating, 60);
            var frames = new HashSet<int>();
            for (; decoration.isAnimating; game.Step())
            {
                // A frame that comes up while the decoration is hidden doesn't count as seen.
                if (decoration.IsShown)
                    frames.Add(decoration.spriteSheetObject.FrameIndex.ID);
            }
            // For the gull the count is 7 - 4 + 1 = 4, giving frames 4, 5, 6 and 7.
            Assert.Superset(Enumerable.Range(first, last - first + 1).ToHashSet(), frames);
            Assert.Equal(staysShown, decoration.IsShown);
        }
    }

    private T Find<T>(string id)
        where T : BaseAnimation => (T)Placed.Single(one => one.Item.Id == id);
}
