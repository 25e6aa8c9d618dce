namespace Brindlecay;

/// <summary>An owner of translated texts. A text it lacks is empty: no lookup throws.</summary>
public interface ITranslation
{
    string GetText(int id, SystemLanguage language);
    string GetText(string? label, SystemLanguage language);
    Translation? GetTranslation(int id);
    Translation? GetTranslation(string? label);
}
