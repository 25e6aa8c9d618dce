using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlecay;

/// <summary>Puts values into a text's placeholders, {0}, {1} and so on.</summary>
public static partial class TextFill
{
    /// <summary>
    /// The text with each placeholder that has a value filled and any other left out, so that a text which does not
    /// fit its values never shows a player a raw "{0}". A width is not kept: no text of the game is padded.
    /// </summary>
    public static string Fill(string text, params object?[] values) =>
        Placeholder()
            .Replace(text, match => match.Value switch
                {
                    "{{" => "{",
                    "}}" => "}",
                    _ when int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var index)
                            && index < values.Length => Written(values[index], match.Groups[2].Value),
                    _ => "",
                });

    /// <summary>Whether every placeholder of the text has a value among the first <paramref name="count"/>.</summary>
    public static bool Fits(string text, int count)
    {
        foreach (Match match in Placeholder().Matches(text))
            if (match.Groups[1].Success && int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) >= count)
                return false;
        return true;
    }

    private static string Written(object? value, string format)
    {
        try
        {
            if (value is IFormattable formattable && format != "")
                return formattable.ToString(format, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            // A format that the value does not know is left out, as a width is.
        }
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    [GeneratedRegex(@"\{\{|\}\}|\{(\d{1,9})(?:,[^{}:]*)?(?::([^{}]*))?\}")]
    private static partial Regex Placeholder();
}
