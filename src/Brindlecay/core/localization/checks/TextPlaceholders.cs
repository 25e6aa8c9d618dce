using System.Globalization;

namespace Brindlecay;

/// <summary>
/// Refuses a placeholder the game cannot fill, which would leave a hole in the text or show it raw. Braces around words,
/// as in "{sigh}", are no placeholder and are shown as written, filled or not.
/// </summary>
public static class TextPlaceholders
{
    /// <summary>
    /// The highest placeholder that any of the game's texts uses; the code passes no text more values than that.
    /// Which values a key is given is not declared beside it, so a text may not ask for a value past these.
    /// </summary>
    public const int Highest = 3;

    private const string Written = "a value is written {0}, {1}, {2} or {3}";

    public static void Check(ContentNode wording)
    {
        if (!wording.IsScalar || Fault(wording.Scalar) is not { } fault)
            return;
        wording.Error(fault);
    }

    /// <summary>What is wrong with the first brace that is not a placeholder, or null when all are.</summary>
    public static string? Fault(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            // A lone '}' and braces around words are shown as written, as they are in a text that is never filled.
            if (text[at] != '{')
                continue;
            if (at + 1 < text.Length && text[at + 1] == '{')
            {
                at++;
                continue;
            }
            var end = text.IndexOfAny(['{', '}'], at + 1);
            if (end < 0 || text[end] == '{')
            {
                if (at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]))
                    return $"this '{{' is never closed: {Written}";
                continue;
            }
            var inside = text[(at + 1)..end];
            if (!inside.Any(char.IsAsciiDigit))
            {
                at = end;
                continue;
            }
            var number = new string([.. inside.TakeWhile(char.IsAsciiDigit)]);
            if (number.Length == 0)
                return $"'{{{inside}}}' is no placeholder: {Written}";
            if (number.Length < inside.Length && inside[number.Length] != ':')
                return $"'{{{inside}}}' gives its value a width, which the game does not keep: write {{{number}}}";
            if (number.Length > 2 || int.Parse(number, CultureInfo.InvariantCulture) > Highest)
                return $"'{{{inside}}}' asks for a value that the game does not give: {Written}, and no text is given more";
            at = end;
        }
        return null;
    }
}
