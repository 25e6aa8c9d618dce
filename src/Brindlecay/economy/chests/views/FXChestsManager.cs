/*
 * Runs the chest stage as a cycle: SimpleAppear picks a chest, BeforeRefresh shows it or falls
 * back to a shop offer, Open plays the opening and collects the gains, and Claim clears them and
 * starts again. The flag isInteractive shuts out browsing, opening and buying while a step is
 * under way, and BeforeRefresh or the end of a swap lifts it. SetChest must come before
 * SimpleAppear for a chest to open by itself. Every way out passes through Halt, which stops
 * pending work and settles an unclaimed opening.
 */
namespace Brindlecay.Popup;

/// <summary>Browses the unopened chests, opens one and lays out what it held. With none left it may offer one for sale.</summary>
public sealed partial class FXChestsManager : UIComponent, IPointerDownHandler, IDragHandler
{
    private const float SPEED_MULTIPLIER = 1.2f;
    /// <summary>
    /// At 1.2 times speed this is 0.216 in clip time, just before the swipe jumps sides at 0.22, so
    /// the chest changes while it is farthest out.
    /// </summary>
    private const float SwapDelay = 0.18f;
    /// <summary>
    /// Equals 1.8 in clip time, when the opened chest has settled back into shape.
    /// </summary>
    private const float RewardsDelay = 1.4999999f;
    private const float RewardStep = 0.08333333f;
    /// <summary>
    /// The claim button follows the cards by this much and does not wait for their flights to end.
    /// </summary>
    private const float RevealDelay = 0.16666666f;
    private const float OfferPollSeconds = 0.2f;
    private const float OfferDelay = 1.6666666f;
    private const float SwipeDistance = 40;
    private const int RewardsPerRow = 4;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    /// <summary>
    /// The cards now in the grid. Their number sets the grid's columns, and a tap skips each of
    /// them.
    /// </summary>
    private readonly List<ChestRewardView> RewardIconsGenerated = [];

    /// <summary>A chest that came with the request, and opens by itself when it has landed.</summary>
    private Chest? handedIn;
    /// <summary>
    /// A place in the inventory list, not an identity. It can point past the end once the list gets
    /// shorter, which RefreshChest corrects.
    /// </summary>
    private int CurrentChestID;
    private bool isInteractive = true;
    /// <summary>
    /// While set, an offer stands on the stage: the open button leads to the shop and the purchase
    /// button buys this item.
    /// </summary>
    private ChestShopItem? toPurchaseChest;
    private Tween? offerTween;
    private Routine? rewardsRoutine;
    private Routine? shopOfferRoutine;

    /// <summary>A chest has been opened and not claimed. A claim pays experience, so there is one for each opening.</summary>
    private bool awaitsClaim;

    /// <summary>The gains of the last opening, until their icons are laid out.</summary>
    private List<ResourceGain>? rewards;

    public event Action? CloseCallback;

    /// <summary>The chest at that place of the inventory is now on the stage.</summary>
    public event Action<int>? OnSelected;

    /// <summary>The chest that was at that place of the inventory has been opened.</summary>
    public event Action<int>? OnOpen;

    private List<Chest> Chests => m_ChestSystem.ChestSet.List;

    /// <summary>
    /// The chest must already be in the inventory. The last match is taken as the newest; with no
    /// match the stage just shows the last chest.
    /// </summary>
    public void SetChest(ChestDefinition definition) =>
        handedIn = Chests.FindLast(chest => chest.Definition == definition);

    /// <summary>
    /// An empty inventory gives -1 here, which does no harm because BeforeRefresh turns to the
    /// offer before the index is used.
    /// </summary>
    public void SimpleAppear()
    {
        CurrentChestID = handedIn is null ? Chests.Count - 1 : Chests.IndexOf(handedIn);
        BeforeRefresh();
    }

    public void Next() => Browse(1, ScrollLeft);

    public void Prev() => Browse(-1, ScrollRight);

