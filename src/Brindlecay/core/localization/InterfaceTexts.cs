/*
 * Sends a label to the one table that holds it; lookups by id are not overridden and search only
 * this object's own Translations.
 */
namespace Brindlecay;

/// <summary>Every <see cref="TextTable"/> as one, looked up by label.</summary>
[SharedAsset]
public sealed class InterfaceTexts : TranslationObject
{
    [Wired]
    private readonly TextTable[] tables = [];

    /// <summary>
    /// Built on first use and then kept. ToDictionary throws on a repeated label, such as
    /// TextTable.Check reports between tables.
    /// </summary>
    private Dictionary<string, TextTable> TableByLabel =>
        field ??= tables
            .SelectMany(table => table.Translations.List, (table, text) => (text.Label, table))
            .ToDictionary();

    public override string GetText(string? label, SystemLanguage language) =>
        TableOf(label)?.GetText(label, language) ?? "";

    public override Translation? GetTranslation(string? label) => TableOf(label)?.GetTranslation(label);

    private TextTable? TableOf(string? label) => label is null ? null : TableByLabel.GetValueOrDefault(label);
}
