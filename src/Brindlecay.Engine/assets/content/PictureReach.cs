using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>
/// Keeps a picture to what its own file holds. The drawing library follows references to other files and other
/// pictures, and a mod's picture is outside input, so anything that would reach beyond the file is refused.
/// </summary>
internal static partial class PictureReach
{
    /// <summary>Twenty times the game's largest drawing: room for embedded pictures, not for a whole disk.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>The largest texture that any computer the game runs on can hold, in pixels a side.</summary>
    public const int MaxPixels = 4096;

    private const string SizeFromViewBox = "leave width and height out, as the sprite takes its size from its viewBox";

    private const string Embedding = "embed a PNG or JPEG as 'data:image/png;base64,...'";

    private static readonly string[] rasterKinds = ["image/png", "image/jpeg", "image/gif", "image/webp"];

    /// <summary>Refuses what a node other than an element brings in from elsewhere.</summary>
    public static void CheckNode(XmlReader reader, bool inStyle)
    {
        switch (reader.NodeType)
        {
            case XmlNodeType.ProcessingInstruction when reader.LocalName == "xml-stylesheet":
                throw Refuse(
                    reader,
                    "a style sheet in another file is not read: write the styles in a <style> in this file"
                );
            case XmlNodeType.Text or XmlNodeType.CDATA when inStyle:
                CheckStyle(reader, reader.Value);
                break;
        }
    }

    /// <summary>Refuses an element that the game does not draw, and any attribute that points outside the file.</summary>
    public static void CheckElement(XmlReader reader)
    {
        switch (reader.LocalName)
        {
            case "script":
                throw Refuse(reader, "a <script> does not run in a picture: delete it");
            case "foreignObject":
                throw Refuse(reader, "<foreignObject> is not drawn: draw what it holds with paths");
        }
        if (!reader.MoveToFirstAttribute())
            return;
        do
        {
            if (reader.LocalName == "href")
                CheckReference(reader, reader.Value);
            else
                CheckStyle(reader, reader.Value);
        } while (reader.MoveToNextAttribute());
        reader.MoveToElement();
    }

    /// <summary>
    /// Refuses a width or height on the root that no screen could show, or that leaves nothing to draw: the drawing
    /// library draws an empty picture for it without a word.
    /// </summary>
    public static void CheckSize(XmlReader reader, string attribute)
    {
        if (reader.GetAttribute(attribute) is not { } written || Pixels(written) is not { } pixels)
            return;
        if (pixels > MaxPixels)
            throw Refuse(
                reader,
                $"{attribute}=\"{written}\" is far beyond any screen: at most {MaxPixels}; {SizeFromViewBox}"
            );
        if (pixels <= 0)
            throw Refuse(reader, $"{attribute}=\"{written}\" leaves nothing to draw: {SizeFromViewBox}");
    }

    private static void CheckReference(XmlReader reader, string reference)
    {
        var written = reference.Trim();
        if (written.StartsWith('#'))
            return;
        if (written.StartsWith("data:", StringComparison.OrdinalIgnoreCase))
        {
            CheckEmbedded(reader, written);
            return;
        }
        throw Refuse(
            reader,
            $"href=\"{Shorten(reference)}\" points outside the picture, which draws only what its own file holds: refer to a part of it as href=\"#id\", or {Embedding}"
        );
    }

    private static void CheckEmbedded(XmlReader reader, string uri)
    {
        var comma = uri.IndexOf(',');
        var header = comma < 0 ? uri[5..] : uri[5..comma];
        var kind = header.Split(';')[0].Trim().ToLowerInvariant();
        if (kind == "image/svg+xml")
            throw Refuse(
                reader,
                $"an embedded SVG is not drawn, as it could reach outside the picture: put its shapes in this file, or {Embedding}"
            );
        if (!rasterKinds.Contains(kind) || !header.EndsWith(";base64", StringComparison.OrdinalIgnoreCase))
            throw Refuse(reader, $"the embedded '{Shorten(header)}' is not a picture that the game draws: {Embedding}");
        var bytes = new byte[(uri.Length - comma) * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(uri[(comma + 1)..].Trim(), bytes, out var length))
            throw Refuse(reader, $"the embedded picture is not base64: {Embedding}");
        using var codec = SKCodec.Create(new SKMemoryStream(bytes.AsSpan(0, length).ToArray()));
        if (codec is null)
            throw Refuse(reader, $"the embedded picture cannot be read: {Embedding}");
        if (codec.Info.Width > MaxPixels || codec.Info.Height > MaxPixels)
            throw Refuse(
                reader,
                $"the embedded picture is {codec.Info.Width} × {codec.Info.Height} pixels: at most {MaxPixels} a side; embed a smaller one"
            );
    }

    private static void CheckStyle(XmlReader reader, string style)
    {
        if (style.Contains("@import", StringComparison.OrdinalIgnoreCase))
            throw Refuse(reader, "'@import' reads styles from another file: write them in this file");
        foreach (Match url in Url().Matches(style))
        {
            if (!url.Groups[1].Value.StartsWith('#'))
                throw Refuse(
                    reader,
                    $"'url({Shorten(url.Groups[1].Value)})' points outside the picture, which draws only what its own file holds: refer to a part of it as 'url(#id)'"
                );
        }
    }

    /// <summary>A length in screen pixels, or null when it is relative to something else.</summary>
    private static float? Pixels(string length)
    {
        var match = Length().Match(length);
        if (!match.Success || !float.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var number))
            return null;
        float? scale = match.Groups[2].Value.ToLowerInvariant() switch
        {
            "" or "px" => 1,
            "pt" => 96 / 72f,
            "pc" => 16,
            "mm" => 96 / 25.4f,
            "cm" => 96 / 2.54f,
            "in" => 96,
            "em" => 16,
            "ex" => 8,
            _ => null,
        };
        return number * scale;
    }

    private static string Shorten(string text) => text.Length <= 60 ? text : text[..57] + "...";

    private static RefusedPicture Refuse(XmlReader reader, string message) =>
        new(Math.Max(((IXmlLineInfo)reader).LineNumber, 1), message);

    [GeneratedRegex(@"url\(\s*['""]?\s*([^'"")\s]*)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    [GeneratedRegex(@"^\s*([-+]?[0-9]*\.?[0-9]+(?:[eE][-+]?[0-9]+)?)\s*([a-zA-Z%]*)\s*$")]
    private static partial Regex Length();
}
