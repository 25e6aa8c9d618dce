namespace Brindlecay.Popup;

/// <summary>Today's quests, a row each. The rows follow when a new day is drawn while it is open.</summary>
public sealed class DailyQuestPopupView : BasePopupView
{
    [Wired]
    private readonly DailyQuestSystem System = null!;

    [Wired]
    private readonly DailyQuestSet m_DailyQuestSet = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly List<DailyQuestGridElement> GridViews = [];

    public required RectObject Rows { get; init; }
    public required Label TimerText { get; init; }

    public override BasePopupView Init()
    {
        AssignGridViews();
        LoadedCallback();
        return base.Init();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        subscriptions.Add(m_DailyQuestSet.OnGenerateNewQuests, _ => AssignGridViews());
        foreach (
            var change in new[]
            {
                m_DailyQuestSet.OnCollectedQuest,
                m_DailyQuestSet.OnCompletedQuest,
                m_DailyQuestSet.OnChanged,
            }
        )
            subscriptions.Add(change, _ => AssignGridViews());
        StartRoutine(KeepTime());
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
    }

    private void AssignGridViews()
    {
        var quests = System.QuestInstances;
        for (; GridViews.Count > quests.Count; GridViews.RemoveAt(GridViews.Count - 1))
            GridViews[^1].Object.Destroy();
        while (GridViews.Count < quests.Count)
            GridViews.Add(DailyQuestGridElement.Build(Rows));
        foreach (var (row, quest) in GridViews.Zip(quests))
            row.Init(quest);
    }

    private IEnumerable<Wait> KeepTime()
    {
        while (true)
        {
            TimerText.Text = System.TimerText;
            yield return Wait.RealSeconds(0.25f);
        }
    }

    [Template(nameof(DailyQuestPopupView))]
    private static DailyQuestPopupView Build() =>
        Kit.Popup(
                "daily_quests_title",
                Kit.Row(
                    Kit.Label("daily_quests_left", Theme.Small).Hug(),
                    Kit.Pill(Kit.Icon("ui/clock", 18), Kit.Label(Theme.Strong).OneLine().As(out var time))
                ),
                Kit.Scroll(Kit.Column().As(out var rows))
            )
            .Hosting(new DailyQuestPopupView { Rows = rows, TimerText = time });
}
