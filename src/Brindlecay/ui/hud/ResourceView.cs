namespace Brindlecay.UI;

/// <summary>One counter of the HUD. It follows a change a second late, when the flying icons arrive.</summary>
public sealed class ResourceView : LoadedGameView, ITranslationView
{
    private const int vibrato = 3;

    [Wired]
    private readonly ResourceSet set = null!;

    private Tween? t;

    public required Resource data { get; init; }
    public required BarView barView { get; init; }
    public required Image overlayImage { get; init; }

    /// <summary>Where gains fly to.</summary>
    public required SceneObject Icon { get; init; }

    public void Set(Resource resource) => barView.SetProgress(resource.Amount);

    public void OnChange(Resource resource, Amount change)
    {
        if (resource != data)
            return;
        if (barView.IsAnimating)
            barView.ForceFinishProgress();
        barView.SetProgress(resource.Amount, customDelay: 1);
    }

    public void OnFlash(Resource resource)
    {
        if (resource == data)
            FlashOverlay();
    }

    public void FlashOverlay()
    {
        FinishPunchAlpha();
        t = Tweens.Between(0, 1, 1, PunchAlpha).WithEase(Ease.Linear).OnComplete(FinishPunchAlpha);
    }

    public void OnLocalizationChange() => barView.UpdateText();

    /// <summary>The counter's height; its icon stands inside it, so that counters side by side never overlap.</summary>
    internal const float Height = 22;

    internal static ResourceView Build(Resource resource)
    {
        var bar = Kit.Bar(Tone.Wood, Height).Named(resource.Id + "_counter").Flex();
        (bar.showMax, bar.showMaxAlways, bar.progressDuration) = (false, true, 0.4f);
        // Paper, as every panel is, so that an icon keeps its ground over any part of the map.
        bar.BackImage.Sprite = Sprite.Named("ui/pill_light");
        bar.IndicateChangeImage.Object.SetActive(false);
        bar.BarImage.Sprite = Sprite.Named("ui/capsule");
        bar.BarImage.Tint(Theme.PaperShade);
        var text = bar.DisplayText!;
        // Five figures such as 99.9K fit at full size; only beyond them does the text shrink.
        (text.Style, text.ShrinksToFit) = (Theme.Number with { Size = TextSize }, true);
        text.Fill(new Insets(IconSize + 1 + IconGap, 0, 4, 0)).Align(Anchor.Right);
        bar.With(
            Kit.Sliced("ui/capsule").Tint(Theme.Red.WithAlpha(0)).Fill().As(out var overlay),
            Kit.Icon(resource.Icon!.Id, IconSize).On(Anchor.Left, IconSize / 2 + 1).As(out var icon)
        );
        return bar.Object.Add(
            new ResourceView
            {
                data = resource,
                barView = bar,
                overlayImage = overlay,
                Icon = icon.Object,
            }
        );
    }

    private const float IconSize = 18;
    private const float IconGap = 3;
    private const float TextSize = 11;

    protected override void OnCreated() => TranslationProvider.Register(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TranslationProvider.Unregister(this);
    }

    protected override void AfterGameLoaded()
    {
        set.OnChange.AddListener(OnChange);
        set.NotEnoughResourcesFlash.AddListener(OnFlash);
        barView.Init(data.Amount);
        Set(data);
    }

    protected override void OnUnloaded()
    {
        set.OnChange.RemoveListener(OnChange);
        set.NotEnoughResourcesFlash.RemoveListener(OnFlash);
    }

    private void PunchAlpha(float value) => overlayImage.Alpha = (1 - MathF.Cos(2 * vibrato * MathF.PI * value)) * 0.2f;

    private void FinishPunchAlpha()
    {
        t?.Kill();
        t = null;
        overlayImage.Alpha = 0;
    }
}
