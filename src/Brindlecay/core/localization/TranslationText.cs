namespace Brindlecay;

/// <summary>Keeps a label showing one interface text. With several labels, or none, its owner words it.</summary>
public sealed class TranslationText(params UITranslationLabel[] labels) : BaseBehaviour, ITranslationView
{
    public bool AutoUpdate { get; set; } = true;
    public bool AutoSetWidth { get; init; }
    public List<UITranslationLabel> Labels { get; } = [.. labels];

    /// <summary>The label it drives: the one on its own object, unless another is given.</summary>
    public Label? TextField
    {
        get => field ??= Object.Get<Label>();
        init;
    }

    public string text
    {
        get => TextField?.Text ?? "";
        set => TextField?.Text = value;
    }

    public void OnLocalizationChange()
    {
        if (
            !AutoUpdate
            || Labels is not [var label]
            || TextField is null
            || TranslationProvider.Instance is not { } provider
        )
            return;

        text = provider.GetTranslatedText(label);
        if (AutoSetWidth && TextField.Object is RectObject rect)
            rect.Size = rect.Size with { X = TextField.PreferredWidth };
    }

    protected override void OnCreated() => OnLocalizationChange();

    protected override void OnActivated()
    {
        TranslationProvider.Register(this);
        // The language may have changed while the label was hidden.
        OnLocalizationChange();
    }

    protected override void OnInactivated() => TranslationProvider.Unregister(this);
}
