namespace Brindlecay.Engine;

/// <summary>
/// A piece of text, shaped, wrapped and aligned in a box. It measures the same with or without a window, and redoes
/// its work only when something changes.
/// </summary>
public sealed class TextLayout
{
    private const float IconHeight = 1.2f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Glyph> glyphs = [];
    private readonly TextLines lines = new();
    private (string Text, TextStyle Style, bool IsRich)? shaped;
    private (Vector2 Box, bool Wraps, float? MinSize)? fitted;
    private float scale = 1;
    private int shapings;

    /// <summary>The shaping, fit and pixel scale whose letters were last made ready for drawing.</summary>
    private (int Shapings, (Vector2, bool, float?)? Fitted, float PixelScale)? prepared;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();
    public TextAlignment Alignment { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Whether tags are read (see <see cref="RichText"/>). Turn it off to show text literally.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The size down to which the text shrinks to fit its box; none never shrinks.</summary>
    public float? MinSize { get; set; }

    /// <summary>The names in sprite tags for which there is no sprite.</summary>
    public List<string> MissingIcons { get; } = [];

    /// <summary>The size of the text at its full size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Shape();
        fitted = null;
        lines.Break(glyphs, Style, Wraps ? width : float.PositiveInfinity);
        return lines.Size;
    }

    /// <summary>The size of the text as it is drawn in a box, which may be more than the box.</summary>
    public Vector2 SizeIn(Vector2 box)
    {
        Fit(box);
        return lines.Size * scale;
    }

    /// <summary>The middle of a caret that stands before the character at <paramref name="index"/>.</summary>
    public Vector2 CaretPosition(Rect box, int index)
    {
        Fit(box.Size);
        var pen = Vector2.Zero;
        foreach (var line in lines.All)
        {
            pen = LineOrigin(box, line) + new Vector2(0, Style.Size * scale * Font.CapHeight / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                if (glyphs[i].Index >= index)
                    return pen;
                pen.X += glyphs[i].Advance * scale;
            }
        }
        return pen;
    }

    /// <summary>Draws the text in a box. The tint colours the letters; its alpha fades outline and icons too.</summary>
    public void Draw(DrawList list, Rect box, Color tint)
    {
        Fit(box.Size);
        if (tint.A <= 0)
            return;
        if (prepared != (shapings, fitted, list.PixelScale.Y))
            PrepareLetters(list, box);
        // All outlines go first, or each would cut into the letter before it.
        if (Style.OutlineWidth > 0)
            DrawLines(list, box, tint, outlines: true);
        DrawLines(list, box, tint, outlines: false);
    }

    /// <summary>Has the letters in view rasterised together, in the order in which they are drawn.</summary>
    private void PrepareLetters(DrawList list, Rect box)
    {
        prepared = (shapings, fitted, list.PixelScale.Y);
        List<GlyphCache.Letter> letters = [];
        bool[] passes = Style.OutlineWidth > 0 ? [true, false] : [false];
        foreach (var outlines in passes)
        {
            foreach (var line in lines.All)
            {
                if (!IsInView(list, box, line, out _))
                    continue;
                for (var i = line.Start; i < line.End; i++)
                {
                    if (glyphs[i] is { Icon: null, IsSpace: false, IsBreak: false } glyph)
                        letters.Add(
                            new(glyph.Format.Font, glyph.Id, glyph.Format.Size * scale, Reach(glyph, outlines))
                        );
                }
            }
        }
        list.Glyphs.Prepare(list, letters);
    }

    private void DrawLines(DrawList list, Rect box, Color tint, bool outlines)
    {
        foreach (var line in lines.All)
        {
            if (!IsInView(list, box, line, out var pen))
                continue;
            for (var i = line.Start; i < line.End; i++)
            {
                DrawGlyph(list, glyphs[i], pen, tint, outlines);
                pen.X += glyphs[i].Advance * scale;
            }
        }
    }

    private bool IsInView(DrawList list, Rect box, TextLine line, out Vector2 pen)
    {
        var margin = new Vector2(Style.Size * scale * 2);
        pen = LineOrigin(box, line);
        if (!list.IsVisible(new Rect(pen - margin, pen + new Vector2(line.Width * scale, 0) + margin)))
            return false;
        pen.Y = list.SnapY(pen.Y);
        return true;
    }

    private float Reach(in Glyph glyph, bool outline) => outline ? Style.OutlineWidth / glyph.Format.Size : 0;

    private void DrawGlyph(DrawList list, in Glyph glyph, Vector2 pen, Color tint, bool outline)
    {
        var size = glyph.Format.Size * scale;
        if (glyph.Icon is { } icon)
        {
            var min = pen + new Vector2(0, size * (Font.CapHeight - IconHeight) / 2);
            var area = new Rect(min, min + new Vector2(glyph.Advance * scale, size * IconHeight));
            if (!outline)
                list.AddSprite(icon, area, Color.White.WithAlpha(tint.A));
        }
        else if (!glyph.IsSpace && !glyph.IsBreak)
        {
            var color = outline
                ? Style.OutlineColor.WithAlpha(Style.OutlineColor.A * glyph.Format.Color.A * tint.A)
                : glyph.Format.Color * tint;
            list.Glyphs.Draw(
                list,
                glyph.Format.Font,
                glyph.Id,
                pen + glyph.Offset * scale,
                size,
                Reach(glyph, outline),
                color
            );
        }
    }

    private Vector2 LineOrigin(Rect box, TextLine line)
    {
        var (down, across) = Math.DivRem((int)Alignment, 3);
        var spare = box.Size - new Vector2(line.Width, lines.Size.Y) * scale;
        return new(box.Min.X + spare.X * across / 2, box.Max.Y - spare.Y * down / 2 - line.Baseline * scale);
    }

    private void Fit(Vector2 box)
    {
        Shape();
        if (fitted == (box, Wraps, MinSize))
            return;
        fitted = (box, Wraps, MinSize);

        var least = Math.Clamp((MinSize ?? Style.Size) / Style.Size, 0.05f, 1);
        for (scale = 1; ; scale = MathF.Max(least, scale * ShrinkStep))
        {
            lines.Break(glyphs, Style, Wraps ? box.X / scale : float.PositiveInfinity);
            var excess = lines.Size * scale - box;
            if (scale <= least || (!lines.SplitsAWord && MathF.Max(excess.X, excess.Y) <= TextLines.Slack))
                return;
        }
    }

    private void Shape()
    {
        if (shaped == (Text, Style, IsRich))
            return;
        shaped = (Text, Style, IsRich);
        shapings++;
        fitted = null;
        glyphs.Clear();
        MissingIcons.Clear();
        foreach (var run in RichText.Parse(Text, Style, IsRich))
        {
            if (run.IsBreak)
                glyphs.Add(new(run.Start, '\n', run.Format, 0));
            else if (run.Icon is { } name)
                AddIcon(name, run);
            else
                run.Format.Font.Shape(Text, run, glyphs);
        }
    }

    private void AddIcon(string name, TextRun run)
    {
        if ((Assets.Find<Sprite>($"icons/{name}") ?? Assets.Find<Sprite>(name)) is not { } icon)
        {
            MissingIcons.Add(name);
            return;
        }
        var width = run.Format.Size * IconHeight * icon.Size.X / icon.Size.Y;
        glyphs.Add(new(run.Start, '<', run.Format, width, Icon: icon));
    }
}
