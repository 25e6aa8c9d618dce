/*
 * Turns an exception from loading YAML into a ContentError with a line and a remedy. Describe
 * tries the most specific explanation first: an unknown alias, a duplicate key, a tab, an
 * unmatched bracket, then the parser's own complaint, and finally the last line that could be
 * read. The helpers for aliases, keys and brackets scan the text afresh with YamlDotNet's Scanner,
 * which yields tokens without building a tree. The text is known to be broken, so a scan may
 * itself throw; it then stops there and the caller works with what was found.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Tokens;

namespace Brindlecay.Engine;

/// <summary>
/// Says where a YAML file that cannot be read goes wrong, as its author would put it. A bracket left open is the usual
/// cause, and the parser notices it only lines later, if it can say anything at all.
/// </summary>
internal static class YamlFault
{
    public static ContentError Describe(string file, string yaml, Exception error)
    {
        if (error is AnchorNotFoundException && FirstUnknownAlias(yaml) is { } alias)
            return new(file, alias.Line, alias.Complaint);
        if (error.Message.StartsWith("Duplicate key", StringComparison.Ordinal) && error is YamlException duplicate)
            return DescribeDuplicate(file, yaml, duplicate);
        // A tab before a line's text proves nothing alone, as it may stand on a blank line, so it
        // is blamed only when YamlDotNet has raised the error.
        if (FirstTabIndent(yaml) is { } tabLine && error is YamlException)
            return new(file, tabLine, "a tab: indent with spaces");
        var (bracket, lastLine) = FirstUnmatched(yaml);
        // A bracket can be open merely because scanning stopped inside it. In [a, "b the '[' is
        // still open but the quote is at fault, and the message speaks of a quoted scalar, so the
        // error goes on to Cure. An exception that is no YamlException carries no position, so
        // there the bracket is the best lead.
        if (bracket is { } culprit && (error is not YamlException || IsAboutBrackets(error.Message)))
            return new(file, culprit.Line, culprit.Complaint);
        if (error is YamlException { Start.Line: var line })
            return new(file, (int)line, Cure(error.Message));
        // Reached only by other exceptions when no bracket is to blame.
        return new(file, lastLine, "bad YAML: the file cannot be read past this line");
    }

    /// <summary>What the parser's complaint comes to, in the words of an author, with what to write instead.</summary>
    private static string Cure(string complaint) =>
        cures.FirstOrDefault(cure => complaint.Contains(cure.Complaint, StringComparison.Ordinal)).Cure
        ?? $"bad YAML: {complaint.TrimEnd('.')}: compare the line with one that is read, in the game's own content";

    /// <summary>
    /// Searched in order, and the first entry whose left text occurs in the parser's message wins.
    /// The left texts must match the library's wording exactly; if none does, FirstOrDefault gives
    /// a pair of nulls and Cure falls back to the raw message.
    /// </summary>
    private static readonly (string Complaint, string Cure)[] cures =
    [
        (
            "unknown escape character",
            "a '\\' in double quotes begins an escape that YAML does not know: write '\\\\' for a backslash, or use single quotes"
        ),
        (
            "quoted scalar, found unexpected end of stream",
            "this quote is never closed: end the text with the same quote mark"
        ),
        (
            "cannot start any token",
            "a line or value may not begin with this sign, which YAML keeps for itself: put the text in quotes"
        ),
        ("mapping values are not allowed", "a ': ' in the middle of a value: put the value in quotes"),
        (
            "found invalid mapping",
            "a ': ' in the middle of a value, or a key out of line with those above it: put the value in quotes, or line the key up"
        ),
        (
            "anchor or alias, found value containing disallowed",
            "a '&' or '*' must be followed by a name, like &wood or *wood: add the name, or put the text in quotes"
        ),
        (
            "did not find expected key",
            "this line does not fit the keys above it: line it up with them, and put a text that begins with a quote or a sign in quotes whole"
        ),
        (
            "did not find expected '-' indicator",
            "this line does not fit the list above it: line its '-' up with the others"
        ),
    ];

    /// <summary>Names the key and where it was first written: the nearest one above it in the same column.</summary>
    private static ContentError DescribeDuplicate(string file, string yaml, YamlException error)
    {
        // The exception's start is taken as the place of the repeated key, and it is matched
        // exactly against the scanned keys below.
        var (line, column) = ((int)error.Start.Line, (int)error.Start.Column);
        var keys = new List<(string Name, int Line, int Column)>();
        var scanner = new Scanner(new StringReader(yaml));
        try
        {
            while (scanner.MoveNext() && scanner.Current is not (StreamEnd or Error))
            {
                // The second MoveNext steps from the Key marker to what follows it. Only a scalar
                // directly after the marker is recorded, so a key that opens with an anchor or a
                // bracket is not.
                if (
                    scanner.Current is YamlDotNet.Core.Tokens.Key
                    && scanner.MoveNext()
                    && scanner.Current is Scalar key
                )
                    keys.Add((key.Value, (int)key.Start.Line, (int)key.Start.Column));
            }
        }
        catch (Exception scanError) when (scanError is YamlException or InvalidOperationException) { }
        // Find returns a default tuple, whose Name is null, when no recorded key stands at that
        // place.
        var name = keys.Find(key => key.Line == line && key.Column == column).Name;
        if (name is null)
            return new(file, line, $"bad YAML: {error.Message}");
        var first = keys.LastOrDefault(key =>
            key.Name == name
            && (key.Line, key.Column) != (line, column)
            && (key.Column == column || key.Line == line)
            && key.Line <= line
        );
        var where = first.Name is null ? "" : $" (first on line {first.Line})";
        return new(file, line, $"key '{name}' is written twice{where}: keep one");
    }

    /// <summary>The first line that a tab indents, which YAML does not allow.</summary>
    private static int? FirstTabIndent(string yaml)
    {
        var lines = yaml.Split('\n');
        // The slice is the line's leading blanks: a line of two spaces, a tab and "key" has 6
        // characters, 3 after trimming, so the first 3 are searched. A tab after the first word
        // does not count.
        var index = Array.FindIndex(lines, line =>
            line[..(line.Length - line.TrimStart(' ', '\t').Length)].Contains('\t')
        );
        return index >= 0 ? index + 1 : null;
    }

    /// <summary>
    /// "expected key" also covers a message that Cure knows. An unmatched bracket takes precedence,
    /// and the entry in cures serves when there is none.
    /// </summary>
    private static bool IsAboutBrackets(string message) =>
        message.Contains("flow sequence", StringComparison.Ordinal)
        || message.Contains("flow mapping", StringComparison.Ordinal)
        || message.Contains("expected node content", StringComparison.Ordinal)
        || message.Contains("expected key", StringComparison.Ordinal);

    /// <summary>A closing bracket that closes nothing, else the innermost one still open where reading stops; and the last line read.</summary>
    private static (Bracket? Culprit, int LastLine) FirstUnmatched(string yaml)
    {
        var open = new Stack<Bracket>();
        var scanner = new Scanner(new StringReader(yaml));
        // Starts at 1 so that a scan that fails on its first token still names a real line.
        var lastLine = 1;
        try
        {
            while (scanner.MoveNext())
            {
                var token = scanner.Current!;
                // The scanner repeats an error token for ever rather than stop at it.
                if (token is StreamEnd or Error)
                    break;
                var line = (int)token.Start.Line;
                switch (token)
                {
                    case FlowSequenceStart:
                        open.Push(new('[', line, IsOpen: true));
                        break;
                    case FlowMappingStart:
                        open.Push(new('{', line, IsOpen: true));
                        break;
                    case FlowSequenceEnd or FlowMappingEnd:
                        var closer = token is FlowSequenceEnd ? ']' : '}';
                        if (open.Count == 0)
                            return (new(closer, line, IsOpen: false), lastLine);
                        // On a mismatch the opener is blamed, not the closer: in [ {a: 1 ] the ']'
                        // meets '{', which is reported as never closed.
                        if (open.Peek().Closer != closer)
                            return (open.Peek(), lastLine);
                        open.Pop();
                        break;
                }
                // Moved on only after a token has been handled, so when the scan breaks off it
                // holds the end of the last good one.
                lastLine = (int)token.End.Line;
            }
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException) { }
        return (open.Count > 0 ? open.Peek() : null, lastLine);
    }

    /// <summary>The first alias that no anchor above it defines.</summary>
    private static Alias? FirstUnknownAlias(string yaml)
    {
        var defined = new List<string>();
        var scanner = new Scanner(new StringReader(yaml));
        try
        {
            while (scanner.MoveNext() && scanner.Current is not (StreamEnd or Error))
            {
                switch (scanner.Current)
                {
                    case YamlDotNet.Core.Tokens.Anchor anchor:
                        defined.Add(anchor.Value.Value);
                        break;
                    // Checked against the anchors met so far, because YAML lets an alias refer
                    // only to an earlier one. An anchor further down does not help.
                    case AnchorAlias alias when !defined.Contains(alias.Value.Value):
                        return new(alias.Value.Value, (int)alias.Start.Line, defined);
                }
            }
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException) { }
        // Also reached when the scan breaks off early; Describe then tries its other explanations.
        return null;
    }

    private sealed record Alias(string Name, int Line, List<string> Defined)
    {
        /// <summary>
        /// An anchor may be defined more than once, hence Distinct. Both the name and the
        /// candidates get a '*' so that the hint shows them as they would be written.
        /// </summary>
        public string Complaint =>
            $"'*{Name}' repeats nothing: no value above it is marked '&{Name}'{Spelling.Hint($"*{Name}", Defined.Distinct().Select(name => $"*{name}"))}";
    }

    /// <summary>
    /// IsOpen is true for an opener left unclosed and false for a closer with nothing to close.
    /// Closer has meaning only for an opener.
    /// </summary>
    private readonly record struct Bracket(char Symbol, int Line, bool IsOpen)
    {
        public char Closer => Symbol == '[' ? ']' : '}';

        public string Complaint =>
            (Symbol, IsOpen) switch
            {
                ('[', true) => "this '[' opens a list that is never closed (did you forget a ']'?)",
                (_, true) => "this '{' opens a map that is never closed (did you forget a '}'?)",
                (']', _) => "this ']' closes no list (is it one too many?)",
                _ => "this '}' closes no map (is it one too many?)",
            };
    }
}
