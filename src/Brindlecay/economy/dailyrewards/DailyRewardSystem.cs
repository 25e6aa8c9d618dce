using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>
/// The calendar of daily chests. It moves on by one for each UTC day on which the game runs; days without play neither
/// count nor break the streak.
/// </summary>
public sealed class DailyRewardSystem : NotificationSenderSystem
{
    /// <summary>For how many days a chest can be collected, its own day included.</summary>
    public const int MAX_BACKLOG = 3;

    private const int NoStreak = -1;
    public const string TimestampKey = "DailyTimestamp";
    public const string StreakKey = "DailyStreak";

    /// <summary>A collected day is saved as its order plus this many times its reward index.</summary>
    private const int IndexPacking = 1000;

    public readonly RuntimeSetEvent<int> OnStreakChanged = new();

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    private readonly List<int> indices = [];

    /// <summary>The last day that was counted, as yyyymmdd.</summary>
    private int savedTimeStamp;

    private DateTime startDate;
    private TimeSpan developerOffset;

    [Wired("daily_rewards")]
    public DailyRewardSet RewardSet { get; private init; } = null!;

    [Wired("daily_rewards_collected")]
    public DailyRewardSet RewardSetCollected { get; private init; } = null!;

    /// <summary>The reward index that each day of <see cref="RewardSetCollected"/> was collected with.</summary>
    public IReadOnlyList<int> Indices => indices;

    /// <summary>The number of days played before today.</summary>
    public int CurrentStreak { get; private set; } = NoStreak;

    /// <summary>Today's place in the cycle.</summary>
    public int modIndex => CycleLength == 0 ? CurrentStreak : CurrentStreak % CycleLength;

    /// <summary>The number of days played before this cycle.</summary>
    public int DayOffset => CurrentStreak - modIndex;

    /// <summary>Which of a day's chests the player gets.</summary>
    public int CurrentIndex => m_TalentSet.Get<BineDaily>().Calculate();

    public int AvaliableRewards => RewardSet.List.Count(CanCollect);
    public bool HasAnyAvailableRewards => AvaliableRewards > 0;
    public override bool CanSave => hourglassSystem.IsEnforced;

    private int CycleLength => RewardSet.List.Count;

    /// <summary>
    /// What the player's own clock will read when the next day's chest comes. Days are counted in UTC, so the hour of
    /// it depends on the player's time zone.
    /// </summary>
    public DateTime NextDayOnPlayersClock
    {
        get
        {
            var now = hourglassSystem.UtcNow;
            return App.Current.Clock.GetLocalNow().DateTime + (now.Date.AddDays(1) - now);
        }
    }

    /// <summary>Whether an hour on the player's own clock falls on the day that clock shows now.</summary>
    public bool IsTodayOnPlayersClock(DateTime hour) => hour.Date == App.Current.Clock.GetLocalNow().Date;

    public bool IsCollected(DailyRewardItem item) => RewardSetCollected.Contains(item);

    /// <summary>The day is today or one of the two before it, within this cycle.</summary>
    public bool InWrappedBacklog(DailyRewardItem item) => item.Order > modIndex - MAX_BACKLOG && item.Order <= modIndex;

    public bool CanCollect(DailyRewardItem? item) =>
        item?.ChestDefinition(CurrentIndex) is not null && !IsCollected(item) && InWrappedBacklog(item);

