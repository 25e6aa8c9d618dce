namespace Brindlecay;

/// <summary>Moves the value packs on as their periods end, and decides when one is put in front of the player.</summary>
public sealed class ValuePackManager : LoadedGameView
{
    private static readonly TimeSpan LastChance = TimeSpan.FromMinutes(15);

    /// <summary>How long the bar must be left alone before an offer opens: a run of drags is not over at each drop.</summary>
    private const float CalmSeconds = 4;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired(ValuePackButtonView.Popup)]
    private readonly PopupTypeTarget m_OpenValuePack = null!;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    private readonly Subscriptions subscriptions = new();
    private bool hadDiscount;
    private bool hasShownThisTime;
    private bool shownSincePurchase;
    private float lastLetGo = float.NegativeInfinity;

    public required ValuePackButtonView Button { get; init; }

    private static PlayfabSettings Settings => GlobalSettings.Instance.Settings;

    /// <summary>
    /// A finger is on a survivor of the bar, or has just let one go and may be reaching for the next. An offer does not
    /// open over a drag, nor in the middle of a run of them: it waits for the first tick after the bar has been calm.
    /// </summary>
    private bool IsSurvivorHeld => m_CharacterInteractions.List.Count > 0 || Time.UnscaledNow - lastLetGo < CalmSeconds;

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(m_HourglassSystem.OnTickSeconds, _ => OnTick());
        subscriptions.Add(m_ShopSystem.AfterValuePackBought, OnPurchaseComplete);
        subscriptions.Add(m_CharacterInteractions.OnRemoved, _ => lastLetGo = Time.UnscaledNow);
        OnTick();
    }

    protected override void OnUnloaded()
    {
        subscriptions.Clear();
        hadDiscount = hasShownThisTime = false;
    }

    private void OnTick()
    {
        if (!GlobalSettings.Instance.isLoaded || m_ShopSystem.CurrentValuePack is not { } pack)
        {
            Button.SetData(null);
            return;
        }

        if (m_ShopSystem.LastValuePackStart == default)
            m_ShopSystem.ResetTime();
        Button.SetData(pack);
        if (!m_ShopSystem.IsDiscounted(pack))
        {
            m_ShopSystem.NextValuePack(buy: false);
        }
        else if (!hadDiscount)
        {
            hadDiscount = true;
            m_ShopSystem.OnDiscountChanged.Invoke(pack, true);
        }
        ConsiderShowing();
    }

    // Once for each load at most: the first pack at once, later ones once a day, and any in its last quarter of an hour.
    private void ConsiderShowing()
    {
        if (
            hasShownThisTime
            || IsSurvivorHeld
            || !m_HourglassSystem.IsEnforced
            || m_ShopSystem.CurrentValuePack is not { } pack
        )
            return;

        var now = m_HourglassSystem.LocalNow;
        var threshold = now
            .Date.AddHours(Settings.ValuePackShowResetTime)
            .AddDays(m_ShopSystem.ShownValuePackTime.Date == now.Date ? 1 : 0);
        var window = pack.ValuePackData.CustomDuration is not 0 and var own ? own : Settings.ValuePackDurationNew;
        var remaining = m_ShopSystem.LastValuePackStart.AddSeconds(window) - m_HourglassSystem.UtcNow;

        if (hadDiscount && (threshold < now || m_ShopSystem.TimesShownValuePack == 0))
        {
            ShowFullScreenValuePack(pack);
        }
        else if (!m_ShopSystem.shown15MinutesBeforeEnd && remaining > TimeSpan.Zero && remaining < LastChance)
        {
            m_ShopSystem.shown15MinutesBeforeEnd = true;
            ShowFullScreenValuePack(pack);
        }
    }

    // Only the starter pack is ever shown twice. Any other makes way for the next.
    private void ShowFullScreenValuePack(ValuePackItem current)
    {
        if (m_ShopSystem.LastShownValuePackId == current.Sku && !current.ValuePackData.IsStarter)
            m_ShopSystem.NextValuePack(buy: false);
        if (m_ShopSystem.CurrentValuePack is not { } pack)
            return;

        m_ShopSystem.LastShownValuePackId = pack.Sku;
        m_ShopSystem.TimesShownValuePack++;
        m_ShopSystem.ShownValuePackTime = m_HourglassSystem.LocalNow;
        hasShownThisTime = shownSincePurchase = true;
        m_Navigation.RequestPopup(m_OpenValuePack, pack);
        SaveGameRequest.RequestSaveGame();
    }

    private void OnPurchaseComplete()
    {
        shownSincePurchase = false;
        Button.SetData(m_ShopSystem.CurrentValuePack);
        StartRoutine(ShowFullAfter());
    }

    // The pack that follows a purchase is put in front of the player once: a tick may already have opened it over the
    // shop, and closing the shop must not bring the same offer back.
    private IEnumerable<Wait> ShowFullAfter()
    {
        yield return Wait.Until(() => !m_PopupSystem.HasOpenPopups && !IsSurvivorHeld);
        if (!shownSincePurchase && m_HourglassSystem.IsEnforced && m_ShopSystem.CurrentValuePack is { } pack)
            ShowFullScreenValuePack(pack);
    }
}
