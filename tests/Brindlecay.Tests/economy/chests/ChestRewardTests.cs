/*
 * Tests the timing of the reward cards when a chest is opened. A chest with four fixed lines is
 * claimed and opened through the player's clicks, then the scene is stepped frame by frame. For
 * each card the test notes the first frame in which it has moved off the chest and the first in
 * which it has a visible scale, and compares both with times worked out from its index.
 */
namespace Brindlecay.Tests;

public sealed class ChestRewardTests
{
    /// <summary>
    /// Four different resources with equal bounds give four lines that cannot merge, and so four
    /// cards.
    /// </summary>
    private const string FourLines = """
        - chestDefinition: four_line_chest
          type: wooden_chest_type
          chestItems: [[wood, 5, 5], [stone, 4, 4], [metal, 3, 3], [coin, 20, 20]]
        """;

    /// <summary>
    /// A twelfth of a second.
    /// </summary>
    private const float Step = 0.08333333f;

    // Each card shows itself one step after the one before it, and sets off from the chest a little sooner than that.
    [Fact]
    public void ACardSetsOffBeforeItShowsItself()
    {
        using var game = TestGame.Start(FourLines);
        var chests = game.Get<ChestSystem>();
        chests.Claim(chests.Generate(game.Get<ChestDefinition>("four_line_chest")), null);
        var player = new Player(game);
        player.Click("ChestButton");
        player.Wait(1);
        player.Click("OpenChest");
        game.RunUntil(() => game.App.Scene.GetAllInChildren<ChestRewardView>().Count > 0);

        // A waiting card sits on the chest from the first frame on.
        var cards = game.App.Scene.GetAllInChildren<ChestRewardView>();
        // This is frame 1, which supplies the resting positions; the loop below therefore counts
        // from 2.
        game.Step();
        var onChest = cards.ConvertAll(card => card.Card.Position);
        var (setOff, shown) = (new float?[cards.Count], new float?[cards.Count]);
        for (var frame = 2; frame <= 40; frame++)
        {
            game.Step();
            var seconds = frame / (float)Time.FramesPerSecond;
            foreach (var (k, card) in cards.Index())
            {
                // Only the first frame of movement is kept, and a hundredth of a unit is allowed
                // for rounding.
                if (setOff[k] is null && Vector2.Distance(card.Card.Position, onChest[k]) > 0.01f)
                    setOff[k] = seconds;
                if (shown[k] is null && card.Card.LocalScale.X > 0)
                    shown[k] = seconds;
            }
        }

        var frameLength = 1f / Time.FramesPerSecond;
        Assert.Equal(4, cards.Count);
        foreach (var (k, card) in cards.Index())
        {
            // The first card shows at 0.083 s and sets off at 0.069 s; the fourth shows at 0.333 s
            // and sets off at 0.278 s.
            var fade = (k + 1) * Step;
            // Times are only seen at whole frames, so an event may be noted up to one frame late.
            // A card that never showed gives NaN, which lies in no range and fails.
            Assert.InRange(shown[k] ?? float.NaN, fade, fade + frameLength + 0.001f);
            Assert.InRange(setOff[k] ?? float.NaN, fade / 1.2f, fade / 1.2f + frameLength + 0.001f);
        }
    }
}
