/*
 * Keeps one row for each quest in DailyQuestSystem's list. Init stores the caller's callback and
 * draws at once, and while the component is active OnGenerateNewQuests draws again. A draw rebinds
 * the rows that exist, spawns the missing ones, destroys the surplus, then switches the note and
 * the hint and invokes the callback.
 */
namespace Brindlecay.Popup;

/// <summary>A row for each of today's quests. The rows are reused when a new day is drawn while it is open.</summary>
public sealed class DailyQuestGridView : Component
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    [Wired]
    private readonly DailyQuestSet m_DailyQuestSet = null!;

    [Wired(nameof(DailyQuestGridElement))]
    private readonly Template m_GridViewTemplate = null!;

    private readonly Subscriptions subscriptions = new();
    private Action? loadedCallback;

    public List<DailyQuestGridElement> GridViews { get; } = [];

    /// <summary>Stands in for the rows and their hint while the camp has no chores yet.</summary>
    public SceneObject? EmptyNote { get; init; }

    public SceneObject? Hint { get; init; }

    public void Init(Action callback)
    {
        loadedCallback = callback;
        AssignGridViews();
    }

    public void Destroy() => DestroyRowsFrom(0);

    protected override void OnActivated() =>
        subscriptions.Add(m_DailyQuestSet.OnGenerateNewQuests, _ => AssignGridViews());

    protected override void OnInactivated() => subscriptions.Clear();

    private void AssignGridViews()
    {
        var quests = m_DailyQuestSystem.QuestInstances;
        foreach (var (index, quest) in quests.Index())
        {
            // Rows match quests by position: with 3 rows and 5 quests, indexes 0 to 2 are rebound,
            // 3 and 4 spawned. A failed spawn is skipped, so the other quests still get rows.
            if (index < GridViews.Count)
                GridViews[index].Init(quest);
            else if (Spawn(quest) is { } row)
                GridViews.Add(row);
        }
        DestroyRowsFrom(quests.Count);
        // Counts rows, not quests, so the note also appears when no row could be spawned.
        EmptyNote?.SetActive(GridViews.Count == 0);
        Hint?.SetActive(GridViews.Count > 0);
        loadedCallback?.Invoke();
    }

    private DailyQuestGridElement? Spawn(DailyQuestInstance quest)
    {
        DailyQuestGridElement? row = null;
        try
        {
            row = m_GridViewTemplate.Instantiate<DailyQuestGridElement>(Object);
            row.Init(quest);
            return row;
        }
        catch (Exception error)
        {
            // The row is null if Instantiate threw. If Init threw, the row exists but is not in
            // GridViews, so nothing else here would destroy it.
            row?.Object.Destroy();
            FirebaseHelper.LogException(
                new InvalidOperationException(
                    $"Could not generate daily grid elemenet {m_GridViewTemplate.Id} {error.Message} {error.StackTrace}"
                )
            );
            return null;
        }
    }

    private void DestroyRowsFrom(int index)
    {
        // Runs backwards so that RemoveAt does not shift the indexes still to visit.
        for (var i = GridViews.Count - 1; i >= index; i--)
        {
            GridViews[i].Object.Destroy();
            GridViews.RemoveAt(i);
        }
    }
}
