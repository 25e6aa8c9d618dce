namespace Brindlecay.UI;

/// <summary>
/// One counter of the HUD. It follows a change a second late, when the flying icons arrive; what a chest gives is
/// counted once it is claimed, as its icons fly only then.
/// </summary>
public sealed class ResourceView : LoadedGameView, ITranslationView
{
    private const int vibrato = 3;

    /// <summary>Seconds from a claim to the count, so that it starts as the chest's icons arrive.</summary>
    private const float ClaimDelay = 0.7f;

    /// <summary>Seconds between the count of a chest's loot and the count of what claiming it earned besides.</summary>
    private const float RewardPause = 0.5f;

    [Wired]
    private readonly ResourceSet set = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired("chest_popup")]
    private readonly PopupTypeTarget ChestPopup = null!;

    private Tween? t;

    /// <summary>A gain waits to be counted until the chest popup's loot is claimed or the popup closes.</summary>
    private bool cachedResources;

    /// <summary>The gains that wait.</summary>
    private int held;

    /// <summary>Of the gains that wait, those that fly no icons: a level's reward for the claim, not the loot.</summary>
    private int heldUnflown;

    /// <summary>The change that follows flies icons from its source.</summary>
    private bool announcedWithSource;

    private Tween? rewardCount;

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
        var flies = announcedWithSource;
        announcedWithSource = false;
        // A spend is counted at once, so that a tap that pays is seen to pay.
        if (change.Value > 0 && m_PopupSystem.CurrentPopup == ChestPopup)
        {
            cachedResources = true;
            held += change.Value;
            if (!flies)
                heldUnflown += change.Value;
            return;
        }
        if (barView.IsAnimating)
            barView.ForceFinishProgress();
        barView.SetProgress(Less(resource.Amount, held), customDelay: 1);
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

    /// <summary>A close that names no popup closes the top one, which may be the chest popup.</summary>
    public void OnPopupClosed(PopupTypeTarget? popup)
    {
        if (popup is null || popup == ChestPopup)
            AnimateCachedResources();
    }

    public void OnChestClaimed(Chest? chest) => AnimateCachedResources();

    /// <summary>
    /// Counts what waited: first the loot, as its icons arrive, then on its own what the claim earned besides, so that
    /// the first count is the chest's.
    /// </summary>
    public void AnimateCachedResources()
    {
        if (!cachedResources)
            return;
        var (amount, unflown, loot) = (data.Amount, heldUnflown, held - heldUnflown);
        (cachedResources, held, heldUnflown) = (false, 0, 0);
        rewardCount?.Kill();
        if (unflown <= 0 || loot <= 0)
        {
            barView.SetProgress(amount, customDelay: ClaimDelay);
            return;
        }

        barView.SetProgress(Less(amount, unflown), customDelay: ClaimDelay);
        var counted = ClaimDelay + barView.progressDuration + RewardPause;
        rewardCount = Tweens.DelayedCall(counted, () => barView.SetProgress(data.Amount)).WithTarget(this);
    }

    private static Amount Less(Amount amount, int value) => new(Math.Max(amount.Value - value, 0), amount.Cap);

    private void OnAdded(Resource resource, int amount, SceneObject source) => announcedWithSource |= resource == data;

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
        set.OnAddedWithSource.AddListener(OnAdded);
        m_ChestSystem.OnChestClaimed.AddListener(OnChestClaimed);
        m_Navigation.OnRequestPopupClose.AddListener(OnPopupClosed);
        (cachedResources, held, heldUnflown, announcedWithSource) = (false, 0, 0, false);
        barView.Init(data.Amount);
        Set(data);
    }

    protected override void OnUnloaded()
    {
        set.OnChange.RemoveListener(OnChange);
        set.NotEnoughResourcesFlash.RemoveListener(OnFlash);
        set.OnAddedWithSource.RemoveListener(OnAdded);
        m_ChestSystem.OnChestClaimed.RemoveListener(OnChestClaimed);
        m_Navigation.OnRequestPopupClose.RemoveListener(OnPopupClosed);
        rewardCount?.Kill();
    }

    private void PunchAlpha(float value) => overlayImage.Alpha = (1 - MathF.Cos(2 * vibrato * MathF.PI * value)) * 0.2f;

    private void FinishPunchAlpha()
    {
        t?.Kill();
        t = null;
        overlayImage.Alpha = 0;
    }
}
