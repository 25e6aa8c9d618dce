using System.Text.RegularExpressions;

namespace Brindlecay.Engine;

/// <summary>How authored names are matched, and how an error suggests the one that was meant.</summary>
public static partial class Spelling
{
    // Few enough to read at a glance: a newcomer who does not yet know the names learns them from the error.
    private const int MostListed = 8;

    /// <summary>"unknown resource 'wod' (did you mean 'wood'?)"</summary>
    public static string Unknown(string what, string name, IEnumerable<string> known) =>
        $"unknown {what} '{name}'{Hint(name, known)}";

    /// <summary>
    /// " (did you mean 'wood'?)" for a near miss, " (one of build, explore, forage)" when there are few to choose from,
    /// else nothing.
    /// </summary>
    public static string Hint(string name, IEnumerable<string> known)
    {
        var candidates = known.ToList();
        if (Nearest(name, candidates) is { } nearest)
            return $" (did you mean '{nearest}'?)";
        return candidates.Count is > 0 and <= MostListed ? $" (one of {string.Join(", ", candidates)})" : "";
    }

    /// <summary>"an amount type", "a deck icon".</summary>
    /// <summary>Whether the text names the id as a whole word, as a YAML file that defines or uses it would.</summary>
    public static bool Mentions(string text, string id) =>
        Regex.IsMatch(text, $@"(?<![\w/]){Regex.Escape(id)}(?![\w/])", RegexOptions.CultureInvariant);

    /// <summary>
    /// Why a name cannot be matched as it looks: it holds a character that is not shown, such as a byte-order mark, a
    /// zero-width space or a change of writing direction, or null when it holds none.
    /// </summary>
    public static string? Invisible(string what, string name) =>
        name.FirstOrDefault(c => char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format) is var c
        && c != default
            ? $"this {what} holds a character that is not shown (U+{(int)c:X4}): delete it, or write the {what} again"
            : null;

    /// <summary>"missing field 'title': add title: with its value".</summary>
    public static string Missing(string key) => $"missing field '{key}': add {key}: with its value";

    public static string WithArticle(string words) => ("aeiou".Contains(words[0]) ? "an " : "a ") + words;

    /// <summary>A class name as an error says it: "chest definition".</summary>
    public static string Words(Type type) => WordStart().Replace(type.Name.Split('`')[0], " ").ToLowerInvariant();

    /// <summary>The form in which class and member names are compared: without case, underscores or "m_".</summary>
    internal static string Fold(string name) =>
        (name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name).Replace("_", "").ToLowerInvariant();

    /// <summary>A class or member name as authors write it.</summary>
    internal static string AsKey(string name)
    {
        var bare = name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;
        return char.ToLowerInvariant(bare[0]) + bare[1..];
    }

    /// <summary>The known name that the given one most likely misspells, if any is near enough.</summary>
    public static string? Nearest(string name, IEnumerable<string> known) =>
        known
            .Select(candidate => (candidate, distance: Distance(name.ToLowerInvariant(), candidate.ToLowerInvariant())))
            .Where(match => match.distance <= Math.Max(2, name.Length / 3))
            .OrderBy(match => match.distance)
            .Select(match => match.candidate)
            .FirstOrDefault();

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 0; i < a.Length; i++)
        {
            var diagonal = row[0]++;
            for (var j = 0; j < b.Length; j++)
            {
                var replaced = diagonal + (a[i] == b[j] ? 0 : 1);
                diagonal = row[j + 1];
                row[j + 1] = Math.Min(replaced, Math.Min(row[j], row[j + 1]) + 1);
            }
        }
        return row[b.Length];
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
