namespace Brindlecay;

/// <summary>What the local ad service shows in place of a video: a notice, a countdown and a way out.</summary>
public sealed partial class PlaceholderAdView : Component
{
    private LocalAds? ads;
    private int shownSeconds;

    public required SceneObject Video { get; init; }
    public required Label Countdown { get; init; }

    protected override void OnCreated()
    {
        // Any other ad service plays its own videos.
        ads = PlatformServices.Current.Ads as LocalAds;
        ads?.PlayingChanged += Refresh;
    }

    protected override void OnLateFrame()
    {
        if (ads is not { IsPlaying: true })
            return;
        var seconds = Numeric.CeilToInt(ads.SecondsLeft);
        if (seconds != shownSeconds)
            Countdown.Text = TranslationProvider.Text("ad_countdown", shownSeconds = seconds);
    }

    protected override void OnDestroyed() => ads?.PlayingChanged -= Refresh;

    private void Refresh()
    {
        shownSeconds = -1;
        Video.SetActive(ads is { IsPlaying: true });
    }
}
