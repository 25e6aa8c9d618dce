namespace Brindlecay;

/// <summary>Lists the languages, chooses one, remembers the choice and announces it.</summary>
public sealed class Localization : BaseIdObject
{
    public const string LANGUAGE_KEY = "bk2_language";
    public const SystemLanguage DEFAULT_LANGUAGE = SystemLanguage.English;

    private LocalizationSettings? currentSettings;

    public static SystemLanguage Current => App.State<Choice>().Language;

    public RuntimeSetEvent<LocalizationSettings> OnLocalizationChange { get; } = new();

    /// <summary>The languages, of which English must be one.</summary>
    public List<LocalizationSettings> Settings { get; init; } = [];

    public LocalizationSettings CurrentSettings =>
        currentSettings ??= GetLocalizationSettings(Current) ?? DefaultSettings;

    public LocalizationSettings DefaultSettings =>
        GetLocalizationSettings(DEFAULT_LANGUAGE) ?? throw new InvalidOperationException($"{Id} has no English entry.");

    /// <summary>What the selector offers, English first.</summary>
    public List<LocalizationSettings> SupportedSettings =>
        [DefaultSettings, .. Settings.Where(entry => entry.IsSupported && entry != DefaultSettings)];

    public List<SystemLanguage> SupportedLanguages => SupportedSettings.ConvertAll(entry => entry.Language);

    /// <summary>Starts in the stored language. Only the very first run follows the device's.</summary>
    public void Init()
    {
        var stored = StoredSettings.GetInt(LANGUAGE_KEY, -1);
        if (stored >= 0)
            SetLanguage((SystemLanguage)stored);
        else if (StoredSettings.GetInt(C.FirstRunKey, 1) == 1)
            SetLanguage(Resolve(LanguageCodes.Parse(PlatformServices.Current.Device.LanguageCode)).Language);
        else
            SetLanguage(DEFAULT_LANGUAGE);
    }

    public void SetLanguage(SystemLanguage language)
    {
        currentSettings = GetLocalizationSettings(language) ?? DefaultSettings;
        App.State<Choice>().Language = currentSettings.Language;
        StoredSettings.SetInt(LANGUAGE_KEY, (int)currentSettings.Language);
        StoredSettings.Save();
        OnLocalizationChange.Invoke(currentSettings);
    }

    /// <summary>The entry that serves a device set to this language.</summary>
    public LocalizationSettings Resolve(SystemLanguage language) =>
        Settings.Find(entry => entry.Resolve(language)) ?? DefaultSettings;

    public LocalizationSettings? GetLocalizationSettings(SystemLanguage language) =>
        Settings.Find(entry => entry.Language == language);

    private sealed class Choice
    {
        public SystemLanguage Language;
    }
}
