namespace Brindlecay.Tutorial;

public sealed partial class TutorialUIView
{
    /// <summary>Nothing on this canvas takes the pointer: what a step blocks is refused by whoever owns it.</summary>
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
            )
            .Group(out var group);
        group.BlocksPointer = false;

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
