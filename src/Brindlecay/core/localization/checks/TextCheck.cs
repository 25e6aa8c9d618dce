namespace Brindlecay;

/// <summary>
/// Refuses, at start, what would show a player a blank or a text of the wrong language: a text without one of the
/// game's languages, a language that the game does not have, wordings whose placeholders differ or that hold a brace the game cannot fill, a tag that names no picture or style, and a key that the
/// code or the content asks for and no table defines.
/// </summary>
[SharedAsset]
public sealed class TextCheck : BaseIdObject
{
    [Wired]
    private readonly Localization localization = null!;

    [Wired]
    private readonly TextTable[] tables = [];

    /// <summary>
    /// How each text is worded is judged on its own, so it is reported beside faults elsewhere; whether its key is
    /// defined is not, as a faulty table may have lost it.
    /// </summary>
    protected override void CheckDespiteFaults(ContentNode node)
    {
        // Languages that a fault left without their English entry cannot judge a wording.
        if (localization?.GetLocalizationSettings(Localization.DEFAULT_LANGUAGE) is not null)
            CheckWordings();
        WrittenTexts.Current.Clear();
    }

    protected override void Check(ContentNode node)
    {
        var written = WrittenTexts.Current;
        CheckWordings();
        var known = tables.SelectMany(table => table.Translations.List, (_, text) => text.Label).ToHashSet();
        foreach (var (place, key) in written.Keys.Where(each => !IsNone(each.Key) && !known.Contains(each.Key)))
            place.Error(Spelling.Unknown("text", key, known));
        CheckCodeKeys(known);
        written.Clear();
    }

    private void CheckWordings()
    {
        var languages = new TextLanguages(localization);
        var tags = new TextTags(App.Current.Assets);
        foreach (var text in WrittenTexts.Current.Texts)
        {
            languages.Check(text);
            tags.Check(text);
            foreach (var wording in text.Wording.IsMap ? text.Wording.Pairs.Select(pair => pair.Value) : [text.Wording])
                TextPlaceholders.Check(wording);
        }
    }

    private static bool IsNone(string key) => key is "" or TranslationCollection.emptyLabel;

    /// <summary>
    /// A key that the code asks for and no table defines is reported where it was most likely misspelt, or else in the
    /// table whose keys share the most of its beginning.
    /// </summary>
    private void CheckCodeKeys(HashSet<string> known)
    {
        var places = WrittenTexts.Current.Texts.Where(text => text.Label != "").ToLookup(text => text.Label);
        // A text that the code asks for is where it should be, so it is not taken for a misspelling of another.
        var unasked = known.Except(TextKeysInCode.Game.Select(use => use.Key)).ToList();
        foreach (var (key, owner) in TextKeysInCode.Game.Where(use => !known.Contains(use.Key)))
        {
            var wanted = $"the game asks for the text '{key}' (in {owner}), which no file in content/texts defines";
            if (Spelling.Nearest(key, unasked) is { } near && places[near].FirstOrDefault() is { } misspelt)
                misspelt.Place.Error($"{wanted}: is '{near}' meant to be '{key}'?");
            else if (TableFor(key)?.Translations.List.FirstOrDefault() is { } first && places[first.Label].Any())
                places[first.Label]
                    .First()
                    .Place.Error($"{wanted}: add {key}: {{ en: ..., de: ... }} to it, here for one");
        }
    }

    private TextTable? TableFor(string key) =>
        tables.MaxBy(table => table.Translations.List.Max(text => (int?)SharedStart(text.Label, key)) ?? 0);

    private static int SharedStart(string a, string b)
    {
        var length = 0;
        while (length < a.Length && length < b.Length && a[length] == b[length])
            length++;
        return length;
    }
}
