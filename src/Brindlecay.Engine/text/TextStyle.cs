namespace Brindlecay.Engine;

/// <summary>How text looks before its tags change it. Sizes are in the units of the space it is drawn in.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 14;
    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; }

    /// <summary>How far the outline reaches beyond the letters; it shrinks with text that is shrunk to fit.</summary>
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>The height of a line as a multiple of its size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>What each <c>&lt;style=name&gt;</c> tag does.</summary>
    public IReadOnlyDictionary<string, SpanStyle>? Spans { get; init; }
}

/// <summary>What a named <c>&lt;style&gt;</c> tag changes; whatever it leaves unset stays as it was.</summary>
public sealed record SpanStyle(Color? Color = null, bool? Bold = null, float Scale = 1);
