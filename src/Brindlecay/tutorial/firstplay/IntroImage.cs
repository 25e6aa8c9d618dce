namespace Brindlecay.Tutorial;

/// <summary>
/// The picture of the wreck that a new game opens with. It scrolls across and dissolves into ever larger pixels. Its two
/// captions stand still over it, each while the picture rests at its end, so neither is ever cut by the screen's edge.
/// </summary>
public sealed class IntroImage : UIComponent
{
    private const float scrollDuration = 7.9f;
    private const float FullResolution = 756;

    /// <summary>
    /// Seconds into the scroll while the picture has barely moved: the eased scroll has gone some twenty units by then,
    /// and goes as far again in the next half second. The last as many seconds are its rest at the far end.
    /// </summary>
    private const float RestSeconds = 2.3f;

    private const float CaptionFade = 0.4f;

    public required Image image { get; init; }
    public required CanvasGroup group { get; init; }
    public required Label firstCaption { get; init; }
    public required Label secondCaption { get; init; }

    public void Show()
    {
        image.Sprite = Sprite.Named("tutorial/wreck");
        image.Material = new Material("Pixelate");
        SetResolution(0);
        Object.SetActive(true);
    }

    /// <param name="callback">Runs when the picture is gone, but not if it goes at once.</param>
    /// <param name="animationCallback">Runs shortly before the map shows through.</param>
    public void Hide(bool instant, Action? callback = null, Action? animationCallback = null)
    {
        if (instant)
        {
            Object.Destroy();
            return;
        }

        image
            .Rect.TweenAnchoredPosition(new(Rect.Width - image.Rect.Width, 0), scrollDuration)
            .WithEase(Ease.InOutExpo);
        Tweens.Between(1, 0, CaptionFade, alpha => firstCaption.Alpha = alpha).WithDelay(RestSeconds);
        Tweens
            .Between(0, 1, CaptionFade, alpha => secondCaption.Alpha = alpha)
            .WithDelay(scrollDuration - RestSeconds - CaptionFade);
        Tweens
            .Between(0, 1, 1.5f, SetResolution)
            .WithDelay(6.5f)
            .WithEase(Ease.InBack)
            .OnComplete(Object.Destroy + callback);
        if (animationCallback is not null)
            Tweens.DelayedCall(scrollDuration - 0.5f, animationCallback);
    }

    public void SetResolution(float value)
    {
        image.Material!.SetInt("_Res", Numeric.FloorToInt(Numeric.Lerp(FullResolution, 1, value)));
        group.Alpha = Numeric.Lerp(1, 0, (value - 0.5f) * 2);
    }

    internal static IntroImage Build()
    {
        var image = Kit.Picture().Size(1000, 667).At(Anchor.Left).Having(new HitArea());
        image.With(Rain());
        var (first, second) = (Caption("intro_first"), Caption("intro_second"));
        second.Alpha = 0;
        var root = Kit.Box(image, first, second).Named("Intro").Fill().Group(out var group).Hidden();
        return root.Add(
            new IntroImage
            {
                image = image,
                group = group,
                firstCaption = first,
                secondCaption = second,
            }
        );

        // Near rain over far rain, each falling along its streaks; the far layer is smaller, slower and fainter.
        static Image Rain() =>
            Kit.Picture("tutorial/rain")
                .Fill()
                .Having(
                    new FXParalaxScroll
                    {
                        TileA = 2,
                        SpeedA = new(-0.2f, -0.85f),
                        _ColorA = Color.White.WithAlpha(0.55f),
                        SpeedB = new(-0.254f, -1.1f),
                    }
                );

        static Label Caption(UITranslationLabel key) =>
            Kit.Label(key, Theme.Banner).Width(310).On(Anchor.Bottom, 0, 80);
    }
}
