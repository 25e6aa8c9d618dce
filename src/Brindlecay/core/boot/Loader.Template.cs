/*
 * Builds the loading screen in two steps. The first template holds the pictures, the bar and an
 * empty box; the Loader added to it later instantiates the second template into that box, once the
 * localization is ready for its words.
 */
namespace Brindlecay;

public sealed partial class Loader
{
    private const int AboveEverything = 10000;

    [Template(Scenes.Boot)]
    private static Loader Build()
    {
        var bar = Kit.Bar(Tone.Gold, height: 18, text: false).Across(Anchor.Bottom, y: 52, margin: 36);
        var screen = Kit.Screen(
            "Loader",
            AboveEverything,
            Kit.Solid(Theme.DeepSea).Fill(),
            Sky(),
            Kit.Picture("loader/backdrop").Fill(),
            Swell(),
            Kit.Label(Theme.Logo).Showing(C.NotificationTitle).At(Anchor.Top, y: -62),
            bar,
            Kit.Box().Fill().As(out var textContainer)
        );
        // The Loader sits on the screen's root, so destroying its own object at the end of
        // start-up takes the whole screen away. LoaderBar sits on the bar and drives its animator.
        return screen.Object.Add(
            new Loader { Bar = bar.Object.Add(new LoaderBar(bar.progressAnimatorView!)), TextContainer = textContainer }
        );
    }

    // Clouds and swell drift the width of the screen in about a minute: enough to feel the wind, not to draw the eye.
    private static Image Sky() =>
        Kit.Picture("loader/sky").Height(352).Across(Anchor.Top).Having(new FXScrollTexture { SpeedX = 0.015f });

    /// <summary>
    /// The speed has the opposite sign to the sky's, so the two drift in opposite directions.
    /// </summary>
    private static Image Swell() =>
        Kit.Picture("loader/swell")
            .Height(187)
            .Across(Anchor.Bottom)
            .Having(new FXScrollTexture { BlendType = FXTexture.ShaderBlendType.AlphaBlend, SpeedX = -0.01f });

    [Template(LoaderTextKey)]
    private static LoaderText BuildText()
    {
        var root = Kit.Box(
                Kit.Panel(Kit.Label().As(out var tip)).Across(Anchor.Bottom, y: 82, margin: 28),
                Kit.Label(Theme.BarText).Across(Anchor.Bottom, y: 22).As(out var id)
            )
            .Fill();
        return root.Add(new LoaderText { TipText = tip, IdText = id });
    }
}
