/*
 * Steps through an array of sprites on a timed routine and writes the current one to whichever of
 * the two renderers is set. Init supplies the frames and must come before Play, which does nothing
 * without them. Play rewinds and starts ShowFrames, which closes a finished run through End and so
 * calls back. Stop and Destroy end a run without calling back.
 */
namespace Quorvane.Utils;

/// <summary>Plays sprites frame by frame on an image, a sprite renderer or both.</summary>
public sealed class ImageAnimate : BaseBehaviour
{
    private Sprite[]? sprites;
    private Routine? frameRoutine;
    private Direction playDirection;
    private Action? callback;
    private int frame;

    public enum Direction
    {
        Forward = 0,
        Reverse = 1,
    }

    public enum Loop
    {
        None = 0,
        Loop = 1,
        Yoyo = 2,
        YoyoOnce = 3,
    }

    public SpriteRenderer? spriteRenderer { get; init; }

    public Image? image { get; init; }

    public bool playing { get; private set; }

    public int FrameCount => sprites?.Length ?? 0;

    public int Fps
    {
        get;
        // At least 1, so that the wait of 1 / Fps seconds stays finite; 20 gives 0.05 seconds a
        // frame.
        set => field = Math.Clamp(value, 1, 60);
    } = 20;

    public int Frame
    {
        get => frame;
        set
        {
            // Without frames the upper bound would be -1, and Math.Clamp throws when the maximum
            // is below the minimum.
            if (sprites is not { Length: > 0 })
                return;

            frame = Math.Clamp(value, 0, sprites.Length - 1);
            Show(sprites[frame]);
        }
    }

    private int FirstFrame => playDirection == Direction.Forward ? 0 : FrameCount - 1;

    public ImageAnimate Init(Sprite[] frames, bool setNativeSize)
    {
        sprites = frames;
        SetVisible(frames.Length > 0);
        Frame = 0;
        image?.Object.LocalScale = Vector2.One;
        spriteRenderer?.Object.LocalScale = Vector2.One;
        if (setNativeSize)
            image?.SetNativeSize();
        return this;
    }

    /// <param name="onEnd">Called when the animation ends by itself, at once if its object is switched off.</param>
    /// <param name="delayLoop">Seconds to rest before each repetition.</param>
    public void Play(
        Direction direction = Direction.Forward,
        Loop loop = Loop.None,
        Action? onEnd = null,
        float delayStart = 0,
        float delayLoop = 0,
        int fps = 20
    )
    {
        if (sprites is null)
            return;

        (Fps, playDirection) = (fps, direction);
        // Comes before the new callback is stored, since Stop clears that field, and after the
        // direction is set, since the rewind depends on it: with four frames, to 0 forward or 3 in
        // reverse.
        Stop(rewind: true);
        callback = onEnd;
        if (!Object.ActiveSelf)
        {
            End();
            return;
        }

        playing = true;
        frameRoutine = StartRoutine(ShowFrames(loop, delayStart, delayLoop));
    }

    /// <summary>Stops without calling back.</summary>
    public void Stop(bool rewind)
    {
        frameRoutine?.Stop();
        (frameRoutine, callback, playing) = (null, null, false);
        if (rewind)
            Frame = FirstFrame;
    }

    public void End()
    {
        // Copied first because Stop clears it, and invoked last so that a callback may call Play
        // again without its new run being stopped here.
        var onEnd = callback;
        Stop(rewind: false);
        onEnd?.Invoke();
    }

    public void Destroy()
    {
        Stop(rewind: false);
        SetVisible(false);
        Show(null);
        (sprites, frame) = (null, 0);
    }

    protected override void OnCreated() => SetVisible(FrameCount > 0);

    private IEnumerable<Wait> ShowFrames(Loop loop, float delayStart, float delayLoop)
    {
        var outward = playDirection == Direction.Forward ? 1 : -1;
        var step = outward;
        if (delayStart > 0)
            yield return Wait.Seconds(delayStart);

        while (true)
        {
            yield return Wait.Seconds(1f / Fps);
            if (frame + step >= 0 && frame + step < FrameCount)
            {
                Frame += step;
                continue;
            }
            if (loop == Loop.None)
                break;

            // Yoyo turns at both ends without repeating the end frame: three frames run 0, 1, 2,
            // 1, 0, 1.
            if (loop != Loop.Loop)
                step = -step;
            // For Yoyo the step is outward again only after a full round trip, so it rests once
            // per trip; Loop never turns, and so rests after each pass.
            if (step == outward && loop != Loop.YoyoOnce && delayLoop > 0)
                yield return Wait.Seconds(delayLoop);
            Frame = loop == Loop.Loop ? FirstFrame : frame + step;
            if (step == outward && loop == Loop.YoyoOnce)
                break;
        }
        End();
    }

    private void Show(Sprite? sprite)
    {
        image?.Sprite = sprite;
        spriteRenderer?.Sprite = sprite;
    }

    private void SetVisible(bool visible)
    {
        image?.Enabled = visible;
        spriteRenderer?.Enabled = visible;
    }
}
