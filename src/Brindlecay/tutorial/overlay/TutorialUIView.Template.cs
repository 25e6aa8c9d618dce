namespace Brindlecay.Tutorial;

public sealed partial class TutorialUIView
{
    /// <summary>
    /// Only the speech takes the pointer, and only where its words stand: shade and hand let every tap through, and
    /// what a step blocks is refused by whoever owns it.
    /// </summary>
    internal static TutorialUIView Build(MapButtons buttons)
    {
        var canvas = Kit.Screen(
            "TutorialCanvas",
            GameScreen.TutorialOrder,
            Kit.Box()
                .Fill()
                .Having(new PostVFX_Tutorial { Veil = Kit.Solid(Color.White).Fill().Hidden().As(out var veil) })
                .With(veil),
            Kit.Picture("tutorial/shade")
                .Named("TutorialShade")
                .Tint(Color.White.WithAlpha(0))
                .Fill()
                .Hidden()
                .As(out var shade),
            DialogTutorial.Build().As(out var panel),
            TutorialHand.Build().As(out var hand)
        );
        veil.BlocksPointer = false;

        var targets = canvas.Object.Add(
            new TutorialTransformHandler
            {
                ChestButton = buttons["ChestButton"],
                MapToggleButton = buttons["ToggleMapButton"],
            }
        );
        return canvas.Object.Add(
            new TutorialUIView
            {
                m_View = panel,
                m_TutorialHand = hand,
                TutorialShade = shade,
                TransformHandler = targets,
            }
        );
    }
}
