namespace Brindlecay;

/// <summary>A line about the remote settings in use, hidden until it is asked for.</summary>
public sealed class ABTestDebugText : Component
{
    public required Label target { get; init; }

    protected override void OnCreated() => Object.SetActive(false);

    protected override void OnActivated() =>
        target.Text = TranslationProvider.Text("dev_settings_version", GlobalSettings.Instance.Version);
}
