/*
 * Checks its labels against the tables listed before it, since InterfaceTexts needs them unique.
 */
namespace Brindlecay;

/// <summary>The interface texts of one topic: one file in content/texts.</summary>
public sealed class TextTable : TranslationObject
{
    [Wired]
    private readonly TextTable[] tables = [];

    protected override void Check(ContentNode node)
    {
        // Stops at this table, so the later of two tables sharing a label reports it.
        foreach (var other in tables.TakeWhile(table => table != this))
        {
            foreach (var text in Translations.List.Where(text => other.GetTranslation(text.Label) is not null))
                node.Error($"the text '{text.Label}' is already in '{other.Id}'");
        }
    }
}
