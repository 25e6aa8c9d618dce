using System.Runtime.InteropServices;

namespace Brindlecay.Engine;

/// <summary>Glyphs broken into lines of a given width, after spaces and hyphens where there are any.</summary>
internal sealed class TextLines
{
    /// <summary>Text must fit a box that was sized by measuring it, despite rounding.</summary>
    public const float Slack = 0.01f;

    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<TextLine> All => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(List<Glyph> glyphs, TextStyle style, float width)
    {
        lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        var start = 0;
        do
        {
            var end = EndOfLine(glyphs, start, width);
            AddLine(glyphs, start, end, style);
            start = end;
        } while (start < glyphs.Count);
    }

    private int EndOfLine(List<Glyph> glyphs, int start, float width)
    {
        var (pen, lastChance) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.IsBreak)
                return i + 1;
            pen += glyph.Advance;
            if (pen > width + Slack && i > start && !glyph.IsSpace)
            {
                SplitsAWord |= lastChance == start;
                return lastChance > start ? lastChance : i;
            }
            // The minus of a number stays with it.
            if (
                (glyph.IsSpace && !LeadsToTrailingIcon(glyphs, i))
                || (glyph.Character == '-' && i > start && char.IsLetter(glyphs[i - 1].Character))
            )
                lastChance = i + 1;
        }
        return glyphs.Count;
    }

    /// <summary>
    /// An icon that closes a phrase, as in "45 ⚡." or "costs ⚡", goes with the word before it, so that no line
    /// starts with the icon and its full stop alone.
    /// </summary>
    private static bool LeadsToTrailingIcon(List<Glyph> glyphs, int space) =>
        space + 1 < glyphs.Count
        && glyphs[space + 1].Icon is not null
        && (space + 2 == glyphs.Count || !glyphs[space + 2].IsSpace);

    private void AddLine(List<Glyph> glyphs, int start, int end, TextStyle style)
    {
        var (pen, width, size) = (0f, 0f, end == start ? style.Size : 0);
        for (var i = start; i < end; i++)
        {
            pen += glyphs[i].Advance;
            size = MathF.Max(size, glyphs[i].Format.Size);
            if (!glyphs[i].IsSpace && !glyphs[i].IsBreak)
                width = pen;
        }
        var height = size * style.LineHeight;
        lines.Add(new(start, end, width, Size.Y + (height + size * Font.CapHeight) / 2));
        Size = new(MathF.Max(Size.X, width), Size.Y + height);
    }
}

/// <summary>The glyphs of one line. Its baseline is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);