    /// <summary>Marks the day as collected and hands its chest to the chest popup.</summary>
    public void Collect(DailyRewardItem? item)
    {
        if (item is null || !CanCollect(item) || !hourglassSystem.IsEnforced)
            return;

        m_ChestSystem.Present(item.ChestDefinition(CurrentIndex)!);
        MarkCollected(item, CurrentIndex);
        // A clock set back must not take the counted day back with it, or the true day would begin again.
        savedTimeStamp = Math.Max(savedTimeStamp, DayStamp(hourglassSystem.UtcNow));
        CheckNotificationChange();
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>For developers: pretends that some days have passed.</summary>
    public void ChangeDay(int days)
    {
        developerOffset += TimeSpan.FromDays(days);
        var stamp = DayStamp(hourglassSystem.UtcNow + developerOffset);
        if (stamp > savedTimeStamp)
            BeginDay(stamp);
    }

    public override int GetCurrentNotificationState() =>
        (int)(HasAnyAvailableRewards ? NotificationType.Normal : NotificationType.None);

    public override void Save(SaveLoad saveLoad)
    {
        var table = new Fb.DailyRewardT
        {
            StartDate = TimeUtility.ToString(startDate),
            DaysCollected =
            [
                .. RewardSetCollected.List.Zip(indices, (item, index) => item.Order + index * IndexPacking),
            ],
        };
        saveLoad.dailyRewardOffset = saveLoad.Pack(table, Fb.DailyReward.Pack);
        saveLoad.SetInt(TimestampKey, savedTimeStamp);
        saveLoad.SetInt(StreakKey, CurrentStreak);
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<DailyRewardItem>();

    public override Task Load(SaveLoad saveLoad)
    {
        hourglassSystem.OnEnforced.AddListener(CheckDate);
        hourglassSystem.OnTick.AddListener(CheckDate);
        foreach (var item in saveLoad.Preloaded<DailyRewardItem>())
            RewardSet.Add(item);

        savedTimeStamp = saveLoad.GetInt(TimestampKey, 0);
        CurrentStreak = saveLoad.GetInt(StreakKey, NoStreak);
        if (saveLoad.gameData.DailyReward is not { } saved)
            return Task.CompletedTask;

        startDate = TimeUtility.ToDateTime(saved.StartDate);
        foreach (var packed in saved.DaysCollected)
        {
            if (RewardSet.List.Find(item => item.Order == packed % IndexPacking) is { } day && !IsCollected(day))
                MarkCollected(day, packed / IndexPacking);
        }

        ScheduleNotification();
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        base.Unload();
        developerOffset = TimeSpan.Zero;
        CurrentStreak = NoStreak;
        startDate = default;
        savedTimeStamp = 0;
        indices.Clear();
        RewardSet.RemoveAll(notify: false);
        RewardSetCollected.RemoveAll(notify: false);
        OnStreakChanged.Invoke(CurrentStreak);
        ControllerNotifications.CancelNotification(C.Daily1Id);
        hourglassSystem.OnEnforced.RemoveListener(CheckDate);
        hourglassSystem.OnTick.RemoveListener(CheckDate);
    }

    private static int DayStamp(DateTime time) => time.Year * 10000 + time.Month * 100 + time.Day;

    private void CheckDate(DateTime time)
    {
        if (startDate == default)
            startDate = time;

        if (!hourglassSystem.IsEnforced || DayStamp(time) <= savedTimeStamp)
            return;

        ScheduleNotification();
        BeginDay(DayStamp(time));
    }

    private void BeginDay(int stamp)
    {
        CurrentStreak++;
        RemoveOnWrap();
        OnStreakChanged.Invoke(CurrentStreak);
        savedTimeStamp = stamp;
        CheckNotificationChange();
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Frees today's chest and the later ones of the marks that the last cycle left on them.</summary>
    private void RemoveOnWrap()
    {
        for (var i = indices.Count - 1; i >= 0; i--)
        {
            var item = RewardSetCollected.List[i];
            if (item.Order < modIndex)
                continue;

            indices.RemoveAt(i);
            RewardSetCollected.Remove(item);
        }
    }

    private void MarkCollected(DailyRewardItem item, int rewardIndex)
    {
        indices.Add(rewardIndex);
        RewardSetCollected.Add(item);
    }

    private void ScheduleNotification()
    {
        var now = hourglassSystem.UtcNow;
        var untilMidnight = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        var minimumDelay = GlobalSettings.Instance.Settings.NotificationFactor * 3600;
        ControllerNotifications.Schedule(C.Daily1, C.NotificationTitle, untilMidnight, minimumDelay, C.Daily1Id);
    }
}
