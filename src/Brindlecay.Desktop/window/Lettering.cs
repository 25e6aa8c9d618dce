using System.Text;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Brindlecay.Desktop;

/// <summary>
/// The fonts of a message, loaded with exactly its letters: the game's typeface for those it has, and a font of the
/// computer for the rest. A letter that no font here has is drawn as a question mark.
/// </summary>
internal sealed class Lettering : IDisposable
{
    private const int Missing = '?';

    private readonly Font own;
    private readonly Font? other;
    private readonly HashSet<int> ofOwn;
    private readonly HashSet<int> ofOther;

    private Lettering(Font own, HashSet<int> ofOwn, Font? other, HashSet<int> ofOther) =>
        (this.own, this.ofOwn, this.other, this.ofOther) = (own, ofOwn, other, ofOther);

    /// <summary>Loads the letters of every text that will be drawn, at twice the size for a sharp picture.</summary>
    public static Lettering For(int size, params string[] texts)
    {
        var (own, lacking) = TextLetters.ByGameTypeface(TextLetters.Of(texts));
        Font? other = null;
        int[] covered = [];
        // The font loader reads single fonts only, not collections of them.
        if (lacking.Length > 0 && SystemFonts.Covering(lacking) is { } file && IsSingleFont(file))
        {
            covered = TextLetters.In(file, lacking);
            if (covered.Length > 0)
                other = Load(File.ReadAllBytes(file), Path.GetExtension(file).ToLowerInvariant(), size, covered);
        }
        if (covered.Length < lacking.Length)
            Console.Error.WriteLine(
                $"No font on this computer has the letters {string.Concat(lacking.Except(covered).Select(char.ConvertFromUtf32))}; they are drawn as '?'."
            );
        int[] drawn = [.. own.Append(Missing).Distinct()];
        return new(LoadOwn(size, drawn), [.. drawn], other, [.. covered]);
    }

    public Vector2 Measure(string text, int size)
    {
        var width = 0f;
        var height = 0f;
        foreach (var (font, run) in Runs(text))
        {
            var measured = Raylib.MeasureTextEx(font, run, size, 0);
            width += measured.X;
            height = Math.Max(height, measured.Y);
        }
        return new(width, height);
    }

    public void Draw(string text, Vector2 at, int size, Color colour)
    {
        foreach (var (font, run) in Runs(text))
        {
            Raylib.DrawTextEx(font, run, at, size, 0, colour);
            at.X += Raylib.MeasureTextEx(font, run, size, 0).X;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadFont(own);
        if (other is { } font)
            Raylib.UnloadFont(font);
    }

    /// <summary>The text cut where it changes font, with the letters that no font has replaced.</summary>
    private IEnumerable<(Font Font, string Run)> Runs(string text)
    {
        var run = new StringBuilder();
        var isOther = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var letter = rune.Value;
            var inOther = other is not null && ofOther.Contains(letter);
            if (run.Length > 0 && inOther != isOther)
            {
                yield return (isOther ? other!.Value : own, run.ToString());
                run.Clear();
            }
            isOther = inOther;
            if (inOther || ofOwn.Contains(letter))
                run.Append(rune.ToString());
            else
                run.Append((char)Missing);
        }
        if (run.Length > 0)
            yield return (isOther ? other!.Value : own, run.ToString());
    }

    private static Font LoadOwn(int size, int[] letters)
    {
        using var stream = typeof(Brindlecay.Engine.App).Assembly.GetManifestResourceStream("OpenSans-Medium.ttf");
        if (stream is null)
            return Raylib.GetFontDefault();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return Load(copy.ToArray(), ".ttf", size, letters);
    }

    private static bool IsSingleFont(string file) => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf";

    private static Font Load(byte[] file, string extension, int size, int[] letters)
    {
        var font = Raylib.LoadFontFromMemory(extension, file, size * 2, letters, letters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
