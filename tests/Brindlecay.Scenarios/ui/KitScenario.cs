/*
 * Builds two screens out of the kit's pieces. ShowPieces lays out the still pieces and tells a
 * working button from a disabled one, then destroys its screen; WorkControls puts up the scroll,
 * inputs, slider and toggle and drives them by pointer and keys. Both go through Show, and pieces
 * needed later are caught with As or out variables while the layout is being built.
 */
namespace Brindlecay.Scenarios;

/// <summary>Shows every piece of the kit, and works each control by pointer and keys.</summary>
public sealed class KitScenario : Scenario
{
    private static readonly string[] Glyphs =
    [
        "tick",
        "cross",
        "lock",
        "upgrade",
        "info",
        "clock",
        "star",
        "gear",
        "hexagon",
    ];
    private static readonly string[] Resources = ["wood", "stone", "metal", "coin", "gem"];

    public override bool IsPlay => false;

    /// <summary>
    /// The samples are given as text keys so that each has both languages. The story sample mixes
    /// bold, a style, a sprite, a colour and a size, to show rich text inside one paragraph.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - textTable: kit_sample_texts
                  translations:
                    sample_title: { en: The dark lamp, de: Die dunkle Lampe }
                    sample_name: { en: Name of the boat, de: Name des Boots }
                    sample_word: { en: Password, de: Passwort }
                    sample_trade: { en: Trade 438, de: Tausche 438 }
                    sample_locked: { en: Climb in silence (level 5), de: Leise klettern (Stufe 5) }
                    sample_link: { en: Read the ship's articles, de: Die Schiffsartikel lesen }
                    sample_story:
                      en: >-
                        The door hangs by <b>one hinge</b>. Mending it takes <style=bad>10</style> <sprite name=wood>,
                        and <color=#2f8fa3>somebody</color> has left the stove <size=17>warm</size>.
                      de: >-
                        Die Tür hängt an <b>einer Angel</b>. Sie zu richten kostet <style=bad>10</style> <sprite name=wood>,
                        und <color=#2f8fa3>jemand</color> hat den Ofen <size=17>warm</size> gelassen.
                """,
        };

    protected override void Play(Player player)
    {
        ShowPieces(player);
        WorkControls(player);
    }

    private static void ShowPieces(Player player)
    {
        // The green button adds one and the locked button takes one away. After a click on each, 1
        // means that only the green one worked; had the locked one also answered, the count would
        // be 0.
        var trades = 0;
        var portrait = Kit.Porthole(46, Theme.Mist, Kit.Icon("survivors/odd", 52).At(Anchor.Top));
        var speech = Kit.Bubble(
            Kit.Paragraph().Showing("“Nobody keeps a fire for forty years.”"),
            Kit.Tail(Anchor.Left)
        );
        var screen = Show(
            player,
            Kit.Frame(
                    Kit.Label("sample_title", Theme.Title),
                    Kit.Paragraph("sample_story"),
                    Kit.Row(portrait, speech.Flex()).Gap(12),
                    Kit.Row(
                        Kit.Card(Kit.Icon("icons/stone", 44), Kit.Label(Theme.Number).Showing("25").Tint(Theme.Red))
                            .Size(72, 88)
                            .With(Kit.Badge(out var level).On(Anchor.TopRight, -4, -4)),
                        Kit.Window(Theme.Mist, Kit.Picture("survivors/maren").Size(72, 84).At(Anchor.Bottom))
                            .Size(72, 80)
                            .With(Kit.Dot()),
                        Kit.Picture("ui/slot").With(Kit.Icon("ui/plus").At(Anchor.Center))
                    ),
                    Kit.Row(
                            Kit.Pill(Kit.Icon("icons/wood"), Kit.Label(Theme.Number).Showing("+12").Tint(Theme.Green)),
                            Kit.DarkPill(Kit.Icon("icons/coin", 18), Kit.Label(Theme.Light).Showing("1.2K")),
                            Kit.Bar(Tone.Gold, icon: "icons/energy").Width(90).As(out var energy)
                        )
                        .Gap(12),
                    Kit.Bar(height: 20).As(out var work),
                    Kit.Row([.. Glyphs.Select(glyph => Kit.Icon($"ui/{glyph}"))]).Gap(6),
                    Kit.Divider(),
                    Kit.Row([.. Enum.GetValues<Tone>().Select(tone => Kit.IconButton("ui/arrow_right", tone, 34))])
                        .Gap(6),
                    Kit.Spacer(),
                    Kit.Button("sample_trade", Tone.Green, Kit.Icon("icons/gem", 22)).OnClick(() => trades++),
                    Kit.Button("sample_locked", Tone.Blue)
                        .OnClick(() => trades--)
                        .Set(button => button.Interactable = false),
                    Kit.CloseButton()
                )
                .Fill(new Insets(12, 30))
        );
        // The badge and bars were only created in the layout above, and get their values here once
        // they are on the screen.
        level.Text = "3";
        energy.Init(new Amount(16, 20));
        work.Init(new Amount(9, 20), new Amount(13, 20));

        player.Click("Trade 438");
        player.Click("sample_locked");
        player.CheckEqual(1, trades);
        player.Picture("pieces");
        // Clears the screen away before WorkControls shows its own, which reuses texts such as
        // "Trade 438".
        screen.Destroy();
    }

    private static void WorkControls(Player player)
    {
        // Stays at -1 until a card is clicked, since 0 is a card's index.
        var picked = -1;
        // Icons repeat every five cards: card 7 takes 7 % 5 = 2, metal. Each button captures its
        // own index, so a click reports the right card. The query is lazy and is run once, by the
        // spread into the grid; running it again would build a second set of cards.
        var cards = Enumerable
            .Range(0, 30)
            .Select(index =>
                Kit.Card(Kit.Icon($"icons/{Resources[index % Resources.Length]}", 36))
                    .Named($"Card {index}")
                    .Clickable(out var button)
                    .Set(_ => button.Clicked += () => picked = index)
            );
        var scroll = Kit.Scroll(Kit.Grid(4, 56, 60, [.. cards]).Pad(Theme.Gap)).Backed("ui/well");
        Show(
            player,
            Kit.Panel(
                    Kit.Ribbon("sample_title").On(Anchor.Top),
                    Kit.Space(10),
                    Kit.Row(scroll, SliderView.For(scroll).As(out var thumb)).Gap(2).Height(220).EqualHeights(),
                    Kit.Input("sample_name").As(out var name),
                    Kit.Input("sample_word", masked: true).As(out var word),
                    Kit.Row(Kit.Slider().Named("Volume").Flex().As(out var slider), Kit.Toggle().As(out var toggle)),
                    Kit.Row(Kit.Link("sample_link"), Kit.Spacer(), Kit.Button("sample_trade", Tone.Gem).Small())
                )
                .Width(330)
        );

        // The drag starts on a card, which must scroll the list away from its top position of 1
        // without clicking that card.
        player.DragBy("Card 5", 0, 90);
        player.Check(picked < 0 && scroll.VerticalPosition < 1);
        player.ScrollTo("Card 29");
        player.Click("Card 29");
        player.CheckEqual(29, picked);
        // Card 29 is the last one, so the thumb must have followed almost to the end and card 0
        // must be out of view.
        player.Check(thumb.slider.Value > 0.8f && !player.Sees("Card 0"));

        // The name holds tags on purpose: they must be read back as typed and not turned into bold
        // text.
        player.Type("sample_name", "<b>Petrel</b>");
        player.PressKey(Key.Tab);
        // No field is named here, so the word goes to whichever has the focus, and Tab must have
        // moved that to the masked input.
        player.Type("lantern");
        // The masked word must not be readable on the screen, though the field's own Text below
        // still returns it in full.
        player.Check(player.Reads("<b>Petrel</b>") && !player.Reads("lantern"));
        player.CheckEqual(("<b>Petrel</b>", "lantern"), (name.Text, word.Text));

        player.DragBy("Volume", 50, 0);
        player.Click("Toggle");
        player.Check(slider.Value > 0.7f && toggle.IsOn);
        player.Picture("controls");
    }

    /// <summary>
    /// Puts the content on a filled backdrop and returns the screen's object, which lets the caller
    /// destroy it when a second screen is to follow.
    /// </summary>
    private static SceneObject Show(Player player, RectObject content) =>
        player.Game.App.Scene.AddChild(Kit.Screen("Kit", 1000, Kit.Solid(Theme.DeepSea).Fill(), content).Object);
}
