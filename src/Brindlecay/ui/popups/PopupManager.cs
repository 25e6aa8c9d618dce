namespace Brindlecay.Popup;

/// <summary>Makes the view for each request that <see cref="PopupSystem"/> accepts, once the game is loaded.</summary>
public sealed class PopupManager : Component
{
    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly GameSet _gameSet = null!;

    private readonly Queue<PopupData> popupQueue = new();
    private bool isCoverScreen;

    /// <summary>The parent of popups that leave the character bar in view.</summary>
    public required SceneObject m_CharacterDialCanvas { get; init; }

    /// <summary>The parent of popups that cover the screen.</summary>
    public required SceneObject m_UICanvas { get; init; }

    /// <summary>Hides the map while a swipe replaces one popup by another.</summary>
    public required SceneObject PopupSwitchingBackground { get; init; }

    public void CreatePopupInQueue(PopupData popupData)
    {
        if (_gameSet.isLoaded)
            CreatePopup(popupData).Forget();
        else
            popupQueue.Enqueue(popupData);
    }

    public async Task CreatePopup(PopupData popupData)
    {
        SceneObject? instance = null;
        try
        {
            var popup = popupData.Popup;
            var parent = popup.CoverScreen ? m_UICanvas : m_CharacterDialCanvas;
            // A popup still closing is left out: one opened from a dialog that is sliding away, as a chest bought
            // from its card is, would otherwise land over the counters that the dialog, put last, covered.
            var highest = parent
                .GetAllInChildren<BasePopupView>()
                .Where(view => !view.isClosing)
                .Max(view => (int?)view.Object.SiblingIndex)
                ?? -1;
            instance = await Assets.InstantiateAsync(popup.PopupReference.Key, parent);
            var view = instance?.Get<BasePopupView>();
            if (view is not null)
            {
                view.Object.SiblingIndex = popup.SiblingPosition switch
                {
                    SiblingPosition.First => 0,
                    SiblingPosition.Last => int.MaxValue,
                    _ => highest + 1,
                };
                HandOverData(view, popupData);
            }
            m_PopupSystem.ContinueLoadingPopup(view, popupData);
        }
        catch (Exception error)
        {
            // Unless the opening is ended, every request to close stays parked behind it.
            FirebaseHelper.LogException(error);
            instance?.Destroy();
            m_PopupSystem.ContinueLoadingPopup(null, popupData);
        }
    }

    public async void CreatePopupsAfterLoad()
    {
        while (popupQueue.TryDequeue(out var popupData))
            await CreatePopup(popupData);
    }

    public void OnStartTransition()
    {
        PopupSwitchingBackground.SetAsFirstSibling();
        PopupSwitchingBackground.SetActive(true);
    }

    public void OnShowSwitch(SceneObject t)
    {
        if (isCoverScreen)
            PopupSwitchingBackground.SetAsFirstSibling();
        else if (t.SiblingIndex == 2)
            PopupSwitchingBackground.SiblingIndex = 1;
    }

    public void OnShowEnd()
    {
        isCoverScreen = m_PopupSystem.CurrentPopup?.CoverScreen ?? isCoverScreen;
        PopupSwitchingBackground.SetActive(false);
    }

    protected override void OnActivated()
    {
        m_PopupSystem.OnRequestNewPopup.AddListener(CreatePopupInQueue);
        m_PopupSystem.OnStartTransition.AddListener(OnStartTransition);
        m_Navigation.OnPopupShowEnd.AddListener(OnShowEnd);
        m_Navigation.OnPopupShowSwitch.AddListener(OnShowSwitch);
    }

    protected override void OnStarted() => StartRoutine(FollowLoads());

    protected override void OnInactivated()
    {
        m_PopupSystem.OnRequestNewPopup.RemoveListener(CreatePopupInQueue);
        m_PopupSystem.OnStartTransition.RemoveListener(OnStartTransition);
        m_Navigation.OnPopupShowEnd.RemoveListener(OnShowEnd);
        m_Navigation.OnPopupShowSwitch.RemoveListener(OnShowSwitch);
    }

    protected override void OnDestroyed() => _gameSet.OnAfterLoaded.RemoveListener(CreatePopupsAfterLoad);

    private static void HandOverData(BasePopupView view, PopupData popupData)
    {
        if (popupData.Data is null)
            return;
        view.SetCustomData(popupData.Data);
        if (popupData.oneTime)
            popupData.Data = null;
    }

    private IEnumerable<Wait> FollowLoads()
    {
        yield return Wait.Until(() => _gameSet.isLoaded);
        CreatePopupsAfterLoad();
        _gameSet.OnAfterLoaded.AddListener(CreatePopupsAfterLoad);
    }
}
