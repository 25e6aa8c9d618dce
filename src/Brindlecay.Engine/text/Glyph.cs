namespace Brindlecay.Engine;

/// <summary>A shaped letter, inline icon or line break, measured before any shrinking.</summary>
/// <param name="Index">Where it starts in the source text.</param>
/// <param name="Character">The character there.</param>
/// <param name="Format">Its look.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Id">Its number in the font.</param>
/// <param name="Offset">From the pen to where it is drawn.</param>
/// <param name="Icon">The sprite that is drawn in place of a letter.</param>
internal readonly record struct Glyph(
    int Index,
    char Character,
    TextFormat Format,
    float Advance,
    ushort Id = 0,
    Vector2 Offset = default,
    Sprite? Icon = null
)
{
    public bool IsBreak => Character == '\n';
    public bool IsSpace => Character == ' ';
}

/// <summary>The look of text at one point, once the tags around it are applied.</summary>
internal readonly record struct TextFormat(float Size, Color Color, bool Bold)
{
    public Font Font => Bold ? Font.Bold : Font.Regular;
}

/// <summary>A stretch of the source text with one format: letters, or a tag that stands for a break or an icon.</summary>
internal readonly record struct TextRun(
    int Start,
    int Length,
    TextFormat Format,
    bool IsBreak = false,
    string? Icon = null
);
