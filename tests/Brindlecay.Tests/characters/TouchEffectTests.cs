namespace Brindlecay.Tests;

public sealed class TouchEffectTests
{
    /// <summary>The frames a touch effect shows over the coming steps; −1 is hidden.</summary>
    private static List<int> FramesOver(TestGame game, FXSpriteSheet ring, int steps)
    {
        List<int> shown = [];
        for (var step = 0; step < steps; step++)
        {
            game.Step();
            shown.Add(ring.FrameIndex);
        }
        return shown;
    }

    private static void AssertPlayedOnce(List<int> shown)
    {
        var frames = shown.Where(frame => frame >= 0).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], frames.Distinct());
        Assert.Equal(frames.Order(), frames);
        Assert.Equal(-1, shown[^1]);
    }

    [Fact]
    public void A_touched_survivor_sends_a_ring_out_once()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var rune = player.Find<CharacterRune>("maren_rune");
        var ring = rune.characterImage!.Object.GetInChildren<FXSpriteSheet>()!;

        player.Press(rune.Object);
        var shown = FramesOver(game, ring, 40);
        player.Release();

        AssertPlayedOnce(shown);
    }

    [Fact]
    public void A_paid_upgrade_rings_from_its_button_before_the_presentation_counts_its_time()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var maren = game.Get<Character>("maren");
        var announced = 0;
        game.Get<CharacterSet>(CharacterSet.AllId).OnUpgrade.AddListener((_, _) => announced++);
        game.Get<ResourceSystem>().ChangeValue(maren.Shard, 100);
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("coin"), 2000);
        game.ShowPlaces("statue_site");
        var statue = game.Get<Location>("statue_site").position;
        game.LookAt(statue.X, statue.Y, 1);
        player.Click("statue_site");
        player.Find("StatuePopupView/Sheet");
        player.Wait(1);
        var ring = game.Find<StatueDisplayView>().Object.GetInChildren<FXSpriteSheet>()!;

        player.Click("Upgrade");
        AssertPlayedOnce(FramesOver(game, ring, 30));

        // The presentation lasts 3.9 s from the end of the ring, not from the tap.
        player.Wait(3.6f);
        Assert.Equal(0, announced);
        player.Wait(0.5f);
        Assert.Equal(1, announced);
    }
}
