using System.Globalization;
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>
/// The trusted clock: the device's time corrected by the server's, so that winding the device on gains nothing. It
/// ticks only while that correction holds, and records the gaps for the rules that make up for them.
/// </summary>
public sealed class HourglassSystem : GameSystem
{
    /// <summary>Older saves store this for a zone not yet measured; newer ones say apart that it was measured.</summary>
    private const int UnknownOffset = -1;

    private const string ZoneKnownKey = "TimeZoneKnown";

    private readonly List<HourglasCheckpoint> timeline = [];
    private readonly List<HourglasCheckpoint> live = [];
    private bool hasLastTime;
    private DateTime lastTime;
    private DateTime lastTickSecondsInvoke;
    private TimeSpan delta;
    private int? timeZoneOffset;

    public RuntimeSetEvent OnInvalidated { get; } = new();
    public RuntimeSetEvent<DateTime> OnEnforced { get; } = new();
    public RuntimeSetEvent OnChecked { get; } = new();
    public RuntimeSetEvent OnBeginCheck { get; } = new();

    /// <summary>Every frame.</summary>
    public RuntimeSetEvent<DateTime> OnTick { get; } = new();

    /// <summary>At the first tick that comes more than a second after the last of these.</summary>
    public RuntimeSetEvent<DateTime> OnTickSeconds { get; } = new();

    /// <summary>The time away runs from each offline checkpoint to the next online one.</summary>
    public RuntimeSetEvent<List<HourglasCheckpoint>> OnOfflineDuration { get; } = new();

    /// <summary>The server has answered, well or badly, since trusted time last stopped.</summary>
    public bool IsChecked { get; private set; }

    /// <summary>The server's last answer was good and still holds.</summary>
    public bool IsEnforced { get; private set; }

    /// <summary>Keeps running on the last correction while the clock is not enforced.</summary>
    public DateTime UtcNow => DeviceUtcNow + delta;

    /// <summary>In the zone where the game was first saved, so that travelling does not move the daily resets.</summary>
    public DateTime LocalNow => timeZoneOffset is { } hours ? UtcNow.AddHours(hours) : UtcNow;

    public override bool CanSave => IsEnforced && hasLastTime;

    private static DateTime DeviceUtcNow => App.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Applies the server's answer.</summary>
    public void Enforce(bool isEnforced, DateTime time)
    {
        IsChecked = true;
        IsEnforced = isEnforced;
        if (isEnforced)
        {
            delta = time - DeviceUtcNow;
            RestoreOffline();
            OnEnforced.Invoke(UtcNow);
            Tick();
        }
        else
        {
            OnInvalidated.Invoke();
        }
        OnChecked.Invoke();
    }

    public void Invalidate()
    {
        SaveOffline();
        IsChecked = false;
        IsEnforced = false;
        OnInvalidated.Invoke();
    }

    /// <summary>
    /// The start of a timer, moved back to the trusted now when it lies after it, as when it was taken while the clock
    /// stood further on. The timer then runs its own length from now: the wait is never lengthened, and its countdown
    /// moves. A moved start is saved.
    /// </summary>
    public DateTime NotAfterNow(DateTime start) => StartNotAfter(start, UtcNow);

    /// <summary>The rule of <see cref="NotAfterNow"/>, for a now of the caller's.</summary>
    public static DateTime StartNotAfter(DateTime start, DateTime now)
    {
        if (start <= now)
            return start;
        SaveGameRequest.RequestSaveGame();
        return now;
    }

    /// <summary>
    /// The device's calendar was set by <paramref name="jump"/> while the game ran. The correction was measured against
    /// the calendar as it stood, so it takes the jump back: trusted time carries on from where it stood, and what is
    /// started before the server answers again starts then. Until that answer the clock is not trusted, and the
    /// offline checkpoint it records lies where trusted time stopped, so the jump counts as no time away.
    /// </summary>
    public void OnDeviceClockSet(TimeSpan jump)
    {
        delta -= jump;
        Invalidate();
    }

    public void Tick()
    {
        if (!IsEnforced)
            return;

        lastTime = UtcNow;
        hasLastTime = true;
        OnTick.Invoke(lastTime);
        // Either way round, since the clock may be set back.
        if ((lastTime - lastTickSecondsInvoke).Duration() > TimeSpan.FromSeconds(1))
        {
            OnTickSeconds.Invoke(lastTime);
            lastTickSecondsInvoke = lastTime;
        }
    }

    /// <summary>Hands the checkpoints over, once there is a pair of them and the clock is enforced.</summary>
    public void TryToConsumeOfflineTime()
    {
        timeline.AddRange(live);
        live.Clear();
        if (timeline.Count < 2 || !IsEnforced)
            return;

        OnOfflineDuration.Invoke([.. timeline]);
        timeline.Clear();
    }

    public void SaveOffline()
    {
        if (hasLastTime)
            live.Add(new HourglasCheckpoint(UtcNow, Online: false));
        hasLastTime = false;
    }

    public void RestoreOffline()
    {
        if (!hasLastTime)
            live.Add(new HourglasCheckpoint(UtcNow, Online: true));
    }

    public override void Save(SaveLoad saveLoad)
    {
        timeZoneOffset ??= App.Current.Clock.LocalTimeZone.GetUtcOffset(UtcNow).Hours;

        var saved = new Fb.HourglassT
        {
            HasLast = hasLastTime,
            LastTime = TimeUtility.ToString(lastTime),
            TimeZoneOffset = timeZoneOffset.Value,
        };
        saveLoad.hourglassOffset = saveLoad.Pack(saved, Fb.Hourglass.Pack);
        // Without this mark a stored -1 reads as a zone not yet measured, and a player an hour west of UTC would
        // see the daily resets an hour early on their own clock.
        saveLoad.SetInt(ZoneKnownKey, 1);
    }

    public override Task Load(SaveLoad saveLoad)
    {
        if (saveLoad.gameData.Hourglass is { } saved)
        {
            if (saved.HasLast && !string.IsNullOrEmpty(saved.LastTime))
                timeline.Add(new HourglasCheckpoint(TimeUtility.ToDateTime(saved.LastTime), Online: false));
            var isKnown = saved.TimeZoneOffset != UnknownOffset || saveLoad.GetInt(ZoneKnownKey, 0) == 1;
            timeZoneOffset = isKnown ? saved.TimeZoneOffset : null;
            Log.Info($"timezone offset: {timeZoneOffset?.ToString(CultureInfo.InvariantCulture) ?? "unknown"}");
        }
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        IsChecked = false;
        IsEnforced = false;
        hasLastTime = false;
        timeline.Clear();
        live.Clear();
    }
}
