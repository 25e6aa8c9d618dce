namespace Brindlecay.UI;

/// <summary>
/// A strip under the counters that stays while the game's progress is not being kept, and tells of saves that were
/// found damaged at the start until the player taps it away. It stands between the buttons of the two corners.
/// </summary>
public sealed class SaveNoticeView : Component, IPointerClickHandler, ITranslationView
{
    private const float Width = 226;

    /// <summary>News of damaged saves goes by itself after this, if the player has not tapped it away.</summary>
    private const float NewsSeconds = 20;

    [Wired]
    private readonly SaveLoadSystem saveLoadSystem = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    private readonly Subscriptions subscriptions = new();
    private float newsShownFor;

    public required Label Text { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>What the strip says now; empty when it is hidden.</summary>
    public string Said => Group.Alpha > 0 ? Text.Text : "";

    internal static Canvas Build()
    {
        var strip = Kit.Bubble(Kit.Label(Theme.Strong).As(out var text).Width(Width))
            .Named("SaveNotice")
            .Pad(10, 6)
            .At(Anchor.Top, 0, -(GameScreen.HudHeight + 4))
            .Group(out var group);
        // Only the strip takes taps: the canvas covers the whole screen.
        return Kit.Screen(
            "SaveNoticeCanvas",
            GameScreen.SaveNoticeOrder,
            strip.Having(new SaveNoticeView { Text = text, Group = group })
        );
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ShowsNews)
            saveLoadSystem.DismissDamaged();
    }

    public void OnLocalizationChange() => Refresh();

    protected override void OnActivated()
    {
        subscriptions.Add(saveLoadSystem.OnNoticeChanged, Refresh);
        TranslationProvider.Register(this);
        Refresh();
    }

    protected override void OnInactivated()
    {
        subscriptions.Clear();
        TranslationProvider.Unregister(this);
    }

    protected override void OnFrame()
    {
        if (ShowsNews != Group.BlocksPointer)
            Refresh();
        if (!ShowsNews)
            return;
        newsShownFor += Time.UnscaledDelta;
        if (newsShownFor >= NewsSeconds)
            saveLoadSystem.DismissDamaged();
    }

    /// <summary>The damaged saves are told of once the game is in play, after the intro and the cloud copy.</summary>
    private bool ShowsNews =>
        saveLoadSystem.SavingFailure is null
        && saveLoadSystem.Damaged is { IsSettled: true }
        && gameSet.isLoaded
        && !gameSet.hasIntro;

    private void Refresh()
    {
        var words = saveLoadSystem.SavingFailure?.Text ?? (ShowsNews ? saveLoadSystem.Damaged!.Text : "");
        if (!ShowsNews)
            newsShownFor = 0;
        Text.Text = words;
        // Lost progress is a warning; damaged saves are news of what was done about them.
        Text.Style = Theme.Strong with { Color = saveLoadSystem.SavingFailure is null ? Theme.Ink : Theme.Red };
        Group.Alpha = words.Length > 0 ? 1 : 0;
        // The lasting word lets taps through to the map; the news is tapped away.
        Group.BlocksPointer = ShowsNews;
    }
}
