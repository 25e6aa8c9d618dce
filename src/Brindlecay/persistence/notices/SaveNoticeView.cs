namespace Brindlecay.UI;

/// <summary>
/// A strip that stays while the game's progress is not being kept, and tells of saves that were found damaged at the
/// start, or of a data folder that was removed in play, until the player taps it away. It stands just above the bar, between the map's columns of buttons, where the
/// toasts stand too: the top of the screen holds the titles of the popups and their arrows. While the tutorial's speech
/// would lie under it, or the crew is being sorted, the strip goes to the top instead: those tell what to do next.
/// </summary>
public sealed class SaveNoticeView : Component, IPointerClickHandler, ITranslationView
{
    private const float Width = 226;

    /// <summary>Just above the bar, as the toasts.</summary>
    private const float Low = GameScreen.BarHeight + 4;

    /// <summary>Just under the counters.</summary>
    private const float High = -(GameScreen.HudHeight + 4);

    /// <summary>News of damaged saves goes by itself after this, if the player has not tapped it away.</summary>
    private const float NewsSeconds = 20;

    [Wired]
    private readonly SaveLoadSystem saveLoadSystem = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    [Wired]
    private readonly TutorialSystem tutorialSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private float newsShownFor;
    private CharacterDialView? dial;
    private DialogTutorial? speech;

    /// <summary>Where the strip stands just above the bar, as last laid out there.</summary>
    private Rect lowPlace;

    public required Label Text { get; init; }
    public required CanvasGroup Group { get; init; }
    public required RectObject Strip { get; init; }

    /// <summary>What the strip says now; empty when it is hidden.</summary>
    public string Said => Group.Alpha > 0 ? Text.Text : "";

    internal static Canvas Build()
    {
        var strip = Kit.Bubble(Kit.Label(Theme.Strong).As(out var text).Width(Width))
            .Named("SaveNotice")
            .Pad(10, 6)
            .At(Anchor.Bottom, 0, Low)
            .Group(out var group);
        // Only the strip takes taps: the canvas covers the whole screen.
        return Kit.Screen(
            "SaveNoticeCanvas",
            GameScreen.SaveNoticeOrder,
            strip.Having(
                new SaveNoticeView
                {
                    Text = text,
                    Group = group,
                    Strip = strip,
                }
            )
        );
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ShowsNews)
            saveLoadSystem.DismissNews();
    }

    public void OnLocalizationChange() => Refresh();

    protected override void OnActivated()
    {
        subscriptions.Add(saveLoadSystem.OnNoticeChanged, Refresh);
        TranslationProvider.Register(this);
        dial = App.Current.Scene.GetInChildren<CharacterDialView>(includeInactive: true);
        speech = App.Current.Scene.GetInChildren<DialogTutorial>(includeInactive: true);
        Refresh();
    }

    protected override void OnInactivated()
    {
        subscriptions.Clear();
        TranslationProvider.Unregister(this);
    }

    protected override void OnFrame()
    {
        if (Strip.Pivot == Anchor.Bottom)
            lowPlace = Strip.WorldBounds;
        Place(atTop: SpeechStandsLow || dial is { isInSortMode: true });
        if (ShowsNews != Group.BlocksPointer)
            Refresh();
        if (!ShowsNews)
            return;
        newsShownFor += Time.UnscaledDelta;
        if (newsShownFor >= NewsSeconds)
            saveLoadSystem.DismissNews();
    }

    private bool SpeechStandsLow =>
        tutorialSystem.ShowTutorial
        && speech is { Object.IsActive: true, Group.Alpha: > 0 }
        && speech.Back.WorldBounds.Overlaps(lowPlace);

    private void Place(bool atTop)
    {
        var anchor = atTop ? Anchor.Top : Anchor.Bottom;
        if (Strip.Pivot == anchor)
            return;
        Strip.AnchorMin = Strip.AnchorMax = Strip.Pivot = anchor;
        Strip.AnchoredPosition = new(0, atTop ? High : Low);
    }

    /// <summary>The news is told once the game is in play, after the intro and the cloud copy.</summary>
    private bool ShowsNews =>
        saveLoadSystem.SavingFailure is null
        && saveLoadSystem.NewsText is not null
        && gameSet.isLoaded
        && !gameSet.hasIntro;

    private void Refresh()
    {
        var words = saveLoadSystem.SavingFailure?.Text ?? (ShowsNews ? saveLoadSystem.NewsText! : "");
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
