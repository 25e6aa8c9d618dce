namespace Brindlecay;

/// <summary>A language as the selector offers it.</summary>
public sealed class LocalizationSettings
{
    public string Title { get; init; } = "";
    public string Code { get; init; } = "";
    public string Icon { get; init; } = "";
    public SystemLanguage Language { get; init; }

    /// <summary>Further languages of the device that choose this entry.</summary>
    public SystemLanguage[] OtherLanguages { get; init; } = [];

    public bool IsSupported { get; init; }

    public bool Resolve(SystemLanguage language) => language == Language || OtherLanguages.Contains(language);
}
