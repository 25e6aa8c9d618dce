namespace Brindlecay.Popup;

/// <summary>
/// Decides what becomes of every popup request, and keeps the stack. A popup covered by one of its own kind (popup
/// over popup, dialog over dialog) keeps its entry but loses its view, which is made anew when it is on top again.
/// </summary>
public sealed partial class PopupSystem : GameSystem
{
    /// <summary>The data of a popup that had none of its own and comes back from under another.</summary>
    public const int ReopenedMarker = -100;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    private readonly List<PopupData> popups = [];

    /// <summary>The views that exist and have not begun to hide.</summary>
    private readonly Dictionary<PopupTypeTarget, BasePopupView> typeToView = [];

    private PopupTypeTarget? closeQueue;
    private PopupTypeTarget? cachedPopup;

    /// <summary>A popup may open: its view is to be made and handed to <see cref="ContinueLoadingPopup"/>.</summary>
    public RuntimeSetEvent<PopupData> OnRequestNewPopup { get; } = new();

    /// <summary>A view is being made. Meanwhile a request to close waits for it.</summary>
    public bool isOpening { get; set; }

    /// <summary>Where gems are sold. It ends the swipe list, and while it is open no dialog offers them.</summary>
    public PopupTypeTarget? m_ShopPopup { get; set; }

    public bool HasOpenPopups => popups.Count > 0;
    public bool HasFullPopup => popups.Exists(static entry => !entry.Popup.IsDialog);
    public PopupData? CurrentPopupData => HasOpenPopups ? popups[^1] : null;
    public PopupTypeTarget? CurrentPopup => CurrentPopupData?.Popup;
    public BasePopupView? CurrentPopupView => GetPopup(CurrentPopup);

    public BasePopupView? GetPopup(PopupTypeTarget? target) =>
        target is null ? null : typeToView.GetValueOrDefault(target);

    public void OpenPopup(PopupTypeTarget? popup) => OpenPopup(popup, null, false);

    public void OpenPopup(PopupData popupData) => OpenPopup(popupData.Popup, popupData.Data, false);

    public void OpenPopup(PopupTypeTarget? popup, object? data, bool oneTime)
    {
        if (popup is null)
        {
            SaveGameRequest.RequestSaveGame();
        }
        else if (AsksForGems(data) && IsShopInView && GetPopup(m_ShopPopup) is { } shop)
        {
            shop.SetCustomData("scroll");
        }
        else if (MayOpen(popup))
        {
            isOpening = true;
            OnRequestNewPopup.Invoke(new PopupData(popup, data, oneTime));
        }
    }

    /// <summary>For buttons that open a popup whatever the tutorial allows.</summary>
    public void OpenPopupExternal(PopupTypeTarget popup) => OpenPopup(popup);

    /// <inheritdoc cref="OpenPopupExternal"/>
    public void OpenShopView(PopupTypeTarget popup) => OpenPopup(popup);

    /// <inheritdoc cref="OpenPopupExternal"/>
    public void OpenDailyRewardView(PopupTypeTarget popup) => OpenPopup(popup);

    /// <inheritdoc cref="OpenPopupExternal"/>
    public void OpenFight(PopupTypeTarget popup) => OpenPopup(popup, 1, false);

    /// <summary>Opens a popup now, or when the stack makes room. Only the last one asked for waits.</summary>
    public void OpenPopupWait(PopupTypeTarget? popup)
    {
        if (HasOpenPopups)
            cachedPopup = popup;
        else
            OpenPopup(popup);
    }

    /// <summary>Shows the view that was made for a request, and puts the request on top of the stack.</summary>
    public void ContinueLoadingPopup(BasePopupView? popupView, PopupData data)
    {
        if (popupView is null)
        {
            EndOpening();
            return;
        }

        if (CurrentPopup?.IsDialog == data.Popup.IsDialog)
            ClosePopupView(CurrentPopup);
        popupView.Show(data.Popup, data.Data as float? ?? 0);
        typeToView[data.Popup] = popupView;
        popups.RemoveAll(entry => entry.Popup == data.Popup);
        popups.Add(data);

        EndOpening();
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Closes a popup and brings back the one it covered. Closing one that is not open closes them all.</summary>
    public void ClosePopup(PopupTypeTarget? targetPopup)
    {
        // A close with no popup closes them all at once, even while a view is being made.
        if (isOpening && targetPopup is not null)
        {
            closeQueue = targetPopup;
            return;
        }

        if (!popups.Exists(entry => entry.Popup == targetPopup))
            CloseAllPopups();
        ClosePopupView(targetPopup);
        popups.RemoveAll(entry => entry.Popup == targetPopup);

        // Once the stack is empty, or a dialog has left its popup, a popup that waited for room opens.
        if (CurrentPopup is null || CurrentPopup.IsDialog != targetPopup?.IsDialog)
        {
            SaveGameRequest.RequestSaveGame();
            if (cachedPopup is { } waiting)
            {
                cachedPopup = null;
                OpenPopup(waiting);
                return;
            }
        }

        if (CurrentPopupData is { } covered && CurrentPopupView is null)
        {
            popups.Remove(covered);
            covered.Data ??= ReopenedMarker;
            OpenPopup(covered);
        }
    }

    /// <summary>Hides a popup's view. Its entry stays on the stack.</summary>
    public void ClosePopupView(PopupTypeTarget? targetPopup)
    {
        if (HasOpenPopups && targetPopup is not null && typeToView.Remove(targetPopup, out var view))
            view.Hide();
    }

    public void CloseAllPopups()
    {
        while (CurrentPopupData is { } top)
        {
            ClosePopupView(top.Popup);
            if (popups.Count == 1)
                SaveGameRequest.RequestSaveGame();
            popups.Remove(top);
        }
    }

    /// <summary>Passes a survivor dropped while a popup is open to that popup, if it takes drops.</summary>
    public void DropRune(CharacterRune? rune, PointerEvent data)
    {
        if (rune?.Data is not null && CurrentPopupView is IDropRune target)
            target.DropRune(rune, data);
    }

    protected override void OnEnabled()
    {
        m_Navigation.OnRequestPopup.AddListener(OpenPopup);
        m_Navigation.OnRequestPopupWithData.AddListener(OpenPopup);
        m_Navigation.OnRequestPopupClose.AddListener(ClosePopup);
        m_Navigation.OnCloseMessage.AddListener(CloseMessage);
        locationSet.OnChanged.AddListener(UpdatePopupCollection);
        UpdatePopupCollection(null);
    }

    private bool IsShopInView => CurrentPopup is { } current && (current.IsDialog || current == m_ShopPopup);

    private static bool AsksForGems(object? data) =>
        data is BuyGemsDialogData or CostGainTransaction { TargetData: BuyGemsDialogData };

    private void EndOpening()
    {
        isOpening = false;
        if (closeQueue is { } parked)
        {
            closeQueue = null;
            ClosePopup(parked);
        }
    }

    private bool MayOpen(PopupTypeTarget popup) =>
        popup != CurrentPopup
        && !typeToView.ContainsKey(popup)
        && (CurrentPopup is not { UseWhiteList: true } top || top.WhiteList.Contains(popup));
}
