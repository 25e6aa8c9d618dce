/*
 * Checks that the text of a resource gain keeps its offset from its place when the manager's scale
 * changes.
 */
namespace Brindlecay.Tests;

public sealed class FloatingTextTests
{
    [Fact]
    public void A_gain_floats_over_its_place_by_the_offset_at_any_zoom()
    {
        using var game = TestGame.Start();
        var place = game.Find<LocationView>().Object;
        var manager = game.Find<FloatingTextManager>();
        FloatingTextManager.SpawnFromResourceGains([new ResourceGain(game.Get<Resource>("wood"), 3)], place);
        var text = game.App.Scene.GetAllInChildren<FloatingText>().Single().Object;

        foreach (var scale in (float[])[1, 0.5f, 2])
        {
            manager.SetScale(new Vector2(scale));
            var (x, y) = (place.LocalPosition.X + manager.offset.X, place.LocalPosition.Y + manager.offset.Y);
            // The height added before scaling shrinks as the scale grows: 19.01 at 1, 27.73 at 0.5
            // and 1.57 at 2.
            var wanted = new Vector2(scale * x, scale * (y + scale * -17.44f + 36.45f));
            Assert.True(Vector2.Distance(wanted, text.LocalPosition) < 1e-3f, $"{text.LocalPosition} at {scale}");
        }
        // With a zero offset the loop would pass even if the offset were ignored.
        Assert.NotEqual(Vector2.Zero, manager.offset);
    }
}
