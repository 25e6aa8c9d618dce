namespace Brindlecay;

/// <summary>A view that words itself anew when the language changes.</summary>
public interface ITranslationView
{
    void OnLocalizationChange();
}
