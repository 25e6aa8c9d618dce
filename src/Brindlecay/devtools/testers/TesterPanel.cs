/*
 * Lays out the testers in one scrolling sheet, with sections for services, drawing and game speed
 * above a readout of the safe area. Each section creates its tester components first, binds
 * buttons and switches to them, and then attaches them to an object in the panel, which gives them
 * their frame and activation calls. The switches mostly just set a flag or call a method on a
 * tester, and the tester does the rest.
 */
namespace Brindlecay;

/// <summary>The panel that holds the small testers, each beside something to try it on.</summary>
internal static class TesterPanel
{
    private const int ReminderSeconds = 10;
    /// <summary>
    /// The speed at slider position 1; positions are multiplied by it, and speeds divided by it.
    /// </summary>
    private const float FastestTime = 4;
    private const float SampleSize = 76;

    [Template(nameof(TesterPanel))]
    private static RectObject Build()
    {
        var readout = Kit.Label(Theme.Small);
        var sections = Kit.Column(Services(), Drawing(), Speed(), readout).Gap(9);
        // This box takes on the screen's safe area, and the tester on it works out the margins
        // from the resulting anchors.
        var safeZone = Kit.Box()
            .Fill()
            .Set(zone => SafeZone.ApplySafeArea(Screen.SafeArea, zone))
            .Having(new SafeZoneDebug { Readout = readout });
        return DevKit.Sheet(nameof(TesterPanel), "dev_testers", Kit.Scroll(sections)).With(safeZone);
    }

    private static RectObject Services()
    {
        var (ads, mail) = (new AdsTester(), new EmailDebugger());
        // The label hides itself when its tester is created, and fills in its text each time the
        // switch shows it.
        var settings = Kit.Label(Theme.Small);
        return DevKit
            .Section(
                "dev_services",
                DevKit.Button("dev_ad", ads.TestReward),
                DevKit.Button("dev_interstitial", AdsTester.TestInterstitial),
                DevKit.Button("dev_ad_service", AdsTester.ShowMediationDebugger),
                DevKit.Button("dev_reminder", () => DebugNotifications.DebugNotification(ReminderSeconds)),
                DevKit.Button("dev_mail", mail.DebugMail),
                DevKit.Switch("dev_remote_settings", settings.Object.SetActive, out _)
            )
            .With(settings.Having(new ABTestDebugText { target = settings }))
            .Having(ads)
            .Having(mail);
    }

    private static RectObject Drawing()
    {
        var settings = Assets.One<DevSettings>();
        var (tweens, breaker) = (new TweenDebugLogger(), new UIBreaker());
        var card = Kit.Sliced("ui/card").Fill().Having(breaker);
        var alpha = new AlphaDebugger { i = card };
        // RectDebug derives its offsets from these anchors: 0.2 and 0.8 leave a fifth free at
        // either end, so it insets the top and the bottom by a fifth of its height value each.
        var inset = Kit.Sliced("ui/well").Fill().Having(new RectDebug()).Rect;
        (inset.AnchorMin, inset.AnchorMax) = (new(0.2f), new(0.8f));
        card.Having(alpha).With(inset);

        var samples = Kit.Well(
            Kit.Row(
                    Kit.Box(
                            Kit.Box()
                                .Size(SampleSize)
                                .On(Anchor.Center)
                                .Having(new ArtTester { art = settings.SampleArt })
                        )
                        .Size(SampleSize),
                    Kit.Box(MockUp(settings.SampleAnimation)).Size(SampleSize),
                    Kit.Box(card).Size(SampleSize)
                )
                .Gap(24)
        );
        return DevKit
            .Section(
                "dev_drawing",
                DevKit.Button("dev_list_tweens", TweenDebugLogger.List),
                DevKit.Switch("dev_log_tweens", on => tweens.DebugTweens = on, out _),
                DevKit.Switch("dev_break_size", on => Break(breaker, on), out _),
                DevKit.Switch("dev_log_colour", on => alpha.SHOW = on, out _)
            )
            .With(samples)
            .Having(tweens);
    }

    private static void Break(UIBreaker breaker, bool broken)
    {
        // The breaker remembers the size it replaces, so breaking twice in a row would store the
        // broken size as the one to restore.
        if (broken)
            breaker.BreakSizeDelta(20, -30);
        else
            breaker.RestoreSizeDelta();
    }

    /// <summary>A world, a map and a location in small, with a decoration standing in its indicator.</summary>
    private static RectObject MockUp(AnimationItem decoration)
    {
        var indicator = Kit.Icon("ui/ring", 100).On(Anchor.Center).Object.Add(new MapIndicatorEditor());
        // Half of the sample's 76 gives a multiplier of 38.
        indicator.SetSizeMultiplier(new Vector2(SampleSize / 2));
        indicator.SetLocalPosition(Vector2.Zero);

        var location = Kit.Box(indicator, Kit.Box().On(Anchor.Center).Having(new AnimationTester { data = decoration }))
            .Fill()
            .Having(new LocationEditorView());
        var world = Kit.Box(Kit.Box(location).Fill().Having(new MapEditorView())).Fill();
        // The world is reached from the decoration's own location, two owners up.
        world.Add(new WorldEditorView()).World = decoration.location.Owner.Owner;
        return world;
    }

    private static RectObject Speed()
    {
        // The tester writes its speed to the game in every frame, so it must start from the
        // current one, or opening the panel would reset the speed to 1.
        var tester = new TimeTester { timeScale = Time.Scale };
        var (slider, value) = (Kit.Slider().Named("dev_speed").Flex(), Kit.Label(Theme.Number).Width(44));
        slider.SetWithoutNotify(Time.Scale / FastestTime);
        // Speeds snap to quarters: position 0.3 gives 0.3 × 4 × 4 = 4.8, which rounds to 5 and
        // becomes 1.25. The label shows it at once, and the tester applies it in its next frame.
        slider.Changed += along => Show(tester.timeScale = MathF.Round(along * FastestTime * 4) / 4);
        Show(Time.Scale);
        return Kit.Row(Kit.Label("dev_speed", Theme.Strong), slider, value).Having(tester);

        void Show(float scale) => value.Text = $"×{scale:0.##}";
    }
}
