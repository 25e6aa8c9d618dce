namespace Brindlecay;

/// <summary>Raises an event when the language changes while it is active.</summary>
public sealed class TranslationListener : Component, ITranslationView
{
    public event Action? OnChange;

    public void OnLocalizationChange() => OnChange?.Invoke();

    protected override void OnActivated() => TranslationProvider.Register(this);

    protected override void OnInactivated() => TranslationProvider.Unregister(this);
}
