/*
 * Measures what a frame allocates once the real game and the effect gallery have settled. The
 * class is its own graphics device with empty methods, so the device adds nothing to the count.
 */
namespace Brindlecay.Tests;

public sealed class IdleFrameTests : IGraphicsDevice
{
    [Fact]
    public void An_idle_frame_of_the_real_game_allocates_nothing()
    {
        using var game = TestGame.Start();
        game.App.Graphics.Attach(this);
        game.App.Scene.AddChild(EffectGallery.Build().Object);
        game.Run(5);
        game.App.Graphics.DrawComplete();

        // Made before measuring begins. The odd length gives one exact middle value, at index 60.
        var bytes = new long[121];
        for (var i = 0; i < bytes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median, because the systems that tick once a second are not idle in that frame.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }

    void IGraphicsDevice.Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels) { }

    void IGraphicsDevice.Release(Texture texture) { }

    void IGraphicsDevice.Render(DrawList list) { }
}
