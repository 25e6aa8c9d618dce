namespace Brindlecay;

/// <summary>The developer menu. The panels that it opens are its children, and close with it.</summary>
public sealed partial class DevTools : Poolable
{
    [Wired]
    private readonly EffectSystem m_EffectSystem = null!;

    public required Recipe recipe { get; init; }

    /// <summary>The face of the skills button, which loses its blue while the switch is on.</summary>
    public required Image SkillsFace { get; init; }

    public static void RequestReview() => ReviewManager.Required.RequestReview();

    public static void CorruptPlayfabtoken() => ControllerPlayFabClient.Required.CorruptToken();

    public static void ClearCache()
    {
        Log.Info("Cache Cleared");
        PlatformServices.Current.ContentUpdates.ClearCache();
    }

    public async Task Skills()
    {
        var settings = GlobalSettings.Instance;
        settings.OpSkills = !settings.OpSkills;
        if (settings.OpSkills)
            await m_EffectSystem.RunAsync(recipe);
        UpdateButton();
    }

    public void OpenMenu(AssetRef<Template> panel) => OpenAddressableTemplate.Open(panel, Object).Forget();

    public void Close() => Object.Destroy();

    protected override void OnCreated() => UpdateButton();

    private void UpdateButton() =>
        SkillsFace.Color = SkillsFace.Color with { B = GlobalSettings.Instance.OpSkills ? 0 : 1 };
}
