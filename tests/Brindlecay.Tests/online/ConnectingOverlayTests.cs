/*
 * Checks that the light passing over the connecting overlay's notes changes how bright each one is
 * but not its hue. The view is built from plain solid images, and activating the container starts
 * the animation that the test samples after 0.76 seconds.
 */
namespace Brindlecay.Tests;

public sealed class ConnectingOverlayTests
{
    [Fact]
    public void EveryNoteHowManySoEverKeepsItsOwnHueAsTheLightPasses()
    {
        using var game = TestGame.Start();
        // Each step adds 0x18 to red and 0x10 to green, ending at 0xbfefa3 for i = 6, so no
        // channel carries into the next and all seven tints differ.
        Color[] tints = [.. Enumerable.Range(0, 7).Select(i => Color.Hex(0x2f8fa3 + 0x181000 * i))];
        Image[] notes = [.. tints.Select(tint => Kit.Solid(tint))];
        var container = Kit.Box(notes).Hidden();
        var head = Kit.Solid(Color.White);
        game.App.Scene.AddChild(Kit.Box(container, head))
            .Add(
                new VibeCat
                {
                    noteImages = notes,
                    CatHead = head,
                    DisplayText = Kit.Label(Theme.Heading),
                    _container = container,
                }
            );

        container.SetActive(true);
        game.Run(0.76f);

        Assert.All(notes.Zip(tints), pair =>
        {
            var (lit, tint) = (pair.First.Color, pair.Second);
            var brightness = Max(lit);
            Assert.InRange(brightness, 0.5f, 1);
            // Scaling the tint by the ratio of the largest channels gives the same hue at the lit
            // brightness.
            Assert.Equal(tint * (brightness / Max(tint)), lit.WithAlpha(tint.A), new ColourComparer());
        });
    }

    private static float Max(Color colour) => MathF.Max(colour.R, MathF.Max(colour.G, colour.B));

    private sealed class ColourComparer : IEqualityComparer<Color>
    {
        public bool Equals(Color x, Color y) =>
            MathF.Abs(x.R - y.R) + MathF.Abs(x.G - y.G) + MathF.Abs(x.B - y.B) < 1e-4f;

        public int GetHashCode(Color obj) => 0;
    }
}
