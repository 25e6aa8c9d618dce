namespace Brindlecay.UI;

/// <summary>The canvases that lie over the map, from the lowest up, and what stands on each.</summary>
public static class GameScreen
{
    /// <summary>The band along the top that the counters take.</summary>
    public const float HudHeight = 46;

    /// <summary>The band along the bottom that the character bar takes.</summary>
    public const float BarHeight = 112;

    /// <summary>
    /// The open map: the part of the screen between the crew's bar and the counters, where a place can be seen and a
    /// survivor dropped on it.
    /// </summary>
    public static Rect OpenMap => new(new(0, BarHeight), new(Screen.Width, Screen.Height - HudHeight));

    // The order of each canvas.
    public const int MapButtonsOrder = 10;

    /// <summary>Where a tutorial step waits while a popup it does not point into is open.</summary>
    public const int TutorialUnderPopupsOrder = 15;
    public const int BackdropOrder = 20;
    public const int BarOrder = 30;
    public const int HudOrder = 40;
    public const int FlightsOrder = 50;
    public const int TransitionOrder = 60;
    public const int TutorialOrder = 70;
    public const int DeveloperOrder = 75;

    /// <summary>Over the tutorial's shade, which must not hide that progress is not being kept.</summary>
    public const int SaveNoticeOrder = 78;
    public const int ToastOrder = 80;
    public const int ConnectionOrder = 90;
    public const int OutsideServiceOrder = 100;

    public static SceneObject Build()
    {
        var switching = Kit.Solid(Theme.Ink).Named("SwitchingBackground").Fill().Hidden();

        // A popup goes in below what is on its canvas, unless its definition says otherwise: so survivors can be
        // dragged from the bar onto it, and the counters stay in view.
        var bar = Kit.Screen(
            "BarCanvas",
            BarOrder,
            switching,
            CharacterDialView.Build().As(out var dial),
            MapSwitch.Build().As(out var mapSwitch)
        );
        var hud = Kit.Screen("HudCanvas", HudOrder, Hud.Build().As(out var counters));

        var backdrop = Kit.Shade().Group(out var dim).Having(new PopupBackdrop { Group = dim });
        dim.SetShown(false);

        var screen = new SceneObject("Screen").With(
            Kit.Screen("MapButtonsCanvas", MapButtonsOrder, MapButtons.Build().As(out var buttons)),
            Kit.Screen("BackdropCanvas", BackdropOrder, backdrop),
            bar,
            hud,
            Kit.Screen("FlightsCanvas", FlightsOrder, FlyingItemsView.Build(counters, buttons)),
            DevScreen.Build(dial.Object, mapSwitch),
            TutorialUIView.Build(buttons),
            Kit.Screen("IntroCanvas", TransitionOrder, IntroImage.Build().As(out var intro)),
            SaveNoticeView.Build(),
            Kit.Screen("ToastCanvas", ToastOrder, Toaster.Build())
        );
        dial.SideButtons = buttons;
        screen.Add(new InteractionController { MapButton = buttons["ToggleMapButton"] });
        screen.Add(new FirstPlay { m_CharacterDialView = dial, m_IntroSplashImage = intro });
        return screen.Having(
            new PopupManager
            {
                m_CharacterDialCanvas = bar.Object,
                m_UICanvas = hud.Object,
                PopupSwitchingBackground = switching.Object,
            }
        );
    }
}
