namespace Brindlecay;

/// <summary>The ring that spreads from what the player has touched. It is hidden except while it plays.</summary>
public static class TouchFX
{
    private const float Seconds = 0.4f;

    public static Image Build(float size, out FXTweenSpriteFrame ring)
    {
        var picture = Kit.Picture("effects/tap").Named("TouchFX").Size(size).On(Anchor.Center);
        picture.Object.Add(
            new FXSpriteSheet
            {
                Columns = 4,
                Rows = 2,
                EndFrame = 7,
                FrameIndex = -1,
            }
        );
        ring = picture.Object.Add(
            new FXTweenSpriteFrame
            {
                PlayOnEnable = false,
                InitialFrame = -1,
                InitialFrameOnFinish = true,
                Duration = Seconds,
            }
        );
        return picture;
    }

    /// <summary>Plays a touch effect, and calls back when it ends or, with none, at once.</summary>
    public static void Play(FXTweenSpriteFrame? ring, Action? onFinish)
    {
        if (ring is null)
        {
            onFinish?.Invoke();
            return;
        }

        ring.OnFinish = onFinish;
        ring.Initialize();
        ring.Play();
    }
}
