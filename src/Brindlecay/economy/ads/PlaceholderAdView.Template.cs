/*
 * Builds the screen of the local ad service as one box that starts hidden; the view's Refresh
 * switches it on while an ad plays and off afterwards.
 */
namespace Brindlecay;

public sealed partial class PlaceholderAdView
{
    public static PlaceholderAdView Build()
    {
        var hoarding = Kit.Picture("ads/hoarding")
            .With(
                Kit.Column(Kit.Label("ad_title", Theme.Title), Kit.Label("ad_notice"))
                    .Across(Anchor.Center, y: 14, margin: 46)
            );
        var video = Kit.Box(
                Kit.Solid(Theme.DeepSea).Fill(),
                Kit.DarkPill(Kit.Icon("ui/clock", 18), Kit.Label(Theme.Light).OneLine().As(out var countdown))
                    .Pad(10, 5)
                    .At(Anchor.TopLeft, 14, -16),
                hoarding.At(Anchor.Center, y: 24),
                Kit.Button("ad_close", Tone.Wood).Across(Anchor.Bottom, y: 36, margin: 64).As(out var close)
            )
            .Fill()
            .Hidden();

        var view = Kit.Screen("PlaceholderAd", GameScreen.OutsideServiceOrder, video)
            .Object.Add(new PlaceholderAdView { Video = video, Countdown = countdown });
        // The lambda reads view.ads at the click, because OnCreated sets it and not this method.
        // With another ad service it stays null and closing does nothing.
        close.OnClick(() => view.ads?.Close());
        video.Add(new KeyTrap()).Escaped += () => view.ads?.Close();
        return view;
    }
}
