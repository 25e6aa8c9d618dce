/*
 * Plays a three-frame animation in each mode and writes down the frames as digits, with a dot once
 * the end callback has run. The modes that loop never end, so recording stops at eight digits.
 */
using static Quorvane.Utils.ImageAnimate;

namespace Brindlecay.Tests;

public sealed class ImageAnimateTests
{
    [Theory]
    [InlineData(Direction.Forward, Loop.None, "012.")]
    [InlineData(Direction.Reverse, Loop.Loop, "21021021")]
    [InlineData(Direction.Forward, Loop.Yoyo, "01210121")]
    [InlineData(Direction.Forward, Loop.YoyoOnce, "012101.")]
    public void FramesFollowTheLoopMode(Direction direction, Loop loop, string expected)
    {
        using var game = TestGame.Start();
        Sprite[] frames = [Sprite.Named("ui/tick"), Sprite.Named("ui/cross"), Sprite.Named("ui/lock")];
        var image = Kit.Picture();
        var animate = game.App.Scene.AddChild(image.Object).Add(new ImageAnimate { image = image });
        var ended = false;
        animate.Init(frames, setNativeSize: true).Play(direction, loop, () => ended = true);

        var shown = "";
        // The limit of 100 steps ends the test even if the picture stops changing and no end is
        // reported.
        for (var step = 0; step < 100 && shown.Length < 8; step++, game.Step())
        {
            // A sprite that is not one of the frames has index -1 and is written as '/', which no
            // expected text contains. A frame that stays for several steps is written once.
            var frame = (char)('0' + Array.IndexOf(frames, image.Sprite));
            if (!shown.EndsWith(frame))
                shown += frame;
        }
        Assert.Equal(expected, ended ? shown + "." : shown);
    }
}
