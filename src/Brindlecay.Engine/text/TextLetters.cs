using System.Text;
using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>
/// The letters that a text needs of a typeface, for a renderer that draws only the letters it was given: one left
/// out is drawn as a blot, and one that the typeface lacks must come from another.
/// </summary>
public static class TextLetters
{
    /// <summary>Every letter of the texts once, in the order first met; line breaks and other controls are not drawn.</summary>
    public static int[] Of(params string[] texts) =>
        [
            .. texts
                .SelectMany(text => text.EnumerateRunes())
                .Where(rune => !Rune.IsControl(rune))
                .Select(rune => rune.Value)
                .Distinct(),
        ];

    /// <summary>Splits letters into those that the game's own typeface has and those that another font must draw.</summary>
    public static (int[] Own, int[] Lacking) ByGameTypeface(int[] letters)
    {
        using var font = new SKFont(Font.Regular.Typeface);
        return ([.. letters.Where(letter => Has(font, letter))], [.. letters.Where(letter => !Has(font, letter))]);
    }

    /// <summary>Those of the letters that a font file has; none when it cannot be read as a font.</summary>
    public static int[] In(string fontFile, int[] letters)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        if (typeface is null)
            return [];
        using var font = new SKFont(typeface);
        return [.. letters.Where(letter => Has(font, letter))];
    }

    private static bool Has(SKFont font, int letter) => font.GetGlyph(letter) != 0;
}
