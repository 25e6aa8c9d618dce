/*
 * Rewrites a label with the system's TimerText, in a routine started on activation.
 */
namespace Brindlecay.Popup;

/// <summary>Counts down to the next day's quests.</summary>
public sealed class DailyQuestTimerView : Component
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    public required Label TimerText { get; init; }

    internal static DailyQuestTimerView Build() =>
        Kit.Row(Kit.Icon("ui/clock", 16), Kit.Label(Theme.Small).OneLine().Align(Anchor.Left).Flex().As(out var time))
            .Gap(4)
            .Add(new DailyQuestTimerView { TimerText = time });

    protected override void OnActivated() => StartRoutine(KeepTime());

    private IEnumerable<Wait> KeepTime()
    {
        while (true)
        {
            TimerText.Text = m_DailyQuestSystem.TimerText;
            // The text is read again every quarter second, so a new second, or a switch to the
            // go-online request, shows with little delay.
            yield return Wait.RealSeconds(0.25f);
        }
    }
}
