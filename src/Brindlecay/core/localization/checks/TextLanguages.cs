/*
 * Sorts the wordings of one text by language and reports what is amiss on the content node
 * concerned. TextCheck builds one instance from the localization settings and passes it each
 * gathered text. Check first fills a map from language to usable wording, then uses that map both
 * to find offered languages that are absent and to compare placeholders.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlecay;

/// <summary>Checks that a text is worded in each language the game offers, and alike in each.</summary>
internal sealed partial class TextLanguages(Localization localization)
{
    private readonly List<SystemLanguage> offered = localization.SupportedLanguages;
    /// <summary>
    /// Taken from the settings, not from the offered languages: a wording in a language that is set
    /// up but not offered is accepted, and its placeholders are compared too.
    /// </summary>
    private readonly List<SystemLanguage> known = localization.Settings.ConvertAll(entry => entry.Language);

    private string KnownCodes => string.Join(", ", known.Select(LanguageCodes.CodeOf));

    public void Check(WrittenText text)
    {
        if (!text.Wording.IsMap)
            return;
        var wordings = new Dictionary<SystemLanguage, ContentNode>();
        foreach (var (tag, wording) in text.Wording.Pairs)
        {
            // Only a known language with a non-blank wording enters the map, so a blank one also
            // counts as absent below. If two tags give the same language, the first is kept.
            var language = LanguageCodes.Parse(tag.Scalar);
            if (!known.Contains(language))
                tag.Error(UnknownLanguage(tag.Scalar, wording));
            else if (wording.IsScalar && string.IsNullOrWhiteSpace(wording.Scalar))
                wording.Error($"the {language} of {NameOf(text)} is empty: write it after {tag.Scalar}:");
            else
                wordings.TryAdd(language, wording);
        }
        foreach (var language in offered.Where(language => !wordings.ContainsKey(language)))
            text.Place.Error(
                $"{NameOf(text)} has no {language}: add {LanguageCodes.CodeOf(language)}: beside the others"
            );
        CheckPlaceholders(text, wordings);
    }

    /// <summary>
    /// In { en: Hello, friend } the comma ends the text and leaves friend as a tag without a value,
    /// hence the hint about quotes.
    /// </summary>
    private string UnknownLanguage(string tag, ContentNode wording) =>
        wording.IsNull
            ? $"unknown language '{tag}' (a text with a comma needs quotes inside braces)"
            : $"unknown language '{tag}': the languages are {KnownCodes}";

    /// <summary>Each wording must have the placeholders of the first language, so that no value is lost or added.</summary>
    private static void CheckPlaceholders(WrittenText text, Dictionary<SystemLanguage, ContentNode> wordings)
    {
        // Also keeps First() below from running on an empty map.
        if (wordings.Count < 2)
            return;
        var first = wordings.ContainsKey(SystemLanguage.English) ? SystemLanguage.English : wordings.Keys.First();
        var expected = Placeholders(wordings[first].Scalar);
        foreach (var (language, wording) in wordings.Where(each => each.Key != first))
        {
            var found = Placeholders(wording.Scalar);
            var missing = expected.Except(found).ToList();
            var extra = found.Except(expected).ToList();
            if (missing.Count > 0)
                wording.Error(
                    $"the {language} of {NameOf(text)} lacks {Listed(missing)}, which the {first} has: "
                        + "write the same placeholders in each language"
                );
            if (extra.Count > 0)
                wording.Error(
                    $"the {language} of {NameOf(text)} has {Listed(extra)}, which the {first} has not: "
                        + $"the values are {(expected.Count > 0 ? Listed(expected) : "none")}"
                );
        }
    }

    /// <summary>
    /// Being a set, it ignores order and repeats: "{1} {0:0} {0}" gives 0 and 1. Dropping "{{"
    /// first keeps "{{0}}" from counting.
    /// </summary>
    private static SortedSet<int> Placeholders(string wording) =>
        [
            .. Placeholder()
                .Matches(wording.Replace("{{", "", StringComparison.Ordinal))
                .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)),
        ];

    private static string Listed(IEnumerable<int> numbers) => string.Join(" and ", numbers.Select(n => $"{{{n}}}"));

    private static string NameOf(WrittenText text) => text.Label != "" ? $"'{text.Label}'" : "this text";

    /// <summary>
    /// Capturing at most six digits keeps int.Parse within range.
    /// </summary>
    [GeneratedRegex(@"\{(\d{1,6})[^{}]*\}")]
    private static partial Regex Placeholder();
}
