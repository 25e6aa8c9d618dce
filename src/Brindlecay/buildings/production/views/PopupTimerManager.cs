namespace Brindlecay.UI;

/// <summary>Times production on the frame clock, for a scene in which the trusted clock does not tick.</summary>
public sealed class PopupTimerManager : Component
{
    private readonly List<Routine> backgroundTimers = [];
    private Routine? Ticker;

    public required IReadOnlyList<TimedSystem> m_Systems { get; init; }

    public void StartTicking()
    {
        StopTiming();
        Ticker = StartRoutine(Tick());
    }

    public void StopTiming() => Ticker?.Stop();

    /// <summary>Finishes each item now at work once its time has passed, with no ticks in between.</summary>
    public void StartWaitingForFinish()
    {
        foreach (var (system, item) in WorkingItems())
            backgroundTimers.Add(StartRoutine(FinishLater(system, item)));
    }

    public void StopBackgroundTiming()
    {
        backgroundTimers.ForEach(timer => timer.Stop());
        backgroundTimers.Clear();
    }

    private static IEnumerable<Wait> FinishLater(TimedSystem system, ShopItemWithTime item)
    {
        yield return Wait.Seconds(system.TimeLeft(item));
        system.Finish(item);
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            foreach (var (system, item) in WorkingItems())
            {
                system.SetWorking.OnTick.Invoke(item);
                if (system.TimeLeft(item) < 0)
                    system.Finish(item);
            }
        }
    }

    private List<(TimedSystem System, ShopItemWithTime Item)> WorkingItems() =>
        [
            .. m_Systems.SelectMany(system =>
                Enumerable.Reverse(system.SetWorking.List).Select(entry => (system, entry.ItemData!))
            ),
        ];
}
