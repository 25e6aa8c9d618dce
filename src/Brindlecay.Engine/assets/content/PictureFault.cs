using System.Text.RegularExpressions;
using System.Xml;

namespace Brindlecay.Engine;

/// <summary>Says why a picture cannot be used, as its author would put it, rather than as the XML reader does.</summary>
internal static partial class PictureFault
{
    public static ContentError Describe(string name, FileInfo file, Exception error)
    {
        if (error is not XmlException xml)
            return new(
                name,
                1,
                $"this picture cannot be read: {Lower(error.GetBaseException().Message.TrimEnd('.'))}: let the player's user read it"
            );
        var line = Math.Max(xml.LineNumber, 1);
        if (file.Length == 0)
            return new(name, 1, "the picture is empty: save the drawing again as SVG");
        if (!StartsAsText(file))
            return new(
                name,
                1,
                "this is not an SVG picture: save the drawing as SVG, a text file that begins with '<svg'"
            );
        if (xml.Message.Contains("Unexpected end of file", StringComparison.Ordinal) || !EndsAsElement(file))
            return new(
                name,
                line,
                "the picture is cut short: it ends before its '</svg>'; save the drawing again in full"
            );
        if (xml.Message.Contains("DTD is prohibited", StringComparison.Ordinal))
            return new(
                name,
                LineOf(file, "<!DOCTYPE") ?? line,
                "a <!DOCTYPE> is not read in a picture, nor the <!ENTITY> names it declares: delete it, and write out in full what the entities stood for"
            );
        if (UndeclaredEntity().Match(xml.Message) is { Success: true } entity)
            return new(
                name,
                line,
                $"'&{entity.Groups[1].Value};' names no character: write the character itself, or one of &amp; &lt; &gt; &quot; &apos;"
            );
        return new(name, line, Where().Replace(xml.Message, "").Trim());
    }

    /// <summary>The line where a text first stands, as the XML reader does not say it of every fault.</summary>
    private static int? LineOf(FileInfo file, string text)
    {
        var whole = File.ReadAllText(file.FullName);
        var at = whole.IndexOf(text, StringComparison.Ordinal);
        return at < 0 ? null : 1 + whole.AsSpan(0, at).Count('\n');
    }

    /// <summary>Whether the file ends with a tag, as a drawing saved in full does.</summary>
    private static bool EndsAsElement(FileInfo file) => File.ReadAllText(file.FullName).TrimEnd().EndsWith('>');

    /// <summary>Whether the file begins like an XML text, after any byte-order mark and blanks.</summary>
    private static bool StartsAsText(FileInfo file)
    {
        using var stream = file.OpenRead();
        var start = new byte[64];
        var read = stream.Read(start);
        var text = System.Text.Encoding.UTF8.GetString(start, 0, read).TrimStart('\uFEFF', ' ', '\t', '\r', '\n');
        return text.StartsWith('<');
    }

    private static string Lower(string reason) =>
        reason.Length > 0 ? char.ToLowerInvariant(reason[0]) + reason[1..] : reason;

    /// <summary>The place that the XML reader adds to its message, which the report gives already.</summary>
    [GeneratedRegex("^Reference to undeclared entity '([^']*)'")]
    private static partial Regex UndeclaredEntity();

    [GeneratedRegex(@"\s*Line \d+, position \d+\.")]
    private static partial Regex Where();
}
