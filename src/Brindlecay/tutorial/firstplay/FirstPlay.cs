namespace Brindlecay.Tutorial;

/// <summary>
/// The last step of every start. A new game gets the intro, the start recipe and the first tutorial; an old one picks
/// up where it was. Either way, whatever waited for a loaded game is then let go.
/// </summary>
public sealed class FirstPlay : Component
{
    private const int StartingGems = 100;
    private const float FarZoom = 0.25f;
    private const float CloseZoom = 0.9f;
    private const float HiddenBarY = -GameScreen.BarHeight - 30;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired("first_drag_tutorial")]
    private readonly TutorialDef m_FirstTutorial = null!;

    /// <summary>It runs again if the game is closed before the wreck has gone, so it must be safe to run twice.</summary>
    [Wired("first_morning")]
    private readonly Recipe startRecipe = null!;

    [Wired("washed_up")]
    private readonly Location washedUp = null!;

    [Wired("consent_dialog")]
    private readonly PopupTypeTarget GDPR = null!;

    [Wired]
    private readonly Location[] locations = [];

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    [Wired]
    private readonly LocationSystem m_LocationSystem = null!;

    [Wired]
    private readonly EffectSystem m_EffectSystem = null!;

    [Wired]
    private readonly GameSet m_GameSet = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    [Wired]
    private readonly NotificationSenderSystem[] notificationSenders = [];

    private bool shouldShowGDPR;

    public required CharacterDialView m_CharacterDialView { get; init; }
    public required IntroImage m_IntroSplashImage { get; init; }

    /// <summary>Once this place is unlocked, the tutorials are over for good.</summary>
    private Location? Wood1Location => Array.Find(locations, location => location.Name == nameof(Wood1Location));

    private Vector2 washedUpPosition => washedUp.position;

    public void Init(bool firstRun, bool shouldShowGDPR)
    {
        this.shouldShowGDPR = shouldShowGDPR;
        CheckFirst(firstRun).Forget();
    }

    private async Task CheckFirst(bool isFirstRun)
    {
        Log.Info($"Is first run: {isFirstRun}");
        if (isFirstRun)
            BeginIntro();
        else
            await Resume();

        if (!StoredSettings.Has(C.FirstPlayTime))
        {
            ControllerLogin.Required.SetFirstPlayTime(m_HourglassSystem.UtcNow);
            StoredSettings.Save();
        }
        ControllerPlayFabClient.Required.OnLoad();
        foreach (var sender in notificationSenders)
            sender.OnAfterLoaded();
        m_ShopSystem.TryToRedeem();
        m_PopupSystem.OpenSaved();
    }

    private async Task Resume()
    {
        m_IntroSplashImage.Hide(instant: true);
        await AskForConsent();
        m_TutorialSystem.dontShowTutorials = Wood1Location is { } last && !m_LocationSystem.IsLocked(last);
        // A tutorial in the save was scheduled after the start recipe: the intro was over, and only the wreck was left.
        var wasIntroOver = m_TutorialSystem.shouldStartTutorial;
        m_TutorialSystem.shouldAutostart = true;
        (m_GameSet.hasIntro, m_GameSet.showTutorial) = (false, true);

        if (!washedUp.IsVisible)
            return;
        // With the wreck still on the beach and no tutorial saved, the intro was cut short.
        if (!wasIntroOver)
            await StartFirstTutorial();
        StartRoutine(LockWashedUp());
    }

    private void BeginIntro()
    {
        m_CharacterDialView.AsRect().AnchoredPosition = new(0, HiddenBarY);
        m_IntroSplashImage.Show();
        m_IntroSplashImage.Hide(false, () => OnSplashIntroEnd().Forget(), () => LookAtWreck(FarZoom));
        AnalyticsListener.Instance.OnEconomyTransaction([
            new(C.ItemTypeEventParameterName, "starting_balance"),
            new(C.ItemIdEventParameterName, "starting_balance"),
            new("gems", StartingGems),
            new(C.ContextEventParameterName, "Game"),
            new(C.FlowTypeEventParameterName, nameof(AnalyticsListener.FlowType.Gain)),
        ]);
    }

    private async Task OnSplashIntroEnd()
    {
        await AskForConsent();
        var wreck = m_LocationViewSet.Find(washedUp)!;
        var glow = wreck.Object.Add(new FXSpriteGlow { ArtTransform = wreck.StateManager.ArtTransform });
        glow.Glow(Shader.Named(Shader.General), 2);
        glow.FadeOut(4.5f, false);
        m_CharacterDialView.FakeAssign(wreck.Object, null);
        m_CharacterDialView.AsRect().TweenAnchoredPosition(Vector2.Zero, 2).WithDelay(3);
        Tweens.Between(FarZoom, CloseZoom, 3, LookAtWreck).WithDelay(4);

        await Delay.RealSeconds(4.5f);
        m_CharacterDialView.FakeRecall(wreck.Object, null);
        await StartFirstTutorial();
        Tweens.DelayedCall(10, () => m_LocationSystem.Lock(washedUp));
    }

    private async Task StartFirstTutorial()
    {
        using (SaveGameRequest.Prevent())
            await m_EffectSystem.RunAsync(startRecipe);
        m_TutorialSystem.SetPendingStart(m_FirstTutorial, 0);
        (m_GameSet.hasIntro, m_GameSet.showTutorial) = (false, true);
    }

    /// <summary>Ends when the consent dialog has been closed, or at once if it is not due.</summary>
    private async Task AskForConsent()
    {
        if (!shouldShowGDPR)
            return;
        Log.Info("request GDPR!");
        var closed = new TaskCompletionSource();
        m_Navigation.OnRequestPopupClose.AddListener(ClosedGDPR);
        m_Navigation.RequestPopup(GDPR);
        await closed.Task;
        m_Navigation.OnRequestPopupClose.RemoveListener(ClosedGDPR);
        shouldShowGDPR = false;

        void ClosedGDPR(PopupTypeTarget? target)
        {
            if (target == GDPR)
                closed.TrySetResult();
        }
    }

    // The camera tells the hub of the move, and the hub's listeners keep it in the world: a game closed before the
    // first drag must open where the landing left it, over the sail. Setting the hub first would hide the move.
    private void LookAtWreck(float zoom) => m_Navigation.OnReposition.Invoke(new(washedUpPosition, zoom), false);

    private IEnumerable<Wait> LockWashedUp()
    {
        yield return Wait.Until(() => m_LocationViewSet.Find(washedUp) is not null);
        LookAtWreck(CloseZoom);
        m_LocationSystem.Lock(washedUp);
    }
}
