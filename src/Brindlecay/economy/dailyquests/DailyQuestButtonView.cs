/*
 * Keeps the map's daily quest button in step with the quests. Once the game has loaded, it
 * subscribes to quests being collected, completed or generated, and each event recomputes the
 * button's state.
 */
namespace Brindlecay.UI;

/// <summary>The map's button to the daily quests. It shows while any is left, and calls while a chest waits.</summary>
public sealed class DailyQuestButtonView : LoadedGameView
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    [Wired]
    private readonly DailyQuestSet m_DailyQuestSet = null!;

    private readonly Subscriptions subscriptions = new();

    public required RailButton DailyQuestButton { get; init; }

    /// <summary>
    /// Reads everything afresh from the quest system, so it can be called at any time and in any
    /// order.
    /// </summary>
    public void RefreshButton() =>
        DailyQuestButton.Show(
            m_DailyQuestSystem is { GameHasDailyQuests: true, HasAllCollected: false },
            isCalling: m_DailyQuestSystem.CanCollectAny
        );

    internal static DailyQuestButtonView Build()
    {
        var button = RailButton.Build("DailyQuestButton", "daily/quests", "daily_quest_popup");
        return button.Object.Add(new DailyQuestButtonView { DailyQuestButton = button });
    }

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(m_DailyQuestSet.OnCollectedQuest, _ => RefreshButton());
        subscriptions.Add(m_DailyQuestSet.OnCompletedQuest, _ => RefreshButton());
        subscriptions.Add(m_DailyQuestSet.OnGenerateNewQuests, _ => RefreshButton());
        // The events report only later changes, so the first state is set here.
        RefreshButton();
    }

    protected override void OnUnloaded() => subscriptions.Clear();
}
