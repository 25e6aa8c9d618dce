namespace Brindlecay;

/// <summary>
/// A translated text of a definition. Content writes the text where it is used (<c>title: Wood</c>, or
/// <c>title: { en: Wood, de: Holz }</c>) and the reference keeps it. One made from an id looks in its owner's table.
/// </summary>
public readonly struct TranslationReference(int id, string? label = null) : IContentValue<TranslationReference>
{
    public const int NONE = -1;

    private readonly TranslationCollection? written;

    private TranslationReference(TranslationCollection written)
        : this(written.List[0].Id) => this.written = written;

    public int Id { get; } = id;
    public string? Label { get; } = label;

    /// <summary>Whether the reference was left unset.</summary>
    public bool IsEmpty => Id is 0 or NONE;

    /// <summary>A text that reads the same in every language.</summary>
    public static TranslationReference Of(string text)
    {
        var written = new TranslationCollection();
        written.Add("", text);
        return new TranslationReference(written);
    }

    public static TranslationReference Read(ContentNode node)
    {
        var written = new TranslationCollection();
        written.Add("", node);
        return new TranslationReference(written);
    }

    public string GetText(ITranslation? owner) => GetText(owner, Localization.Current);

    public string GetText(ITranslation? owner, SystemLanguage language) =>
        (written ?? owner)?.GetText(Id, language) ?? "";
}
