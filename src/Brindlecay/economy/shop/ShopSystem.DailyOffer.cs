namespace Brindlecay;

public sealed partial class ShopSystem
{
    private const int NoOffer = -1;

    [Wired("headquarters")]
    private readonly Building headquarters = null!;

    // Saves hold a position in this list: new offers go at the end of the content file.
    private List<DailyIAPItem> dailyIaps = [];
    private int currentDailyOfferIndex = NoOffer;

    public RuntimeSetEvent<DailyIAPItem?> OnSpecialOfferChanged { get; } = new();

    /// <summary>A tick of the clock while the daily offer still runs.</summary>
    public RuntimeSetEvent OnIncreaseTick { get; } = new();

    /// <summary>When the period of the current daily offer began.</summary>
    public DateTime LastBuyTime { get; private set; }

    /// <summary>
    /// The special offer, drawn anew whenever its period runs out, which is not tied to the hour the chores renew at.
    /// When none has been drawn yet, reading this draws one.
    /// </summary>
    public DailyIAPItem? CurrentDailyOffer
    {
        get
        {
            if (currentDailyOfferIndex == NoOffer)
                DrawDailyOffer();
            var offer = dailyIaps.ElementAtOrDefault(currentDailyOfferIndex);
            if (offer is null)
                OnSpecialOfferChanged.Invoke(null);
            return offer;
        }
    }

    public bool IsDailyOfferAvailable => CurrentDailyOffer is not null;

    /// <summary>
    /// The seconds left of the daily offer; negative once its period is over, and never more than the period, even
    /// when the clock has been set back past its start.
    /// </summary>
    public int GetTimeRemaining =>
        Settings.SpecialOfferDuration
        - (int)Math.Clamp((hourglassSystem.UtcNow - LastBuyTime).TotalSeconds, 0, int.MaxValue);

    private void OnTick(DateTime time)
    {
        if (!hourglassSystem.IsEnforced)
            return;
        LastBuyTime = hourglassSystem.NotAfterNow(LastBuyTime);
        LastValuePackStart = hourglassSystem.NotAfterNow(LastValuePackStart);
        if (GetTimeRemaining >= 0)
            OnIncreaseTick.Invoke();
        else
            RotateDailyOffer();
    }

    private void RotateDailyOffer()
    {
        currentDailyOfferIndex = NoOffer;
        LastBuyTime = hourglassSystem.UtcNow;
        OnSpecialOfferChanged.Invoke(CurrentDailyOffer);
    }

    private void DrawDailyOffer()
    {
        var level = Math.Max(0, headquarters.CurrentLevel - (headquarters.BuildState == BuildState.Building ? 1 : 0));
        var candidates = dailyIaps.FindAll(offer => offer.LevelMin <= level && level <= offer.LevelMax);
        if (candidates.Count == 0)
            return;

        // Both ends of the range can be drawn, which gives the first candidate one chance more than its weight.
        var roll = Rng.Range(0, candidates.Sum(offer => offer.Occurence) + 1);
        var reached = 0;
        currentDailyOfferIndex = dailyIaps.IndexOf(candidates.First(offer => (reached += offer.Occurence) >= roll));
        SaveGameRequest.RequestSaveGame();
    }
}
