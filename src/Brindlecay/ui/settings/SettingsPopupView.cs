namespace Brindlecay.Popup;

/// <summary>The player's choices, the language, the account, and what support needs to know.</summary>
public sealed class SettingsPopupView : BasePopupView, ITranslationView
{
    public required ConnectionView m_ConnectionView { get; init; }
    public required LanguageView m_LanguageView { get; init; }
    public required Label m_DebugInfo { get; init; }
    public required ScrollView m_ScrollRect { get; init; }
    public bool useUppercase { get; init; }

    // The id of the account that the panel names, as every change of identity announces it. The player id of the
    // analytics record can be another: an e-mail account logs in to the backend as the guest after a restart.
    private static string SignedInId => ControllerLogin.Required is { User: not null } login ? login.UserId : "";

    public override BasePopupView Init()
    {
        m_ScrollRect.VerticalPosition = 1;
        m_ConnectionView.Refresh();
        m_LanguageView.Init();
        UpdateID(SignedInId);
        LoadedCallback();
        return base.Init();
    }

    public void OnLocalizationChange()
    {
        UpdateID(SignedInId);
        m_ConnectionView.Refresh();
    }

    protected override void OnActivated()
    {
        ControllerLogin.OnUserInfoChanged.AddListener(UpdateID);
        TranslationProvider.Register(this);
        base.OnActivated();
    }

    protected override void OnInactivated()
    {
        ControllerLogin.OnUserInfoChanged.RemoveListener(UpdateID);
        TranslationProvider.Unregister(this);
        base.OnInactivated();
    }

    private void UpdateID(string id) =>
        m_DebugInfo.Text = TranslationProvider.Text(
            "settings_info",
            App.Current.Version,
            RichText.Escape(useUppercase ? id.ToUpperInvariant() : id)
        );

    [Template(nameof(SettingsPopupView))]
    private static SettingsPopupView Build()
    {
        var online = Assets.One<OnlineSettings>();
        var links = Kit.Row(
            URLButton.Build("settings_support", online.SupportAddress, isSupport: true),
            URLButton.Build("settings_privacy", online.PrivacyUrl),
            URLButton.Build("settings_terms", online.TermsUrl)
        );
        links.SetActive(links.Children.Count > 0);

        var scroll = Kit.Scroll(
            Kit.Column(
                    Kit.Grid(
                        2,
                        156,
                        50,
                        new ToggleSoundButton().Build("ui/sound"),
                        new ToggleMusicButton().Build("ui/music"),
                        new ToggleHapticButton().Build("ui/haptics"),
                        new ToggleNotificationsButton().Build("ui/bell")
                    ),
                    Section("settings_language", LanguageView.Build().As(out var languages)),
                    // The developer's sign-in panel goes with the account, beside its heading: the foot of the page is
                    // where a refused sign-in is told.
                    Section(
                        "settings_account",
                        ConnectionView.Build().As(out var connection),
                        App.Current.IsDeveloper ? LoginDialog.BuildOpener() : null
                    ),
                    links
                )
                .Gap(10)
                .Pad(0, 4)
        );
        // What support needs to know heads the page: the foot of the page is where a refused sign-in is told.
        return Kit.Popup("settings_title", Kit.Label(Theme.Tiny).As(out var info), scroll)
            .Hosting(
                new SettingsPopupView
                {
                    m_ConnectionView = connection,
                    m_LanguageView = languages,
                    m_DebugInfo = info,
                    m_ScrollRect = scroll,
                }
            );

        static RectObject Section(UITranslationLabel titleKey, ISceneNode content, ISceneNode? aside = null) =>
            Kit.Well(
                    aside is null
                        ? Kit.Label(titleKey, Theme.Heading)
                        : Kit.Row(Kit.Label(titleKey, Theme.Heading).Align(Anchor.Left).Flex(), aside)
                            .Align(Anchor.Center),
                    content
                )
                .Pad(10);
    }
}
