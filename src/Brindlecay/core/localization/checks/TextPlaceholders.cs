using System.Globalization;

namespace Brindlecay;

/// <summary>
/// Refuses a brace in a text that is not a placeholder the game fills, which would otherwise be shown raw or make the
/// text fail to be filled at all.
/// </summary>
internal static class TextPlaceholders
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
            if (text[at] == '}')
            {
                if (at + 1 < text.Length && text[at + 1] == '}')
                {
                    at++;
                    continue;
                }
                return $"this '}}' closes no placeholder: {Written}; write }}}} for a brace that is shown";
            }
            if (text[at] != '{')
                continue;
            if (at + 1 < text.Length && text[at + 1] == '{')
            {
                at++;
                continue;
            }
            var end = text.IndexOfAny(['{', '}'], at + 1);
            if (end < 0 || text[end] == '{')
                return $"this '{{' is never closed: {Written}; write {{{{ for a brace that is shown";
            var inside = text[(at + 1)..end];
            var number = new string([.. inside.TakeWhile(char.IsAsciiDigit)]);
            if (number.Length == 0)
                return $"'{{{inside}}}' is no placeholder: {Written}; write {{{{ and }}}} for braces that are shown";
            if (number.Length < inside.Length)
                return $"'{{{inside}}}' gives its value a width or a format, which the game does not do: write {{{number}}}";
            if (number.Length > 2 || int.Parse(number, CultureInfo.InvariantCulture) > Highest)
                return $"'{{{inside}}}' asks for a value that the game does not give: {Written}, and no text is given more";
            at = end;
        }
        return null;
    }
}
