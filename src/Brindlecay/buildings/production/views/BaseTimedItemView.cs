/*
 * Shows one production slot and turns taps on it into calls on the building's TimedSystem.
 * TimedSlotsView decides what the cell is, through SetData, ShowForSale or ShowLocked, and all
 * three end up in Draw, which derives the look from the item's state. While active, the cell
 * redraws on state changes and counts down on ticks of its own item. A tap reads the state afresh
 * from the system and collects, restarts, selects or buys accordingly.
 */
namespace Brindlecay.UI;

/// <summary>One production slot. A tap collects its item, starts it again, selects it, or buys the slot.</summary>
public abstract partial class BaseTimedItemView : Component, ITranslationView
{
    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private TimedItemState previousState = TimedItemState.Empty;
    private bool canBeBought;

    /// <summary>Which opening level a locked cell names, if it is one.</summary>
    private int? lockedInfoIndex;

    public ShopItemWithTime? ItemData { get; private set; }

    /// <summary>Told of a tap on a slot in use that holds nothing, which starts nothing by itself.</summary>
    public Action? EmptyTapped { get; set; }

    /// <summary>The cell shows no slot that the player has: it is for sale or locked.</summary>
    public bool IsPlaceHolder { get; private set; }

    protected abstract TimedSystem m_System { get; }
    protected abstract string CollectSound { get; }
    protected abstract string StartWorkingSound { get; }

    /// <summary>The building levels at which the locked slots open.</summary>
    protected virtual IReadOnlyList<int> InfoLevels { get; } = [2, 3, 4];

    private static int ExtraSlotPrice => GlobalSettings.Instance.Settings.ExtraTimedSlot;

    /// <summary>Makes this a slot in use, with an item or empty.</summary>
    public void SetData(ShopItemWithTime? item)
    {
        (ItemData, IsPlaceHolder, canBeBought, lockedInfoIndex) = (item, false, false, null);
        ItemImage.Sprite = item?.Icon;
        Draw(m_System.GetState(item));
    }

    public void ShowForSale()
    {
        // Draw runs in here and writes a subtitle of its own, so the price has to be set after it.
        ShowPlaceHolder(forSale: true);
        Subtitle.Text = $"{m_ResourceSystem.GemResource.TextIcon}{ExtraSlotPrice}";
    }

    public void ShowLocked(int infoIndex)
    {
        ShowPlaceHolder(forSale: false);
        // Set after ShowPlaceHolder, which clears it; OnLocalizationChange needs it to write the
        // level again in the new language.
        lockedInfoIndex = infoIndex;
        // With the default levels, TimedSlotsView passes 0 for the third cell, which names level
        // 2, and 1 for the fourth, which names level 3. An index outside the list throws.
        Subtitle.Text = TranslationProvider.Text("slot_level", InfoLevels[infoIndex]);
    }

    public void OnLocalizationChange()
    {
        if (lockedInfoIndex is { } infoIndex)
            ShowLocked(infoIndex);
        else if (canBeBought)
            ShowForSale();
        else
            Draw(m_System.GetState(ItemData));
    }

    protected override void OnActivated()
    {
        subscriptions.Add(m_System.SetAll.OnChangeState, OnStateChanged);
        subscriptions.Add(m_System.SetWorking.OnTick, OnTick);
        TranslationProvider.Register(this);
    }

    protected override void OnInactivated()
    {
        TranslationProvider.Unregister(this);
        subscriptions.Clear();
    }

    /// <summary>Has the popup show the item.</summary>
    protected abstract void Select(ShopItemWithTime item);

    protected virtual IReadOnlyList<ResourceCost> GetCosts(ShopItemWithTime item) => item.ResourceCosts;

    private void ShowPlaceHolder(bool forSale)
    {
        (ItemData, IsPlaceHolder, canBeBought, lockedInfoIndex) = (null, true, forSale, null);
        Draw(TimedItemState.Empty);
    }

    private void OnStateChanged(ShopItemWithTime item)
    {
        // The event is raised for the items of the whole building. A cell that is given another
        // item learns of it through SetData, not here.
        if (item == ItemData)
            Draw(m_System.GetState(item));
    }

    private void OnTick(ShopItemWithTime item)
    {
        if (item != ItemData)
            return;
        BarView.SetProgress(m_System.Countdown(item));
        Subtitle.Text = ViewUtils.FormatTime(m_System.Countdown(item).Value);
    }

