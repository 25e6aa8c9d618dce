/*
 * Answers lookups by id or label from its own Translations, unless a subclass such as
 * InterfaceTexts overrides them.
 */
namespace Brindlecay;

/// <summary>An asset that can carry labelled texts of its own, under <c>translations:</c>.</summary>
public abstract class TranslationObject : Asset, ITranslation
{
    /// <summary>
    /// Starts empty rather than null, so an asset without texts answers with "" or null.
    /// </summary>
    public TranslationCollection Translations { get; init; } = new();

    public virtual string GetText(int id, SystemLanguage language) => Translations.GetText(id, language);

    public virtual string GetText(string? label, SystemLanguage language) => Translations.GetText(label, language);

    public virtual Translation? GetTranslation(int id) => Translations.GetTranslation(id);

    public virtual Translation? GetTranslation(string? label) => Translations.GetTranslation(label);
}