    public void Open()
    {
        if (!isInteractive || m_TutorialSystem.Refuses(TutorialAction.NoMainButtonClick))
            return;
        if (toPurchaseChest is not null)
        {
            m_Navigation.RequestPopup(Assets.Find<PopupTypeTarget>("shop_popup"));
            return;
        }
        // Covers the empty stage, where the index is -1 or past the end and there is nothing to
        // open.
        if (Chests.ElementAtOrDefault(CurrentChestID) is not { } chest)
            return;

        (handedIn, isInteractive, awaitsClaim) = (null, false, true);
        ShowButtons(open: false, browse: false);
        LabelChestCounter.Text = "";
        Player.Restart(Openning);
        // The gains are handed over at once and only their display waits, so closing early loses
        // the cards but not this call's effect.
        rewards = m_ChestSystem.Open(chest, chestTarget);
        OnOpen?.Invoke(CurrentChestID);
        rewardsRoutine = StartRoutine(GenerateRewardIconsAfter(RewardsDelay));
    }

    public void Claim()
    {
        if (!awaitsClaim)
            return;
        rewardsRoutine?.Stop();
        // Emptied along with the grid, so that a later tap skips no destroyed card and the next
        // opening counts its columns from zero.
        RewardIconsGenerated.Clear();
        ViewUtils.DestroyExisting(GridRewardIcons);
        ClaimButton.Object.SetActive(false);
        // The next chest is set up before the claim is announced, so listeners find the stage
        // already refreshed.
        BeforeRefresh();
        Audio.Play("Claim Chest");
        AnnounceClaim();
    }

    public void PurchaseInPlace()
    {
        // The definition is captured here because the offer may have been cleared by the time the
        // purchase completes.
        if (isInteractive && toPurchaseChest is { ChestDefinition: { } definition } item)
            m_ShopSystem.Buy(item, null, () => ChestPurchase(definition), "chest_popup");
    }

    /// <summary>The outro plays: the screen is closing and goes when it ends.</summary>
    public bool IsLeaving => Player.Current?.Name == Disappear;

    public void Close()
    {
        if (m_TutorialSystem.Blocks(TutorialAction.ClosePopup))
            return;
        // Comes before the outro, so that no pending routine or offer can restart a clip and
        // replace the one that closes the screen.
        Halt();
        Player.Play(Disappear);
    }

    /// <summary>A chest that was handed in opens by itself once it has landed.</summary>
    public void CheckWaitingChest()
    {
        // Open clears handedIn, so the landing of the following chest does not set off another
        // opening.
        if (handedIn is not null)
            Open();
    }

    public void CloseEnd() => CloseCallback?.Invoke();

    /// <summary>Hurries whatever is playing to its end, except the landing of a chest.</summary>
    public void TryToSkipAnimation()
    {
        if (Player.Current?.Name is Openning or Disappear)
            Player.SkipToEnd();
        // Passing zero lays the cards out without flight. If the routine had already laid them out
        // and was only waiting to show the button, rewards is null by now and no card is added
        // twice.
        if (rewardsRoutine is { IsRunning: true })
        {
            rewardsRoutine.Stop();
            InitRewards(0);
            DisplayRewards();
        }
        foreach (var icon in RewardIconsGenerated)
            icon.Skip();
    }

