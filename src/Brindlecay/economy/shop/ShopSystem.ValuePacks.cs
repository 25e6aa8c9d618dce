namespace Brindlecay;

// The value packs take turns: one at a time is current, and is discounted for as long as its period runs.
public sealed partial class ShopSystem
{
    private const int NoPack = -1;

    private readonly List<ValuePackItem> boughtValuePacks = [];

    public RuntimeSetEvent AfterValuePackBought { get; } = new();
    public RuntimeSetEvent<ValuePackItem, bool> OnDiscountChanged { get; } = new();

    /// <summary>The position of the current pack in <see cref="RemainingValuePacks"/>, or -1.</summary>
    public int CurrentValuePackIndex { get; private set; }

    public DateTime LastValuePackStart { get; private set; }

    /// <summary>The packs have been switched on.</summary>
    public bool ShowValuePackButton { get; private set; }

    /// <summary>The starter pack is on offer, ahead of all others.</summary>
    public bool ShowStarterValuePackButton { get; private set; }

    /// <summary>The local time at which a pack was last shown on the full screen.</summary>
    public DateTime ShownValuePackTime { get; set; }

    public int TimesShownValuePack { get; set; }
    public int LastShownValuePackIndex { get; set; } = NoPack;
    public string LastShownValuePackId { get; set; } = "";

    /// <summary>The last-chance showing has taken place since the game was loaded.</summary>
    public bool shown15MinutesBeforeEnd { get; set; }

    public List<ValuePackItem> ValuePacks => [.. ShopItemSet.List.OfType<ValuePackItem>()];

    /// <summary>The packs that still take turns, in the order of the balance settings.</summary>
    public List<ValuePackItem> RemainingValuePacks =>
        [
            .. ValuePacks
                .Except(boughtValuePacks)
                .Where(pack => !pack.IsWhalePack)
                .OrderBy(pack => Settings.ValuePackOrder.IndexOf(pack.Name)),
        ];

    public ValuePackItem? CurrentValuePack
    {
        get
        {
            var remaining = RemainingValuePacks;
            if (CurrentValuePackIndex == NoPack || remaining.Count == 0)
                return null;

            if (ShowStarterValuePackButton)
                CurrentValuePackIndex = remaining.FindIndex(pack => pack.ValuePackData.IsStarter);
            else if (!ShowValuePackButton)
                return null;
            else if (CurrentValuePackIndex >= remaining.Count)
                CurrentValuePackIndex = 0;
            return remaining.ElementAtOrDefault(CurrentValuePackIndex);
        }
    }

    /// <summary>
    /// The seconds left of the current pack's period; negative once it is over, and never more than the period, even
    /// when the clock has been set back past its start.
    /// </summary>
    public double GetDuration(ValuePackData data)
    {
        var period =
            ShowStarterValuePackButton && data.CustomDuration != 0
                ? data.CustomDuration
                : Settings.ValuePackDurationNew;
        return period - Math.Max(0, (hourglassSystem.UtcNow - LastValuePackStart).TotalSeconds);
    }

    public bool IsDiscounted(ValuePackItem? pack) =>
        pack is not null && pack == CurrentValuePack && GetDuration(pack.ValuePackData) > 0;

    /// <summary>Starts the next pack's period.</summary>
    /// <param name="buy">The current pack was bought, so that the next one has already taken its position.</param>
    public void NextValuePack(bool buy)
    {
        var remaining = RemainingValuePacks.Count;
        var next = buy ? CurrentValuePackIndex : CurrentValuePackIndex + 1;
        if (remaining == 0)
            CurrentValuePackIndex = NoPack;
        else
            CurrentValuePackIndex = next >= remaining ? 0 : next;
        ShowStarterValuePackButton = false;
        ResetTime();
    }

    /// <summary>Starts the current pack's period anew.</summary>
    public void ResetTime()
    {
        LastValuePackStart = hourglassSystem.UtcNow;
        SaveGameRequest.RequestSaveGame();
    }

    public void ShowButton()
    {
        ShowValuePackButton = true;
        SaveGameRequest.RequestSaveGame();
    }

    public void ShowStarterButton()
    {
        ShowStarterValuePackButton = true;
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Records the pack with this product id as bought, without granting it.</summary>
    public void AddBoughtValuePackFix(string sku)
    {
        if (ValuePacks.Find(pack => pack.IsSoldAs(sku)) is { } pack && !boughtValuePacks.Contains(pack))
            boughtValuePacks.Add(pack);
    }
}
