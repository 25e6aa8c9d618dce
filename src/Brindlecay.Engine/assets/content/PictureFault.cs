/*
 * Turns an exception from reading a picture into a ContentError with a line and a cure. Describe
 * first rules out causes that concern the whole file, looking at the file again because the
 * reader's message alone does not show them, and then passes what is left to Worded. Worded
 * matches the English message text of System.Xml against patterns and lifts names, characters and
 * line numbers out of it. In both methods the first match wins, so the order of the tests is part
 * of the result.
 */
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
        // LineNumber is 0 when the exception has no position, and lines count from 1.
        var line = Math.Max(xml.LineNumber, 1);
        if (file.Length == 0)
            return new(name, 1, "the picture is empty: save the drawing again as SVG");
        // This goes before the test for a cut file: a binary picture seldom ends in '>' and would
        // otherwise be called cut short.
        if (!StartsAsText(file))
            return new(
                name,
                1,
                "this is not an SVG picture: save the drawing as SVG, a text file that begins with '<svg'"
            );
        // A cut can fall inside a tag or a value and surface as nearly any fault, so the end of
        // the file is looked at before the message is taken at its word. The message covers a cut
        // that happens to fall just after a '>', as in a file that stops at '<g>'.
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
        // With no document type allowed, only the five names that XML predefines resolve, so
        // '&nbsp;' ends up here.
        if (UndeclaredEntity().Match(xml.Message) is { Success: true } entity)
            return new(
                name,
                line,
                $"'&{entity.Groups[1].Value};' names no character: write the character itself, or one of &amp; &lt; &gt; &quot; &apos;"
            );
        return new(name, line, Worded(xml.Message));
    }

    /// <summary>The faults that the XML reader finds in a hand-edited drawing, as its author would put them.</summary>
    private static string Worded(string message)
    {
        // This must come before Character, whose pattern also matches "Name cannot begin with the
        // '1' character, hexadecimal value 0x31".
        if (BadStart().Match(message) is { Success: true } start)
            return $"a tag or attribute name cannot begin with '{start.Groups[1].Value}': begin it with a letter, as in <path fill=\"#fff\"/>, and write a '<' in text as &lt;";
        if (Character().Match(message) is { Success: true } character)
        {
            // The code is taken from the hexadecimal part because a control character cannot be
            // shown in the error: 0x08 is reported by number, while 0x3C is shown as '<'.
            var code = int.Parse(character.Groups[2].Value, System.Globalization.NumberStyles.HexNumber);
            if (char.IsControl((char)code))
                return $"a control character (code 0x{code:X2}) stands here, which no picture may hold: delete it";
            // The reader says "invalid attribute character" only for a value, which tells the two
            // cases apart.
            return message.Contains("attribute character", StringComparison.Ordinal)
                ? $"'{character.Groups[1].Value}' cannot stand in an attribute's value: write '<' as &lt; and '&' as &amp;"
                : $"'{character.Groups[1].Value}' cannot stand in a tag or attribute name: a name is letters, digits, '-', '_' and '.', as in <path fill=\"#fff\"/>";
        }
        if (Mismatch().Match(message) is { Success: true } mismatch)
            return $"the <{mismatch.Groups[1].Value}> opened on line {mismatch.Groups[2].Value} is left open: close it with </{mismatch.Groups[1].Value}> before </{mismatch.Groups[3].Value}>";
        if (Duplicate().Match(message) is { Success: true } duplicate)
            return $"'{duplicate.Groups[1].Value}' is written twice in one tag: keep one of them";
        if (Prefix().Match(message) is { Success: true } prefix)
            return $"the prefix '{prefix.Groups[1].Value}:' is not declared: write xmlns:{prefix.Groups[1].Value}=\"...\" on the <svg>, or leave the prefix out";
        if (message.StartsWith("Unexpected end tag", StringComparison.Ordinal))
            return "this closing tag closes nothing that is open: delete it";
        if (message.StartsWith("There are multiple root elements", StringComparison.Ordinal))
            return "something follows the </svg>: put every shape inside the one <svg>";
        if (message.StartsWith("Data at the root level is invalid", StringComparison.Ordinal))
            return "there is text outside the <svg>: delete it, so that the file begins with '<svg' or '<?xml'";
        // The reader was looking for a name after '&' and found none, as in 'a & b'.
        if (message.Contains("parsing EntityName", StringComparison.Ordinal))
            return "a '&' stands alone: write it as &amp;";
        if (Token().Match(message) is { Success: true } token)
            return $"'{token.Groups[1].Value}' stands where {token.Groups[2].Value} belongs: write each attribute as name=\"value\", and each tag as <name ...> or <name .../>";
        // Reached when no pattern matches, so an unfamiliar message still gives a usable cure.
        return "the XML breaks here: open the picture in a drawing program and save it again as SVG";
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
        // Fewer bytes than the buffer holds may come back, so only those read are decoded.
        var read = stream.Read(start);
        // GetString keeps a byte-order mark as U+FEFF, so it has to be trimmed along with the
        // blanks.
        var text = System.Text.Encoding.UTF8.GetString(start, 0, read).TrimStart('\uFEFF', ' ', '\t', '\r', '\n');
        return text.StartsWith('<');
    }

    private static string Lower(string reason) =>
        reason.Length > 0 ? char.ToLowerInvariant(reason[0]) + reason[1..] : reason;

    [GeneratedRegex("^Reference to undeclared entity '([^']*)'")]
    private static partial Regex UndeclaredEntity();

    /// <summary>
    /// Not anchored, unlike the other patterns, since the quoted character stands first in some
    /// messages and later in others.
    /// </summary>
    [GeneratedRegex(@"'(.)'(?: character)?, hexadecimal value 0x([0-9A-Fa-f]+)")]
    private static partial Regex Character();

    [GeneratedRegex(@"^Name cannot begin with the '(.)' character")]
    private static partial Regex BadStart();

    [GeneratedRegex(@"^The '([^']*)' start tag on line (\d+) position \d+ does not match the end tag of '([^']*)'")]
    private static partial Regex Mismatch();

    [GeneratedRegex(@"^'([^']*)' is a duplicate attribute name")]
    private static partial Regex Duplicate();

    [GeneratedRegex(@"^'([^']*)' is an undeclared prefix")]
    private static partial Regex Prefix();

    /// <summary>
    /// Group 2 takes the whole list of expected tokens, such as "'=' or '&gt;'", and stops before
    /// the full stop.
    /// </summary>
    [GeneratedRegex(@"^'([^']*)' is an unexpected token\. The expected token is ((?:'[^']*'(?: or )?)+)")]
    private static partial Regex Token();
}
