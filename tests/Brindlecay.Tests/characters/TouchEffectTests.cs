namespace Brindlecay.Tests;

public sealed class TouchEffectTests
{
    /// <summary>A press on the bar plays no touch effect; only the sheet's upgrade rings do.</summary>
    [Fact]
    public void A_pressed_survivor_sends_no_ring()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var rune = player.Find<CharacterRune>("maren_rune");

        player.Press(rune.Object);
        player.Wait(0.3f);
        player.Release();

        Assert.Null(rune.characterImage!.m_TouchFX);
        Assert.Null(rune.characterImage.Object.GetInChildren<FXSpriteSheet>());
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
        player.OpenStatue();
        player.Wait(0.5f);
        var ring = game.Find<StatueDisplayView>().Object.GetInChildren<FXSpriteSheet>()!;

        player.Click("Upgrade");
        SheetPlayback.AssertPlayedOnce(SheetPlayback.FramesOver(game, ring, 30));

        // The presentation lasts 3.9 s from the end of the ring, not from the tap.
        player.Wait(3.6f);
        Assert.Equal(0, announced);
        player.Wait(0.5f);
        Assert.Equal(1, announced);
    }
}