    private void Draw(TimedItemState state)
    {
        var (isWorking, isDone, isWaiting) = (
            state == TimedItemState.Working,
            state == TimedItemState.Done,
            state == TimedItemState.Waiting
        );
        // Any other state, such as Empty or Locked, is drawn as a free place with its emblem.
        var isFilled = isWorking || isDone || isWaiting;

        // The order matters: a cell for sale is a placeholder too, so it must be tested first to
        // get its own look.
        Background.Sprite = Sprite.Named(
            canBeBought ? "ui/button_gem"
            : isDone ? "ui/card_gold"
            : IsPlaceHolder ? "ui/socket"
            : "ui/card"
        );
        Emblem.Sprite = Sprite.Named(
            canBeBought ? "ui/plus"
            : IsPlaceHolder ? "ui/lock"
            : "ui/slot"
        );
        Emblem.Object.SetActive(!isFilled);
        ItemImage.Object.SetActive(isFilled);
        // A waiting product only remembers the slot's last job: shown faintly, the slot reads as free.
        ItemImage.Alpha = isWaiting ? 0.5f : 1;
        OutlineFrame.Object.SetActive(isWorking || isDone);
        OutlineFrame.Sprite = Sprite.Named(isDone ? "ui/selection" : "ui/selection_blue");
        BarView.Object.SetActive(isWorking);
        FastForward.SetActive(isWorking);
        RestartArrrow.SetActive(isWaiting);
        CancelButton.Object.SetActive(isWaiting);
        // A tap on a waiting slot spends at once, so the slot shows what it takes.
        PriceText.Object.SetActive(isWaiting);
        PriceText.Text = isWaiting && ItemData is { } waiting ? ResourceCost.Price(GetCosts(waiting)) : "";

        Subtitle.Style =
            canBeBought || isDone ? Theme.BarText
            : isFilled ? Theme.TinyStrong
            : Theme.Tiny;
        // A working item gets "slot_empty" here for a moment, until the OnTick call below writes
        // the time left. Placeholders get it too, and their callers replace it.
        Subtitle.Text = TranslationProvider.Text(
            isDone ? "slot_done"
            : isWaiting ? "slot_again"
            : "slot_empty"
        );
        if (isWorking && ItemData is { } item)
        {
            BarView.Init(m_System.Countdown(item));
            OnTick(item);
        }

        // Bursts only on the step from done to waiting. Since previousState is updated afterwards,
        // a second draw of the waiting item, as after a change of language, shows no particles.
        if (isWaiting && previousState == TimedItemState.Done)
            Pooler.Spawn<CollectParticles>(Object).On(Anchor.Center);
        previousState = state;
    }

    private void OnMainButtonClick()
    {
        if (m_TutorialSystem.Refuses(TutorialAction.NoMainButtonClick))
            return;
        if (canBeBought && !m_TutorialSystem.ShowTutorial)
            m_System.BuyExtraSlot(new ResourceCost(m_ResourceSystem.GemResource, ExtraSlotPrice));
        // Cells for sale and locked ones leave here as well, since ShowPlaceHolder sets their item
        // to null.
        if (ItemData is not { } item)
        {
            if (!IsPlaceHolder)
                EmptyTapped?.Invoke();
            return;
        }

        switch (m_System.GetState(item))
        {
            case TimedItemState.Working:
                Select(item);
                break;
            case TimedItemState.Waiting:
                Restart(item);
                break;
            case TimedItemState.Done:
                Audio.Play(CollectSound);
                m_System.Collect(item, Object);
                break;
        }
    }

    private void Restart(ShopItemWithTime item) =>
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            GetCosts(item),
            item.Name,
            item.GetType().FullName!,
            m_System.GetContext(),
            () =>
            {
                // Runs once the costs are paid, for the item that was tapped, even if the cell
                // shows another by then.
                Audio.Play(StartWorkingSound);
                m_System.StartWorking(item);
            }
        );

    private void OnRemoveButtonClick()
    {
        // The cell is not emptied here: TimedSlotsView does that when the waiting set reports the
        // removal.
        if (ItemData is { } item && m_System.IsWaiting(item))
            m_System.Remove(item);
    }
}
