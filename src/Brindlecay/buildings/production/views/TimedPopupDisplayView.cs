namespace Brindlecay.UI;

/// <summary>The detail panel of a building that makes things over time: it starts, rushes and collects the selected item.</summary>
public abstract partial class TimedPopupDisplayView : PopupDisplayView
{
    protected const int CostColumns = 4;
    private const float ToastSeconds = 3;

    public ShopItemWithTime? CurrentData => m_Data as ShopItemWithTime;

    protected abstract TimedSystem m_System { get; }
    protected virtual string CollectSound => "Collect Food";

    /// <summary>The main button's text for an item that is in no slot.</summary>
    protected abstract UITranslationLabel StartLabel { get; }

    /// <summary>What is said of an item that is being made.</summary>
    protected abstract UITranslationLabel WorkingLabel { get; }

    /// <summary>Why an item that is held can no longer be made here.</summary>
    protected virtual string LockedLabel(ShopItemWithTime item) => "timed_locked_note";

    /// <summary>
    /// How long the rush button takes no presses after the selected item starts working. It takes the place of the
    /// main button that started it, and the second click of a double click there must not spend gems.
    /// </summary>
    private const float RushHoldSeconds = 0.5f;

    private float startedAt = float.NegativeInfinity;

    /// <summary>The whole seconds that the rush button's price was last read for.</summary>
    private int shownSeconds = -1;

    public override string StartSoundEffect => "Prepare Food";

    public void Init()
    {
        m_TimedView.InitView();
        m_PopupCostView.SpawnRequirements();
    }

    public SceneObject? GetTimedTarget(string name) => m_TimedView.GetTimedTarget(name);

    /// <summary>Whether a slot can take the selected item. Unless silent, a refusal is told to the player.</summary>
    public bool CanPay(bool silent)
    {
        var canStart = CurrentData is { } item && m_System.HasEmptySlot(item) && IsIdle(item);
        if (!canStart && !silent)
            m_System.OnNotEnoughSlots.Invoke();
        return canStart;
    }

    protected override void Listen(Subscriptions events)
    {
        events.Add(m_System.SetWorking.OnTick, OnTick);
        events.Add(m_System.SetAll.OnChangeState, OnChangeState);
        events.Add(m_PopupCostView.OnCostClick, OnMissingClick);
        events.Add(m_TimedView.OnEmptySlotTapped, OnEmptySlotTapped);
    }

    // A free slot does not take a second batch of the selected item; the tap says why, as the panel does.
    private void OnEmptySlotTapped()
    {
        if (CurrentData is not { } item || IsIdle(item))
            return;
        var why = m_System.IsDone(item) ? "toast_collect_first" : "toast_one_batch";
        Toaster.Spawn(TranslationProvider.Text(why, item.Title.GetText(item)), ToastSeconds);
    }

    protected abstract bool IsUnlocked(ShopItemWithTime item);

    protected void SetData(ShopItemWithTime item, bool firstSelect) => SetDataInternal(item, firstSelect);

    protected override IReadOnlyList<ResourceCost> GetCosts() => CurrentData?.ResourceCosts ?? [];

    // The payment may complete long after the click, so the item is the one that was selected then.
    protected override Action? BuyAction() => CurrentData is { } item ? () => Start(item) : null;

    protected override void OnMainButtonClick()
    {
        if (RefusesMainButton() || CurrentData is not { } item)
            return;

        if (m_System.IsDone(item))
        {
            Audio.Play(CollectSound);
            m_System.Collect(item, GetTimedTarget(item.Name));
        }
        else if (IsIdle(item) && CanPay(silent: false))
        {
            CostChecker.PayResourceCosts(
                m_ResourceSystem,
                GetCosts(),
                $"startTimed_{item.Name}",
                "TimedItem",
                m_System.GetContext(),
                BuyAction()
            );
        }
    }

    protected override void RefreshFromTalent(Talent talent) { }

    protected override void OnSwitchComplete()
    {
        if (m_PopupCostView.Object.IsActive)
            m_PopupCostView.PunchUnavailable();
    }

