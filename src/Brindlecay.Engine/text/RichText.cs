/*
 * Turns tagged text into a list of runs, where a run is a stretch of the source string, given by
 * start and length, together with the format that holds there. Parse walks the string once and
 * hands what stands between brackets to the nested Parser, which tracks the open tags and the
 * format they add up to. Runs hold positions, not letters, so whoever reads them needs the same
 * string that was parsed, as in Strip and in TextLayout.
 */
using System.Globalization;
using System.Text;

namespace Brindlecay.Engine;

/// <summary>
/// The tags of rich text: <c>b</c>, <c>br</c>, <c>color=#rrggbb[aa]</c> or a name, <c>size=12</c> or <c>size=80%</c>,
/// <c>style=name</c>, <c>sprite name=icon</c>, and <c>lt</c> for the sign &lt;. Anything else is shown as written.
/// </summary>
public static class RichText
{
    /// <summary>Makes text from outside the game safe to put inside rich text, where it will be shown literally.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>Whether a <c>color</c> tag can show this value.</summary>
    public static bool IsColor(string value) => ParseColor(value) is not null;

    /// <summary>The words that rich text shows, without its tags and icons.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        foreach (var run in Parse(text, new TextStyle(), isRich: true))
        {
            if (run.IsBreak)
                plain.Append('\n');
            else if (run.Icon is null)
                plain.Append(text, run.Start, run.Length);
        }
        return plain.ToString();
    }

    internal static List<TextRun> Parse(string text, TextStyle style, bool isRich)
    {
        var parser = new Parser(style);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // A carriage return ends the run but adds no break, so a return followed by a line
            // feed makes one new line, not two.
            if (text[i] is '\n' or '\r')
            {
                parser.AddLetters(start, i);
                if (text[i] == '\n')
                    parser.AddBreak(i);
                start = i + 1;
            }
            else if (isRich && text[i] == '<' && text.IndexOf('>', i) is var end and >= 0)
            {
                // The letters before the bracket are flushed first, while the format they were
                // written in still holds. If the tag is refused, start stays on the bracket, which
                // is then shown with what follows.
                parser.AddLetters(start, i);
                start = i;
                if (parser.ReadTag(text[(i + 1)..end], i))
                    (i, start) = (end, end + 1);
            }
        }
        parser.AddLetters(start, text.Length);
        return parser.Runs;
    }

    private static Color? ParseColor(string value)
    {
        if (Color.TryParse(value, out var color))
            return color;
        return value switch
        {
            "red" => Color.Hex(0xd1493f),
            "green" => Color.Hex(0x5f9a52),
            "blue" => Color.Hex(0x2f8fa3),
            "yellow" => Color.Hex(0xf6c544),
            "orange" => Color.Hex(0xf08a3c),
            "white" => Color.White,
            "black" => Color.Hex(0x2b2a3d),
            _ => null,
        };
    }

    private sealed class Parser(TextStyle style)
    {
        private readonly List<(string Tag, SpanStyle Change)> open = [];
        private TextFormat format = new(style.Size, style.Color, style.Bold);

        public List<TextRun> Runs { get; } = [];

        public void AddLetters(int start, int end)
        {
            if (end > start)
                Runs.Add(new(start, end - start, format));
        }

        /// <summary>
        /// The break carries the current format, whose size gives an otherwise empty line its
        /// height in TextLines.
        /// </summary>
        public void AddBreak(int at) => Runs.Add(new(at, 1, format, IsBreak: true));

        /// <summary>Applies what stands between the brackets. False if it is not a tag.</summary>
        public bool ReadTag(string tag, int at)
        {
            var parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
            var (name, value) = (parts[0], parts.Length > 1 ? parts[1].Trim('"') : null);
            switch (name, value)
            {
                case ("br", null):
                    AddBreak(at);
                    return true;
                case ("lt", null):
                    // The run covers the tag's own opening bracket, which is the very sign to
                    // show.
                    AddLetters(at, at + 1);
                    return true;
                case ("sprite name", not null):
                    Runs.Add(new(at, tag.Length + 2, format, Icon: value));
                    return true;
                case ("b", null):
                    return Open(name, new(Bold: true));
                case ("color", not null) when ParseColor(value) is { } color:
                    return Open(name, new(Color: color));
                // Stored as a scale on the size in force: with a style size of 14, size=28 stores
                // 2. A zero, negative or unreadable size falls through to the default case.
                case ("size", not null) when ParseSize(value) is > 0 and var size:
                    return Open(name, new(Scale: size / format.Size));
                case ("style", not null):
                    // An unknown name still opens a span that changes nothing, so the tag is
                    // hidden and its closing tag finds a partner.
                    return Open(name, style.Spans?.GetValueOrDefault(value) ?? new());
                case ("/b" or "/color" or "/size" or "/style", null):
                    Close(name[1..]);
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>
        /// A percentage is of the style's size, not of the enclosing tag's: with a style size of
        /// 20, 80% gives 16 even inside size=40.
        /// </summary>
        private float ParseSize(string value) =>
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) ? 0
            : value.EndsWith('%') ? style.Size * size / 100
            : size;

        private bool Open(string tag, SpanStyle change)
        {
            open.Add((tag, change));
            Apply(change);
            return true;
        }

        /// <summary>
        /// Removes the innermost span of this name, even if others were opened after it, then
        /// rebuilds the format from the style by applying the rest in order. After b, color=red and
        /// /b, the letters stay red but return to the style's own weight. A closing tag without a
        /// partner changes nothing, yet is still hidden.
        /// </summary>
        private void Close(string tag)
        {
            if (open.FindLastIndex(span => span.Tag == tag) is var index and >= 0)
                open.RemoveAt(index);
            format = new(style.Size, style.Color, style.Bold);
            foreach (var span in open)
                Apply(span.Change);
        }

        private void Apply(SpanStyle change) =>
            format = new(format.Size * change.Scale, change.Color ?? format.Color, change.Bold ?? format.Bold);
    }
}
