/*
 * Carries the shop's state from one session to the next. Load fills the item set and the list of
 * daily offers first, because Restore looks up saved ids and product ids in them, and only then
 * starts listening to the clock. Restore reads the value pack state from the save's table or, for
 * older saves, from separate keys. Unload puts the fields back to their starting values, so a
 * newly saved field needs its place in Save, Restore and Unload alike.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class ShopSystem
{
    /// <summary>
    /// The first version whose packs are read from the table; saves up to and including the legacy
    /// version use the keys.
    /// </summary>
    private const int PacksInTableVersion = C.ShopKeyValuePairSavingLegacy + 1;

    // Nothing adds to these any more, but old saves have some and keep them.
    private readonly List<IAPItem> boughtSpecialOffers = [];

    public override void Preload(SaveLoad saveLoad)
    {
        saveLoad.PreloadAll<ChestShopItem>();
        saveLoad.PreloadAll<IAPItem>();
        saveLoad.PreloadAll<DailyIAPItem>();
    }

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var item in saveLoad.Preloaded<ChestShopItem>().Concat<IShopItem>(saveLoad.Preloaded<IAPItem>()))
            ShopItemSet.Add(item);
        dailyIaps = [.. saveLoad.Preloaded<DailyIAPItem>()];
        // A new game starts its offer period now. Restore also falls back on this value when the
        // save has no usable time.
        LastBuyTime = hourglassSystem.UtcNow;
        if (saveLoad.gameData.Shop is { } saved)
            Restore(saved, saveLoad);

        // Listening starts after Restore, since a tick on unrestored times could rotate the daily
        // offer. OnTick itself does nothing until the clock is enforced.
        hourglassSystem.OnTick.AddListener(OnTick);
        hourglassSystem.OnEnforced.AddListener(OnTick);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Bought packs are stored by product id, which AddBoughtValuePackFix resolves on loading, but
    /// the daily offer by its position in the list.
    /// </summary>
    public override void Save(SaveLoad saveLoad)
    {
        var shop = new Fb.ShopT
        {
            BoughtDailyOffers = [.. boughtSpecialOffers.Select(offer => offer.Id)],
            FirstItemIndex = currentDailyOfferIndex,
            LastBuyTime = TimeUtility.ToString(LastBuyTime),
            LastShowTime = TimeUtility.ToString(ShownValuePackTime),
            TimesShown = TimesShownValuePack,
            IndexShown = LastShownValuePackIndex,
            CurrentValuePackIndex = CurrentValuePackIndex,
            BoughtValuePacks = [.. boughtValuePacks.Select(pack => pack.Sku)],
            LastValuePackStart = TimeUtility.ToString(LastValuePackStart),
            ShowValuePackButton = ShowValuePackButton ? 1 : 0,
            ShowStarterValuePackButton = ShowStarterValuePackButton ? 1 : 0,
            IdShown = LastShownValuePackId is "" ? null : LastShownValuePackId,
        };
        saveLoad.shopOffset = saveLoad.Pack(shop, Fb.Shop.Pack);
    }

    public override void Unload()
    {
        // The listeners go first, so that no tick can work on half-cleared state.
        hourglassSystem.OnTick.RemoveListener(OnTick);
        hourglassSystem.OnEnforced.RemoveListener(OnTick);
        ShopItemSet.RemoveAll(notify: false);

        boughtSpecialOffers.Clear();
        currentDailyOfferIndex = NoOffer;
        LastBuyTime = DateTime.MinValue;

        boughtValuePacks.Clear();
        CurrentValuePackIndex = 0;
        ShowValuePackButton = ShowStarterValuePackButton = shown15MinutesBeforeEnd = false;
        LastValuePackStart = ShownValuePackTime = DateTime.MinValue;
        TimesShownValuePack = 0;
        LastShownValuePackIndex = NoPack;
        LastShownValuePackId = "";
    }

    /// <summary>
    /// True when the save is older than the given version and the game's own version has reached
    /// it. For version 7, a save of 5 predates it in a game at 8, but not in one at 6.
    /// </summary>
    private static bool Predates(SaveLoad saveLoad, int version) =>
        saveLoad.Version < version && GlobalSettings.Instance.Version >= version;

    /// <summary>
    /// DateTime.MinValue counts as no time and gives way to the fallback.
    /// </summary>
    private static DateTime TimeOr(string? text, DateTime fallback) =>
        TimeUtility.ToDateTime(text) is var time && time != DateTime.MinValue ? time : fallback;

    private void Restore(Fb.ShopT saved, SaveLoad saveLoad)
    {
        if (Predates(saveLoad, PacksInTableVersion))
            RestorePacksFromKeys(saveLoad);
        else
            RestorePacks(saved);

        LastBuyTime = TimeOr(saved.LastBuyTime, LastBuyTime);
        // Positions from before the offers were updated are dropped; the next read of
        // CurrentDailyOffer then draws a new one.
        currentDailyOfferIndex = Predates(saveLoad, C.SpecialOfferUpdated) ? NoOffer : saved.FirstItemIndex;
        // Unknown products and packs already restored from the keys are skipped, so nothing is
        // listed twice.
        saved.BoughtValuePacks.ForEach(AddBoughtValuePackFix);
        TimesShownValuePack = saved.TimesShown;
        LastShownValuePackId = saved.IdShown ?? "";
        ShownValuePackTime = TimeUtility.ToDateTime(saved.LastShowTime);
    }

    private void RestorePacks(Fb.ShopT saved)
    {
        // A saved -1 means that no pack was left to take turns. Starting again at 0 lets packs
        // added to the content since then have theirs; if all are bought, CurrentValuePack still
        // answers null.
        var hasRegularPacks = ValuePacks.Exists(pack => !pack.IsWhalePack);
        CurrentValuePackIndex =
            saved.CurrentValuePackIndex == NoPack && hasRegularPacks ? 0 : saved.CurrentValuePackIndex;
        ShowValuePackButton = saved.ShowValuePackButton == 1;
        ShowStarterValuePackButton = saved.ShowStarterValuePackButton == 1;
        // Ids that no longer lead to an IAPItem are dropped.
        boughtSpecialOffers.AddRange(saved.BoughtDailyOffers.Select(ShopItemSet.Find).OfType<IAPItem>());
        // An empty text leaves the start as it is. A text that yields no time starts the period
        // now under an enforced clock, and otherwise leaves it long over.
        if (!string.IsNullOrEmpty(saved.LastValuePackStart))
            LastValuePackStart = TimeOr(
                saved.LastValuePackStart,
                hourglassSystem.IsEnforced ? hourglassSystem.UtcNow : DateTime.MinValue
            );
    }

    private void RestorePacksFromKeys(SaveLoad saveLoad)
    {
        CurrentValuePackIndex = saveLoad.GetInt(C.CurrentValuePackIndex, CurrentValuePackIndex);
        ShowValuePackButton = saveLoad.GetInt(C.ShowValuePackButton, 0) == 1;
        var bought = saveLoad.GetString(C.ValuePacksBought, null)?.Split(',') ?? [];
        // Going through the packs and not the saved ids adds each pack once at most and ignores
        // products that are gone.
        boughtValuePacks.AddRange(ValuePacks.Where(pack => bought.Any(pack.IsSoldAs)));
        LastValuePackStart = TimeUtility.ToDateTime(saveLoad.GetString(C.CurrentPackDateSeen, null));
    }
}