    protected override void RefreshView()
    {
        if (CurrentData is not { } item)
            return;

        var (isIdle, isDone, isUnlocked) = (IsIdle(item), m_System.IsDone(item), IsUnlocked(item));
        var showsTimer = isUnlocked && !isIdle;
        TimerGroup.SetActive(showsTimer);
        RushButton.Object.SetActive(showsTimer && isDone);
        RushForGemsButton.Object.SetActive(showsTimer && !isDone);
        MainButton.Object.SetActive(isIdle);
        LockedNote.Object.SetActive(!isUnlocked);
        if (!isUnlocked)
            LockedNote.Text = TranslationProvider.Text(LockedLabel(item));

        m_PopupCostView.Object.SetActive(isUnlocked && isIdle);
        m_PopupCostView.SetData(item, CostColumns);
        m_PopupCostView.RefreshRequirements(CostColumns);

        SetButtonText(item);
        StatusText.Text = TranslationProvider.Text(isDone ? "timed_ready" : WorkingLabel);
        TimerBar.Init(m_System.Countdown(item));
        if (isDone)
            TimerBar.SetFullAndDone();
        UpdateRushButton(m_System.GetDuration(item));
        OnTick(item);
        base.RefreshView();
    }

    protected virtual void SetButtonText(ShopItemWithTime item)
    {
        MainButtonText.Text = TranslationProvider.Text(m_System.IsWaiting(item) ? "slot_again" : StartLabel);
        PriceOnButton.Text = ResourceCost.Price(GetCosts());
        PriceOnButton.Object.SetActive(PriceOnButton.Text.Length > 0);
        TimeInfo.Text = ViewUtils.FormatTime(m_System.GetDuration(item));
        ClockOnButton.SetActive(true);
    }

    private bool IsIdle(ShopItemWithTime item) =>
        m_System.GetState(item) is TimedItemState.Locked or TimedItemState.Waiting;

    private void Start(ShopItemWithTime item)
    {
        if (!IsIdle(item))
            return;
        m_System.StartWorking(item);
        Audio.Play(StartSoundEffect);
    }

    private void OnChangeState(ShopItemWithTime item)
    {
        if (item != CurrentData)
            return;
        if (m_System.IsWorking(item))
            startedAt = Time.UnscaledNow;
        RefreshView();
    }

    /// <remarks>
    /// The building ticks once a second from when its first item started, and the selected item's seconds turn over
    /// at moments of their own. So its countdown and rush price are brought up to its own seconds here, every frame.
    /// </remarks>
    protected override void OnLateFrame()
    {
        RushForGemsButton.Interactable = Time.UnscaledNow - startedAt >= RushHoldSeconds;
        if (CurrentData is { } item && m_System.IsWorking(item) && m_System.Countdown(item).Value != shownSeconds)
            OnTick(item);
    }

    private void OnTick(ShopItemWithTime item)
    {
        if (item != CurrentData || !m_System.IsWorking(item))
            return;
        TimerBar.SetProgress(m_System.Countdown(item));
        UpdateRushButton(m_System.Countdown(item).Value);
    }

    private void UpdateRushButton(int seconds)
    {
        shownSeconds = seconds;
        RushForGemsPrice.Text = m_ResourceSystem.DurationToGemCost(seconds) is { } cost
            ? TranslationProvider.Text("timed_rush_price", cost.Resource.TextIcon, cost.Amount)
            : TranslationProvider.Text("timed_rush_free");
    }

    // A click on costs that cannot be paid leads to the offer for what is missing.
    private void OnMissingClick()
    {
        if (CanPay(silent: true) && !CostChecker.CheckResourceCosts(m_ResourceSystem, GetCosts()))
            OnMainButtonClick();
    }

    private void RushGems()
    {
        if (CurrentData is not { } item || !m_System.IsWorking(item))
            return;
        // Priced from the seconds the button shows, which are the item's own as of the frame that was pressed. The
        // item may finish by itself while the player is buying the gems.
        RushPrice.Pay(
            m_ResourceSystem,
            shownSeconds,
            () => Rush(item),
            () => m_System.IsWorking(item),
            m_System.GetContext(),
            itemId: "rush",
            itemType: "rush"
        );
    }

    private void Rush(ShopItemWithTime item)
    {
        m_System.RushItem(item);
        Audio.Play("Purchase");
    }
}
