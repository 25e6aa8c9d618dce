namespace Brindlecay.Popup;

/// <summary>Shows one value pack at a time, with arrows and dots to browse the rest.</summary>
public sealed partial class ValuePackDialogView : PurchaseDialogView
{
    public const string Context = "value_pack_offer";

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private ValuePackItem? m_Data;
    private BaseValuePackView? m_View;
    private bool isDiscount;

    public required RectObject Content { get; init; }
    public required DisplaySwitcher m_DisplaySwitcher { get; init; }
    public required RectObject ValuePackSwitcherUI { get; init; }
    public required ValuePackIndexView m_IndexView { get; init; }
    public required Label discountTextPercent { get; init; }
    public required Label timerText { get; init; }
    public required ISceneNode[] Discounted { get; init; }
    public required ISceneNode[] NoDiscount { get; init; }

    /// <summary>The line under the pack, which fades in once a new pack has slid into place.</summary>
    public required CanvasGroup decoCanvasGroup { get; init; }

    private int ShownIndex => m_ShopSystem.RemainingValuePacks.IndexOf(m_Data!);

    public override void SetCustomData(object data)
    {
        if (data is not ValuePackItem pack)
            return;
        m_Data = pack;
        GenerateVisuals();
    }

    /// <summary>Asked for with no pack, the dialog shows the current one, or else the first.</summary>
    public override BasePopupView Init()
    {
        if (m_Data is not null)
            return base.Init();
        if ((m_ShopSystem.CurrentValuePack ?? m_ShopSystem.RemainingValuePacks.FirstOrDefault()) is { } pack)
            SetCustomData(pack);
        else
            App.Current.Post(RequestHide);
        return base.Init();
    }

    public override void GenerateVisuals()
    {
        var pack = m_Data!;
        var packs = m_ShopSystem.RemainingValuePacks;
        isDiscount = m_ShopSystem.IsDiscounted(pack);
        SetTitleText(pack.DisplayName);
        ValuePackSwitcherUI.SetActive(packs.Count > 1 && !m_ShopSystem.ShowStarterValuePackButton);
        m_IndexView.Init(packs.Count, ShownIndex, packs.FindIndex(m_ShopSystem.IsDiscounted), Browse);
        foreach (var sign in Discounted)
            sign.Object.SetActive(isDiscount);
        foreach (var sign in NoDiscount)
            sign.Object.SetActive(!isDiscount);
        discountTextPercent.Text = $"{pack.DiscountPercent}%";
        ShowTimeLeft();

        m_View ??= AddressablePool.Spawn<BaseValuePackView>(pack.ValuePackData.View, Content);
        m_View.SetValuePack(pack, isDiscount, null, null);
        var regular = PayoutText.Price(pack.Sku);
        SetAllButtons(
            isDiscount ? [PayoutText.Price(pack.DiscountSku), regular] : [regular],
            null,
            [() => TryToPurchase(pack, Context)],
            useSecondaryText: isDiscount
        );
        base.GenerateVisuals();
    }

    protected override void OnActivated()
    {
        subscriptions.Add(m_HourglassSystem.OnTickSeconds, _ => OnTick());
        subscriptions.Add(m_ShopSystem.OnDiscountChanged, OnDiscountChanged);
        base.OnActivated();
    }

    protected override void OnInactivated()
    {
        subscriptions.Clear();
        base.OnInactivated();
    }

    // The switcher clips to a size of its own, so it has to follow the card as that unfolds.
    protected override void OnLateFrame()
    {
        if (m_View?.rectTransform.Height is { } height && height != m_DisplaySwitcher.AsRect().Height)
            m_DisplaySwitcher.Height(height);
    }

    protected override void OnHideEnd()
    {
        if (m_View is not null)
            AddressablePool.Despawn(m_View.Object);
        (m_View, m_Data) = (null, null);
        base.OnHideEnd();
    }

    // A discount may end or begin under the player's eyes, and the price on the button must be the price asked.
    private void OnTick()
    {
        if (m_Data is null || isClosing)
            return;
        if (isDiscount != m_ShopSystem.IsDiscounted(m_Data))
            SwitchTo(m_Data, reverse: true);
        ShowTimeLeft();
    }

    private void ShowTimeLeft() =>
        timerText.Text = ViewUtils.FormatTime(m_ShopSystem.GetDuration(m_Data!.ValuePackData));

    private void OnDiscountChanged(ValuePackItem item, bool start)
    {
        if (item == m_Data)
            SwitchTo(item, reverse: true);
        else if (m_Data is not null)
            GenerateVisuals();
    }

    /// <param name="index">One step past either end wraps round.</param>
    private void Browse(int index)
    {
        var packs = m_ShopSystem.RemainingValuePacks;
        if (index != ShownIndex && packs.Count > 0)
            SwitchTo(packs[(index + 2 * packs.Count) % packs.Count], reverse: index < ShownIndex);
    }

    private void SwitchTo(ValuePackItem pack, bool reverse)
    {
        Tweens.Kill(decoCanvasGroup);
        decoCanvasGroup.Alpha = 0;
        decoCanvasGroup.TweenAlpha(1, 0.2f).WithDelay(0.4f);
        m_DisplaySwitcher.StartSwitch(reverse);
        m_Data = pack;
        GenerateVisuals();
    }
}
