namespace Brindlecay.Popup;

/// <summary>Browses the unopened chests, opens one and lays out what it held. With none left it may offer one for sale.</summary>
public sealed partial class FXChestsManager : UIComponent, IPointerDownHandler
{
    private const float SPEED_MULTIPLIER = 1.2f;
    private const float SwapDelay = 0.18f;
    private const float RewardsDelay = 1.4999999f;
    private const float RewardStep = 0.08333333f;
    private const float OfferDelay = 1.6666666f;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    /// <summary>A chest that came with the request, and opens by itself when it has landed.</summary>
    private Chest? handedIn;
    private int CurrentChestID;
    private bool isInteractive = true;
    private ChestShopItem? toPurchaseChest;
    private Tween? offerTween;
    private Routine? rewardsRoutine;

    /// <summary>The gains of the last opening, until their icons are laid out.</summary>
    private List<ResourceGain>? rewards;

    public event Action? CloseCallback;

    private List<Chest> Chests => m_ChestSystem.ChestSet.List;

    public void SetChest(ChestDefinition definition) =>
        handedIn = Chests.FindLast(chest => chest.Definition == definition);

    public void SimpleAppear()
    {
        CurrentChestID = handedIn is null ? Chests.Count - 1 : Chests.IndexOf(handedIn);
        BeforeRefresh();
    }

    public void Next() => Browse(1, ScrollLeft);

    public void Prev() => Browse(-1, ScrollRight);

    public void Open()
    {
        if (!isInteractive || m_TutorialSystem.Blocks(TutorialAction.NoMainButtonClick))
            return;
        if (toPurchaseChest is not null)
        {
            m_Navigation.RequestPopup(Assets.Find<PopupTypeTarget>("shop_popup"));
            return;
        }
        if (Chests.ElementAtOrDefault(CurrentChestID) is not { } chest)
            return;

        (handedIn, isInteractive) = (null, false);
        ShowButtons(open: false, browse: false);
        LabelChestCounter.Text = "";
        Player.Restart(Openning);
        rewards = m_ChestSystem.Open(chest, chestTarget);
        rewardsRoutine = StartRoutine(GenerateRewardIconsAfter(RewardsDelay));
    }

    public void Claim()
    {
        ViewUtils.DestroyExisting(GridRewardIcons);
        ClaimButton.Object.SetActive(false);
        BeforeRefresh();
        Audio.Play("Claim Chest");
        m_ChestSystem.OnChestClaimed.Invoke(null);
    }

    public void PurchaseInPlace()
    {
        if (toPurchaseChest is { ChestDefinition: { } definition } item)
            m_ShopSystem.Buy(item, null, () => ChestPurchase(definition), "chest_popup");
    }

    public void Close()
    {
        if (m_TutorialSystem.Blocks(TutorialAction.ClosePopup))
            return;
        offerTween?.Kill();
        (handedIn, isInteractive) = (null, false);
        Player.Restart(Disappear);
    }

    /// <summary>A press anywhere hurries an opening to its end.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Player.Current?.Name != Openning || rewardsRoutine is not { IsRunning: true })
            return;
        Player.SkipToEnd();
        rewardsRoutine.Stop();
        InitRewards(0);
        ClaimButton.Object.SetActive(true);
    }

    // However the popup goes, what a chest held has been granted, and its icons wait for the claim to fly.
    protected override void OnInactivated()
    {
        offerTween?.Kill();
        if (rewardsRoutine is { IsRunning: true } || ClaimButton.Object.ActiveSelf)
            m_ChestSystem.OnChestClaimed.Invoke(null);
        StopAllRoutines();
    }

    private void BeforeRefresh()
    {
        (toPurchaseChest, isInteractive) = (null, true);
        PurchaseButton.Object.SetActive(false);
        if (Chests.Count == 0)
        {
            ChestShowPurchaseOffer();
            return;
        }
        ShowButtons(open: handedIn is null, browse: handedIn is null && Chests.Count > 1);
        RefreshChest();
        Player.Restart(Appear);
    }

    private void RefreshChest()
    {
        if (CurrentChestID >= Chests.Count)
            CurrentChestID = 0;
        var chest = Chests[CurrentChestID];
        var type = chest.Definition.Type;
        ShowModel(type, type?.Title.GetText(type) ?? "", "chest_open");
        ChestOriginLabel.Text = TranslationProvider.Text(chest.ChestOriginLabel);
        LabelChestCounter.Text = $"{CurrentChestID + 1}/{Chests.Count}";
    }

    private void Browse(int step, string clip)
    {
        if (!isInteractive || handedIn is not null || Chests.Count == 0)
            return;
        CurrentChestID = (CurrentChestID + step + Chests.Count) % Chests.Count;
        isInteractive = false;
        Player.Restart(clip);
        StartRoutine(RefreshChestAfter(SwapDelay));
    }

    private void CheckWaitingChest()
    {
        if (handedIn is not null)
            Open();
    }

    private void ChestShowPurchaseOffer()
    {
        ShowButtons(open: false, browse: false);
        ShowModel(null, TranslationProvider.Text("chest_none"), "chest_to_shop");
        (ChestOriginLabel.Text, LabelChestCounter.Text) = (TranslationProvider.Text("chest_none_hint"), "");
        Player.Restart(Appear);
        var offers = Array.FindAll(m_ShopSystem.ShopItemSet.GetAll<ChestShopItem>(), item =>
            item.ChestDefinition is not null
        );
        offerTween?.Kill();
        if (offers.Length > 0 && m_ChestSystem.CanShowChestInPopup)
            offerTween = Tweens.DelayedCall(OfferDelay, () => OfferChestPurchase(offers[Rng.Range(0, offers.Length)]));
    }

    private void OfferChestPurchase(ChestShopItem item)
    {
        toPurchaseChest = item;
        ShowButtons(open: true, browse: false);
        ShowModel(item.ChestDefinition!.Type, item.DisplayNameSingleLine, "chest_to_shop");
        ChestOriginLabel.Text = "";
        PurchaseButton.Caption.Text = item.DisplayCost;
        PurchaseButton.Object.SetActive(true);
        Player.Restart(Appear);
    }

    private void ChestPurchase(ChestDefinition definition)
    {
        // Buying gems on the way may have replaced this popup; the chest then waits in the inventory.
        if (!IsActiveAndEnabled)
            return;
        SetChest(definition);
        SimpleAppear();
        CheckWaitingChest();
    }

    private IEnumerable<Wait> RefreshChestAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        RefreshChest();
        isInteractive = true;
    }

    private IEnumerable<Wait> GenerateRewardIconsAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        InitRewards(RewardStep);
        yield return Wait.Seconds(2 * RewardStep);
        ClaimButton.Object.SetActive(true);
    }

    private void InitRewards(float step)
    {
        foreach (var (index, gain) in (rewards ?? []).Index().Where(each => each.Item.Amount != 0))
        {
            GridRewardIcons.With(ChestRewardView.Build(gain, (index + 1) * step));
            Audio.Play("Reward Pop", delay: (index + 1) * step);
        }
        rewards = null;
    }
}