    public void OnPointerDown(PointerEvent pointer) => TryToSkipAnimation();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Measured from press to release: going from 300 to 250 gives -50 and shows the next
        // chest, while a move of 20 either way does nothing.
        var distance = pointer.Position.X - pointer.PressPosition.X;
        if (distance <= -SwipeDistance)
            Next();
        else if (distance >= SwipeDistance)
            Prev();
    }

    protected override void OnInactivated() => Halt();

    /// <summary>However the popup goes, an unopened chest stays in the inventory and an opened one counts as claimed.</summary>
    private void Halt()
    {
        StopAllRoutines();
        // The tween is not a routine, so StopAllRoutines does not cover it; left alive, it would
        // put an offer on a closing stage.
        offerTween?.Kill();
        (handedIn, isInteractive) = (null, false);
        if (awaitsClaim)
            AnnounceClaim();
    }

    private void AnnounceClaim()
    {
        // Cleared before the event, so a listener that closes the popup does not cause a second
        // claim through Halt.
        awaitsClaim = false;
        m_ChestSystem.OnChestClaimed.Invoke(null);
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
        // A handed-in chest hides the buttons, since it is about to open without the player.
        ShowButtons(open: handedIn is null, browse: handedIn is null);
        RefreshChest();
        Player.Restart(Appear);
    }

    private void RefreshChest()
    {
        // Needs at least one chest, which the callers check. An index past the end returns to the
        // first.
        if (CurrentChestID >= Chests.Count)
            CurrentChestID = 0;
        var chest = Chests[CurrentChestID];
        var type = chest.Definition.Type;
        ShowModel(type, type?.Title.GetText(type) ?? "", "chest_open");
        ChestOriginLabel.Text = TranslationProvider.Text(chest.ChestOriginLabel);
        LabelChestCounter.Text = $"{CurrentChestID + 1}/{Chests.Count}";
        OnSelected?.Invoke(CurrentChestID);
    }

    private void Browse(int step, string clip)
    {
        if (!isInteractive || handedIn is not null || Chests.Count == 0)
            return;
        // Adding the count keeps a step back from going negative: from 0 of 4, (0 - 1 + 4) % 4
        // gives 3.
        CurrentChestID = (CurrentChestID + step + Chests.Count) % Chests.Count;
        isInteractive = false;
        Player.Restart(clip);
        StartRoutine(RefreshChestAfter(SwapDelay));
    }

    private void ChestShowPurchaseOffer()
    {
        ShowButtons(open: false, browse: false);
        ShowModel(null, TranslationProvider.Text("chest_none"), "chest_to_shop");
        (ChestOriginLabel.Text, LabelChestCounter.Text) = (TranslationProvider.Text("chest_none_hint"), "");
        Player.Restart(Appear);
        // An earlier search or delayed offer is dropped first, so that only one can be pending.
        shopOfferRoutine?.Stop();
        offerTween?.Kill();
        shopOfferRoutine = StartRoutine(TryToShowChestOffer());
    }

    private IEnumerable<Wait> TryToShowChestOffer()
    {
        ChestShopItem[] offers;
        // Polls until the shop has a chest to sell. The check that follows is made once, and if it
        // fails the empty stage remains.
        while ((offers = FindOffers()).Length == 0)
            yield return Wait.Seconds(OfferPollSeconds);
        if (!m_ChestSystem.CanShowChestInPopup)
            yield break;

        var offer = offers[Rng.Range(0, offers.Length)];
        offerTween = Tweens.DelayedCall(OfferDelay, () => OfferChestPurchase(offer));
    }

    /// <summary>
    /// Items without a definition are left out, which OfferChestPurchase relies on when it reads
    /// the type.
    /// </summary>
    private ChestShopItem[] FindOffers() =>
        Array.FindAll(m_ShopSystem.ShopItemSet.GetAll<ChestShopItem>(), item => item.ChestDefinition is not null);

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
        // The same path as a chest handed in from outside, but opened straight away: the opening
        // clip replaces the landing that SimpleAppear has just started.
        SetChest(definition);
        SimpleAppear();
        CheckWaitingChest();
    }

    private IEnumerable<Wait> RefreshChestAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        RefreshChest();
        // Input returns while the new chest is still sliding in, so quick browsing need not wait
        // for the whole clip.
        isInteractive = true;
    }

    private IEnumerable<Wait> GenerateRewardIconsAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        InitRewards(RewardStep);
        yield return Wait.Seconds(RevealDelay);
        DisplayRewards();
    }

    private void InitRewards(float step)
    {
        // Places are numbered before empty gains are dropped, so a gap stays in the rhythm:
        // amounts 5, 0 and 3 give delays of about 0.08 and 0.25.
        foreach (var (index, gain) in (rewards ?? []).Index().Where(each => each.Item.Amount != 0))
            RewardIconsGenerated.Add(ChestRewardView.Spawn(GridRewardIcons, gain, chestTarget, (index + 1) * step));
        // Two cards make two columns and six make four; with no card the count is still one.
        GridRewardIcons.Get<GridLayout>()!.Columns = Math.Clamp(RewardIconsGenerated.Count, 1, RewardsPerRow);
        rewards = null;
    }

    private void DisplayRewards() => ClaimButton.Object.SetActive(true);
}
