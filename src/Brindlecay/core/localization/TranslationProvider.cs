namespace Brindlecay;

/// <summary>Gives interface texts in the current language, and refreshes the views that show them when it changes.</summary>
public sealed class TranslationProvider : Singleton<TranslationProvider>
{
    [Wired]
    private readonly Localization localization = null!;

    [Wired]
    private readonly InterfaceTexts texts = null!;

    private readonly HashSet<ITranslationView> views = [];
    private LocalizationSettings? cachedSettings;

    public LocalizationSettings Settings => cachedSettings ?? localization.DefaultSettings;

    /// <summary>The interface text of a label, with any arguments put in for {0}, {1} and so on.</summary>
    public static string Text(UITranslationLabel label, params object?[] arguments) =>
        arguments.Length == 0 ? Required.GetTranslatedText(label) : Required.GetTranslatedText(label, arguments);

    public static void Register(ITranslationView view) => Instance?.views.Add(view);

    public static void Unregister(ITranslationView view) => Instance?.views.Remove(view);

    public string GetTranslatedText(UITranslationLabel label) => texts.GetText(label.label, Settings.Language);

    /// <summary>
    /// A text that does not fit its arguments is shown with the placeholders that it can fill, and the log says which.
    /// </summary>
    public string GetTranslatedText(UITranslationLabel label, params object?[] arguments)
    {
        var text = GetTranslatedText(label);
        if (!TextFill.Fits(text, arguments.Length))
            Log.Warning($"#Localization# cant format '{label.label}' with {arguments.Length} value(s): {text}");
        return TextFill.Fill(text, arguments);
    }

    public void ChangeSettings(LocalizationSettings? settings)
    {
        if (cachedSettings is null)
            return;

        cachedSettings = settings ?? cachedSettings;
        // A view may show or hide others as it refreshes.
        foreach (var view in views.ToArray())
            view.OnLocalizationChange();
    }

    /// <summary>The active translated text on a scene object, or the one that drives a label.</summary>
    public TranslationText? FindTranslationText(object target) =>
        target is TranslationText
            ? throw new ArgumentException("How about you just use the TranslationText you are trying to retrieve.")
            : views.OfType<TranslationText>().FirstOrDefault(text => text.Object == target || text.TextField == target);

    protected override void OnCreated()
    {
        base.OnCreated();
        cachedSettings = localization.CurrentSettings;
    }

    protected override void OnActivated()
    {
        localization.OnLocalizationChange.RemoveListener(ChangeSettings);
        localization.OnLocalizationChange.AddListener(ChangeSettings);
    }

    protected override void OnStarted() => ChangeSettings(Settings);

    protected override void OnInactivated() => localization.OnLocalizationChange.RemoveListener(ChangeSettings);

    protected override void OnDestroyed()
    {
        cachedSettings = null;
        views.Clear();
        base.OnDestroyed();
    }
}
