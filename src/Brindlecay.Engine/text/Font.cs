using HarfBuzzSharp;
using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>One weight of the game's typeface. It never changes, so applications on any thread share it.</summary>
internal sealed class Font
{
    /// <summary>The height of a capital, as a share of the size. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.714f;

    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;

    private Font(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file)!;
        // Both libraries read the font in place, for as long as the process lives.
        var data = SKData.Create(stream);
        var face = new Face(new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose), 0);
        Typeface = SKTypeface.FromData(data);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
    }

    public static Font Regular { get; } = new("OpenSans-Medium.ttf");
    public static Font Bold { get; } = new("OpenSans-ExtraBold.ttf");

    public SKTypeface Typeface { get; }

    /// <summary>Adds the kerned glyphs of a run of text.</summary>
    public void Shape(string text, TextRun run, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = run.Format.Size / unitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale;
            glyphs.Add(
                new(index, text[index], run.Format, positions[i].XAdvance * scale, (ushort)infos[i].Codepoint, offset)
            );
        }
    }
}
