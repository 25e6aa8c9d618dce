/*
 * Checks how rich text is read, measured, wrapped, shrunk and aligned. Nearly all the tests build
 * a layout through the Layout helper, which shares one style, and compare its measured size with a
 * number or with another layout's size. Widths are mostly compared with each other, so the tests
 * need not know how wide a letter of the font is.
 */
namespace Brindlecay.Engine.Tests;

public sealed class TextLayoutTests : DrawingTest
{
    private static readonly TextStyle Style = new()
    {
        Size = 10,
        LineHeight = 2,
        Spans = new Dictionary<string, SpanStyle> { ["loud"] = new(Bold: true, Scale: 2) },
    };

    [Theory]
    [InlineData("<b>a</b><br><color=#ff0000>b</color><sprite name=coin>", "a\nb")]
    [InlineData("<size=6>MAX</size> <style=unheard_of>x</style>", "MAX x")]
    [InlineData("1 < 2 <b>and</b> <i>3</i> > <color=mauve><b", "1 < 2 and <i>3</i> > <color=mauve><b")]
    public void Tags_are_read_and_anything_else_is_shown(string text, string shown)
    {
        Assert.Equal(shown, RichText.Strip(text));
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
        // Escaped text read as rich must stand as high as the raw text read as plain, so the
        // escapes take no lines of their own.
        Assert.Equal(
            Layout(RichText.Escape(text)).Measure().Y,
            new TextLayout
            {
                Text = text,
                Style = Style,
                IsRich = false,
            }
                .Measure()
                .Y
        );
    }

    [Theory]
    [InlineData("mmm mmm mmm", 100, 1)]
    [InlineData("mmm mmm mmm", 65, 2)]
    [InlineData("mmm-mmm", 40, 2)]
    [InlineData("mmmmmmmmm", 30, 3)]
    [InlineData("m\n\nm<br>m", 100, 4)]
    public void Text_wraps_within_its_width(string text, float width, int lines)
    {
        var size = Layout(text).Measure(width);

        // An empty line counts too: "m\n\nm<br>m" makes four lines, 80 high.
        Assert.Equal(lines * 20, size.Y);
        Assert.InRange(size.X, 1, width);
    }

    // The width leaves room for "mmm mmm" and a little more, but not for an icon after it.
    [Theory]
    [InlineData("mmm mmm <sprite name=coin>.", "mmm <sprite name=coin>.")]
    [InlineData("mmm mmm <sprite name=coin>", "mmm <sprite name=coin>")]
    [InlineData("mmm mmm <sprite name=coin> m", "mmm mmm")]
    public void An_icon_that_ends_a_phrase_goes_to_the_next_line_with_the_word_before_it(string text, string widest)
    {
        var width = Layout("mmm mmm").Measure().X + 2;

        var size = Layout(text).Measure(width);

        Assert.Equal(40, size.Y);
        // In the first two cases the last word moves down with the icon, and that second line is
        // the wider. In the third a letter follows the icon, so "mmm mmm" stays whole above and is
        // the widest.
        Assert.Equal(Layout(widest).Measure().X, size.X, 0.01);
    }

    [Fact]
    public void Spans_and_icons_take_their_own_room()
    {
        Assert.Equal(2 * Layout("<b>mm").Measure().X, Layout("<style=loud>mm").Measure().X, 0.01);
        Assert.Equal(Layout("<b>m</b>").Measure().X + Layout("m").Measure().X, Layout("<b>m</b>m").Measure().X, 0.01);
        Assert.Equal(24, Layout("<sprite name=coin><sprite name=icons/coin><sprite name=none>").Measure().X, 0.01);
    }

    [Fact]
    public void Text_shrinks_to_fit_rather_than_split_a_word_but_no_further_than_its_least_size()
    {
        var text = Layout("Lighthouse");
        var full = text.Measure();
        Assert.Equal(full, text.SizeIn(full));

        text.MinSize = 5;
        // At 0.8 of the width the letters shrink from 10 to about 8, and the line from 20 to about
        // 16.
        Assert.InRange(text.SizeIn(new(full.X * 0.8f, 100)).Y, 15, 16);
        text.Wraps = false;
        // No size fits a box of 1 by 1, so shrinking stops at MinSize 5, half of 10, and both
        // measures are halved.
        Assert.Equal(full / 2, text.SizeIn(Vector2.One));
    }

    [Fact]
    public void Alignment_places_the_text_in_its_box()
    {
        var text = Layout("mm");
        var box = new Rect(0, 0, 100, 60);
        // Heights count upwards: the caret stands in the middle of a 20 high line, 10 below the
        // top of the 60 high box.
        Assert.True(Vector2.Distance(new(0, 50), text.CaretPosition(box, 0)) < 0.01f);

        text.Alignment = TextAlignment.BottomRight;
        Assert.True(Vector2.Distance(new(100, 10), text.CaretPosition(box, 2)) < 0.01f);
    }

    private static TextLayout Layout(string text) => new() { Text = text, Style = Style };
}
