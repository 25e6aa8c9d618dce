/*
 * Holds the sizes, colours and text styles that the interface is drawn with, and turns a Tone into
 * the sprite for it. Static fields initialise from top to bottom, so a value built from another
 * has to stand below it: colours first, then spans, then styles. The text styles form a tree of
 * copies that starts at Body, so an edit to one reaches each style derived from it, unless that
 * style sets the same property itself.
 */
namespace Brindlecay.UI;

/// <summary>Every colour, size and text style of the interface.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Padding = 16;
    public const float IconSize = 24;
    public const float ButtonHeight = 47;
    /// <summary>
    /// The Small setting uses this as the minimum width too, so a button with a short caption is
    /// still 34 wide.
    /// </summary>
    public const float SmallButtonHeight = 34;
    public const float BarHeight = 14;

    /// <summary>The darker edge under panels, cards and buttons.</summary>
    public const float Lip = 3;

    public static readonly Color Ink = Color.Hex(0x2b2a3d);
    public static readonly Color Faint = Color.Hex(0x7d7468);
    public static readonly Color Paper = Color.Hex(0xf7ecd4);
    public static readonly Color PaperShade = Color.Hex(0xe8d5ae);
    public static readonly Color Cream = Color.Hex(0xfff9ea);
    public static readonly Color Wood = Color.Hex(0x9a6238);
    public static readonly Color DarkWood = Color.Hex(0x6f4227);
    public static readonly Color DeepSea = Color.Hex(0x1f6580);
    public static readonly Color Sea = Color.Hex(0x2f8fa3);
    public static readonly Color Shallows = Color.Hex(0x6cc6bd);
    public static readonly Color Mist = Color.Hex(0xbfe0dc);
    public static readonly Color Sand = Color.Hex(0xf0d9a0);
    public static readonly Color Grass = Color.Hex(0x8dba5e);
    public static readonly Color Green = Color.Hex(0x5f9a52);
    public static readonly Color Pine = Color.Hex(0x2f6f55);
    public static readonly Color Ember = Color.Hex(0xf08a3c);
    public static readonly Color Gold = Color.Hex(0xf6c544);
    public static readonly Color Red = Color.Hex(0xd1493f);
    public static readonly Color Gem = Color.Hex(0xb565d8);
    public static readonly Color Rock = Color.Hex(0x9aa0ab);

    /// <summary>The red of an outlined number that the player is short of.</summary>
    public static readonly Color Missing = Color.Hex(0xff564a);

    /// <summary>The colour of a number that stands above its cap.</summary>
    public static readonly Color Surplus = new(0, 1, 1);
    public static readonly Color DropShadow = Ink.WithAlpha(0.16f);
    public static readonly Color Shade = Ink.WithAlpha(0.62f);

    /// <summary>
    /// BackdropOf takes the remainder of the absolute order by the length of this list: with six
    /// entries, 6 gives Mist again, and 7 and -7 both give index 1. Changing the count changes the
    /// colour that higher orders get.
    /// </summary>
    private static readonly Color[] Backdrops =
    [
        Mist,
        Color.Hex(0xf3d2b3),
        Color.Hex(0xd9e5b0),
        Color.Hex(0xf0dfa0),
        Color.Hex(0xc5d6ee),
        Color.Hex(0xe3cdea),
    ];

    /// <summary>What texts may write in a <c>style</c> tag.</summary>
    private static readonly Dictionary<string, SpanStyle> Spans = new()
    {
        ["good"] = new(Green, Bold: true),
        ["bad"] = new(Red, Bold: true),
        ["name"] = new(DeepSea, Bold: true),
        ["gem"] = new(Gem, Bold: true),
        ["popupSkill"] = new(Pine, Bold: true),
        ["faint"] = new(Faint),
    };

    public static IReadOnlyCollection<string> SpanNames => Spans.Keys;

    // Ink, for paper.
    public static readonly TextStyle Body = new()
    {
        Size = 13,
        Color = Ink,
        LineHeight = 1.45f,
        Spans = Spans,
    };
    /// <summary>
    /// Keeps Body's Spans, as each style below does, so all of them know the same tags.
    /// </summary>
    public static readonly TextStyle Small = Body with { Size = 11, Color = Faint, LineHeight = 1.3f };
    public static readonly TextStyle Tiny = Small with { Size = 9.5f, LineHeight = 1.25f };
    /// <summary>
    /// The bold and the tighter line height of 1.25 pass down to every style from here to Logo.
    /// </summary>
    public static readonly TextStyle Strong = Body with { Size = 12, Bold = true, LineHeight = 1.25f };
    public static readonly TextStyle TinyStrong = Strong with { Size = 9.5f };
    public static readonly TextStyle Heading = Strong with { Size = 15 };
    public static readonly TextStyle Title = Strong with { Size = 19 };
    public static readonly TextStyle Number = Strong with { Size = 14 };
    public static readonly TextStyle Link = Strong with { Color = Sea };

    // White, for dark pills and badges.
    public static readonly TextStyle Light = Strong with { Color = Color.White };
    public static readonly TextStyle Badge = Light with { Size = 11 };

    // White with an ink outline, for buttons, bars, pictures and the map.
    public static readonly TextStyle Caption = Light with { Size = 13, OutlineWidth = 1.6f, OutlineColor = Ink };
    /// <summary>
    /// A copy that changes only Size keeps the outline at 1.6, as here and in Banner; BarText, Huge
    /// and Logo set a width of their own, since the copied number does not follow Size.
    /// </summary>
    public static readonly TextStyle SmallCaption = Caption with { Size = 11.5f };
    public static readonly TextStyle BarText = Caption with { Size = 9.5f, OutlineWidth = 1.4f };
    public static readonly TextStyle Banner = Caption with { Size = 16 };
    public static readonly TextStyle Huge = Caption with { Size = 26, OutlineWidth = 2.2f };
    /// <summary>
    /// Paper replaces the white that came down from Light, while the outline stays Ink.
    /// </summary>
    public static readonly TextStyle Logo = Huge with { Size = 46, OutlineWidth = 3.4f, Color = Paper };

    /// <summary>The pale colour behind the portrait of the survivor with this place in the crew.</summary>
    public static Color BackdropOf(int order) => Backdrops[Math.Abs(order) % Backdrops.Length];

    public static Sprite ButtonSprite(Tone tone) => Toned("button", tone);

    public static Sprite BadgeSprite(Tone tone) => Toned("badge", tone);

    public static Sprite BarSprite(Tone tone) => Toned("bar", tone);

    /// <summary>
    /// Builds the name from the enum member's own name, so "button" with Tone.Green asks for
    /// ui/button_green. Renaming a member of Tone changes the sprite names asked for. Invariant
    /// lower-casing keeps them the same under any system language.
    /// </summary>
    private static Sprite Toned(string piece, Tone tone) =>
        Sprite.Named($"ui/{piece}_{tone.ToString().ToLowerInvariant()}");
}
