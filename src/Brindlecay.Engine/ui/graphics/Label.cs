namespace Brindlecay.Engine;

/// <summary>Text in a rectangle. <see cref="Graphic.Color"/> is the colour of the letters that no tag colours.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float SmallestShare = 0.6f;

    [NotCloned]
    private TextLayout? layout;

    [NotCloned]
    private TextStyle? shapedStyle;
    private (string Text, TextStyle Style, bool IsRich, bool Wraps)? measured;
    private (float Width, float Height) wrapped;
    private float naturalWidth;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>Writing it also takes the style's colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Color = value.Color.WithAlpha(Color.A);
            Change(ref field, value);
        }
    } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Color = Color };
    }

    /// <summary>One of the nine points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether tags are read. Turn it off for text from outside the game.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether text that is too much for its rectangle is drawn smaller.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The width of the text on one line.</summary>
    public float PreferredWidth
    {
        get
        {
            Measure();
            return naturalWidth;
        }
    }

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => HeightFor(Rect.Width);

    /// <summary>The size of the text as it is drawn, which may be more than the rectangle's.</summary>
    public Vector2 DrawnSize => Shaped.SizeIn(Rect.Size);

    float IMeasurable.MinWidth => Wraps || ShrinksToFit ? 0 : PreferredWidth;

    private TextLayout Shaped
    {
        get
        {
            layout ??= new TextLayout();
            var ink = Color.WithAlpha(1);
            if (!ReferenceEquals(shapedStyle, Style) || layout.Style.Color != ink)
                (shapedStyle, layout.Style) = (Style, Style with { Color = ink });
            (layout.Text, layout.Wraps, layout.IsRich) = (Text, Wraps, IsRich);
            layout.Alignment = (TextAlignment)(3 * (int)(2 - 2 * Alignment.Y) + (int)(2 * Alignment.X));
            layout.MinSize = ShrinksToFit ? Style.Size * SmallestShare : null;
            return layout;
        }
    }

    public float HeightFor(float width)
    {
        Measure();
        if (wrapped.Width != width)
            wrapped = (width, Shaped.Measure(width).Y);
        return wrapped.Height;
    }

    /// <summary>The middle of a caret before the character at an index, in the label's space.</summary>
    public Vector2 CaretPosition(int index) => Shaped.CaretPosition(Rect.Bounds, index);

    public override void Draw(DrawList list, Color color) =>
        Shaped.Draw(list, Rect.Bounds, Color.White.WithAlpha(color.A));

    private void Measure()
    {
        if (measured == (Text, Style, IsRich, Wraps))
            return;

        measured = (Text, Style, IsRich, Wraps);
        var size = Shaped.Measure();
        naturalWidth = size.X;
        wrapped = (size.X, size.Y);
    }
}
