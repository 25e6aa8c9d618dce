namespace Brindlecay;

/// <summary>
/// A table of translated texts. Content writes a label and its text on each line, either in English alone
/// (<c>ok: OK</c>) or by language (<c>cancel: { en: Cancel, de: Abbrechen }</c>).
/// </summary>
public sealed class TranslationCollection : ITranslation, IContentValue<TranslationCollection>
{
    public const string emptyLabel = "empty";

    public List<Translation> List { get; } = [];

    /// <summary>The language of each position in a translation's texts. The first stands in for all others.</summary>
    public List<SystemLanguage> SupportedLanguages { get; } = [];

    public static TranslationCollection Read(ContentNode node)
    {
        var collection = new TranslationCollection();
        foreach (var (label, text) in node.Pairs)
            collection.Add(label.Scalar, text, label);
        return collection;
    }

    public Translation? GetTranslation(int id)
    {
        foreach (var translation in List)
        {
            if (translation.Id == id)
                return translation;
        }
        return null;
    }

    public Translation? GetTranslation(string? label)
    {
        if (label is null or "" or emptyLabel)
            return null;

        foreach (var translation in List)
        {
            if (translation.Label == label)
                return translation;
        }
        return null;
    }

    public string GetText(int id, SystemLanguage language) => TextOf(GetTranslation(id), language);

    public string GetText(string? label, SystemLanguage language) => TextOf(GetTranslation(label), language);

    /// <summary>Appends a translation, in place of any with its id.</summary>
    public void SetTranslation(Translation translation)
    {
        if (GetTranslation(translation.Id) is { } previous)
            List.Remove(previous);
        List.Add(translation);
    }

    /// <summary>Finds a translation by its text in the first language.</summary>
    public TranslationReference GetReference(string defaultText) =>
        List.Find(translation => translation.GetText(Translation.DEFAULT_TEXT_INDEX) == defaultText) is { } found
            ? new TranslationReference(found.Id, found.Label)
            : default;

    /// <summary>Adds a text as content writes it. Its languages and wording are checked once all content is read.</summary>
    internal Translation Add(string label, ContentNode text, ContentNode? place = null)
    {
        WrittenTexts.Current.Texts.Add(new WrittenText(label, place ?? text, text));
        if (text.IsScalar)
            return Add(label, text.Scalar);

        var translation = Add(label, "");
        foreach (var (code, wording) in text.Entries)
        {
            var language = LanguageCodes.Parse(code);
            if (language == SystemLanguage.Unknown)
                continue;
            var position = EnsureLanguage(language);
            translation.Texts[position] = wording.As<string>();
        }
        return translation;
    }

    /// <summary>Adds an English text. Ids count from 1, so that a reference left unset finds nothing.</summary>
    internal Translation Add(string label, string english)
    {
        var position = EnsureLanguage(SystemLanguage.English);
        var translation = new Translation
        {
            Id = List.Count + 1,
            Label = label,
            Texts = [.. SupportedLanguages.Select(_ => "")],
        };
        translation.Texts[position] = english;
        List.Add(translation);
        return translation;
    }

    private string TextOf(Translation? translation, SystemLanguage language) =>
        translation?.GetText(Math.Max(SupportedLanguages.IndexOf(language), Translation.DEFAULT_TEXT_INDEX)) ?? "";

    /// <summary>The position of a language. A new one gives every translation a longer array of texts.</summary>
    private int EnsureLanguage(SystemLanguage language)
    {
        if (!SupportedLanguages.Contains(language))
        {
            SupportedLanguages.Add(language);
            foreach (var translation in List)
                translation.Texts = [.. translation.Texts, ""];
        }
        return SupportedLanguages.IndexOf(language);
    }
}
