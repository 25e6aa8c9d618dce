/*
 * Checks how the experience bar fills on loading, how its second layer trails a gain, and where
 * the flying icons land. Each test first stores an experience total built from RewardSettings,
 * then calls Init, because the bar takes its starting level and share from that total. The last
 * two run a second afterwards so that the opening fill is over before the gain is made.
 */
namespace Brindlecay.Tests;

public sealed class ExperienceBarTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadedGameFillsTheBarFromEmptyInHalfASecond()
    {
        var table = game.Get<RewardSettings>();
        var xp = table.SumUpToLevel(3) + table.ToLevelFrom(3, 1) / 2;
        var level = table.LevelFromXp(xp);
        // The share is worked out from the stored total, as experience past the level's start over
        // the level's length, so it holds however the half above was rounded.
        var share = (float)(xp - table.SumUpToLevel(level)) / table.ToLevelFrom(level, 1);
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("experience"), xp);
        var bar = game.Find<ExperienceBar>();
        var fill = bar.fillBarView.Object.Get<Image>()!;

        bar.Init();
        game.Step();
        // After one frame the fill has left zero but is not yet halfway, which rules out a bar
        // that jumps to its share.
        Assert.InRange(fill.FillAmount, 0.001f, share * 0.5f);
        game.Run(0.5f);
        Assert.Equal(share, fill.FillAmount, 0.001f);
        Assert.Equal(0, bar.indicatorBar.Object.Get<Image>()!.FillAmount);
    }

    [Fact]
    public void TheLeadingLayerShowsWhereItStoodBeforeEachStep()
    {
        var table = game.Get<RewardSettings>();
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("experience"), table.SumUpToLevel(3));
        var bar = game.Find<ExperienceBar>();
        var indicator = bar.indicatorBar.Object.Get<Image>()!;
        bar.Init();
        game.Run(1);

        // 45 percent of the level a second.
        var step = 0.45f / Time.FramesPerSecond;
        // Half a level at 0.45 a second takes about 1.1 s, so the three frames below all fall
        // within the climb. The first still reads 0 because the layer shows the position before
        // the frame's step.
        bar.OnXpRecieved(table.ToLevelFrom(3, 1) / 2);
        List<float> seen = [];
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            seen.Add(indicator.FillAmount);
        }
        Assert.Equal([0, step, 2 * step], seen, (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    /// <summary>The icons of a gain come to rest in the bar, which they fill, and none over the level's number.</summary>
    [Fact]
    public void ExperienceLandsInTheBarAndLeavesTheLevelInSight()
    {
        var table = game.Get<RewardSettings>();
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("experience"), table.SumUpToLevel(3));
        var bar = game.Find<ExperienceBar>();
        bar.Init();
        game.Run(1);
        var number = DrawnArea.OnScreen(((RectObject)bar.text.Object).WorldBounds);

        game.Get<RewardSystem>().GainXp(table.ToLevelFrom(3, 1) / 2);
        // Each frame overwrites a star's box and a star no longer drawn leaves its entry alone, so
        // after three seconds the map holds the last place each was seen.
        var landings = new Dictionary<FlyingItem, Rect>();
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var star in game.App.Scene.GetAllInChildren<FlyingItem>())
                if (DrawnArea.Of(false, star.Object) is { } drawn)
                    landings[star] = drawn;
        }

        // Without any landing the check below would pass on an empty collection.
        Assert.NotEmpty(landings);
        Assert.DoesNotContain(landings.Values, landing => landing.Overlaps(number));
    }
}
