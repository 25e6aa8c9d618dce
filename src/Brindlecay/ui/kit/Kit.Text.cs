namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>A label that its view words.</summary>
    public static Label Label(TextStyle? style = null) =>
        Fitted("Label").Add(new Label { Style = style ?? Theme.Body, ShrinksToFit = true });

    /// <summary>A label that shows an interface text and follows the language. With no key, its view words it.</summary>
    public static Label Label(UITranslationLabel? key, TextStyle? style = null) =>
        key is not { } text
            ? Label(style)
            : Label(style).Named(text.label + "_label").Having(new TranslationText(text));

    /// <summary>Running text, set from the upper left.</summary>
    public static Label Paragraph(UITranslationLabel? key = null) => Label(key).Align(Anchor.TopLeft);

    /// <summary>A title on a red ribbon. Pin it across a panel's top edge with <c>.On(Anchor.Top)</c>.</summary>
    public static RectObject Ribbon(Label title) =>
        Row(title.OneLine()).Named("Ribbon").Backed("ui/ribbon").Pad(new Insets(28, 0, 28, 4)).Size(280, 43);

    public static RectObject Ribbon(UITranslationLabel key) => Ribbon(Label(key, Theme.Banner));

    /// <summary>A small count or level, usually pinned <c>.On</c> a corner.</summary>
    public static RectObject Badge(out Label text, Tone tone = Tone.Blue)
    {
        var badge = Row(Label(Theme.Badge).OneLine().As(out text)).Named("Badge");
        badge.Add(new Image { Sprite = Theme.BadgeSprite(tone), Mode = ImageMode.Sliced });
        return badge.Pad(6, 0).MinSize(20).Height(20).Hug();
    }

    /// <summary>A price that no longer holds.</summary>
    public static Label StruckPrice() => Label(Theme.Strong with { Color = Theme.Faint }).OneLine().Hug().Struck();

    /// <summary>Draws a red line through a label.</summary>
    public static Label Struck(this Label label) => label.With(Solid(Theme.Red).Height(1.5f).Across(Anchor.Center));

    /// <summary>A red seal for a saving.</summary>
    public static Image Burst(out Label text, float size = 38) =>
        Icon("packs/burst", size).With(Label(Theme.BarText).OneLine().Fill(2).As(out text));
}
