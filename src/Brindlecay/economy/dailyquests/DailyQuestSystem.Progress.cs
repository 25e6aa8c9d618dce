/*
 * Turns game events into progress on today's quests. Subscribe connects the sources at the end of
 * a load; most handlers choose a quest type and an amount and pass them to ApplyProgress, which
 * raises the value, announces it, checks for completion and requests a save. Clock events and
 * changes to the slots resource lead to the day and slot checks instead.
 */
namespace Brindlecay;

public sealed partial class DailyQuestSystem
{
    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired]
    private readonly Logbook m_Logbook = null!;

    [Wired("wood")]
    private readonly Resource Wood = null!;

    [Wired("stone")]
    private readonly Resource Stone = null!;

    [Wired("metal")]
    private readonly Resource Metal = null!;

    [Wired("campfire_type")]
    private readonly ResourceType Food = null!;

    /// <summary>What counts towards today's quests, listened to while a game is loaded.</summary>
    private readonly Subscriptions progress = new();

    /// <param name="resource">What was gathered, for the forage quests.</param>
    public void ApplyProgress(DailyQuestType type, int amount, Resource? resource = null)
    {
        var isForage = type is DailyQuestType.ForageWood or DailyQuestType.ForageStone or DailyQuestType.ForageMetal;
        // Handlers report without asking what was drawn; a type that today lacks ends here. A
        // forage quest also needs the gathered resource to be its definition's own.
        if (FindQuest(type) is not { } quest || (isForage && resource != quest.Definition.Resource))
            return;

        // The value stops at the goal: 8 of 10 plus 5 gives 10.
        quest.Value = Math.Min(quest.Value + amount, quest.Cap);
        m_DailyQuestSet.OnChanged.Invoke(quest);
        CheckIfDone(quest);
        SaveGameRequest.RequestSaveGame();
    }

    private void CheckIfDone(DailyQuestInstance quest)
    {
        // More progress on a finished quest comes through here again, and WasCounted keeps it from
        // being announced or counted twice.
        if (!quest.IsDone || quest.WasCounted)
            return;

        quest.WasCounted = true;
        m_DailyQuestSet.OnCompletedQuest.Invoke(quest);
        // Finishing the clear-all quest must not count towards itself, so the call nests one level
        // at most.
        if (quest.Type != DailyQuestType.ClearDaily)
            ApplyProgress(DailyQuestType.ClearDaily, 1);
    }

    private void Subscribe()
    {
        progress.Add(m_HourglassSystem.OnTick, CheckOnTick);
        progress.Add(m_HourglassSystem.OnEnforced, CheckOnEnforced);
        progress.Add(m_ResourceSet.OnChange, OnResourceChange);
        progress.Add(m_ChestSystem.OnChestOpened, OnChestOpened);
        progress.Add(m_FactorySystem.SetDone.OnAdded, OnFactoryCrafted);
        progress.Add(m_Logbook.OnFightEnd, OnFightEnd);
        progress.Add(m_SmithySystem.OnSmithyItemBuilt, OnCraftTool);
    }

    /// <summary>
    /// Spending arrives as a negative change, so -3 food counts as 3 eaten. A gain that is not
    /// wood, stone or metal maps to None, a type that is never drawn.
    /// </summary>
    private void OnResourceChange(Resource resource, Amount change)
    {
        if (resource == DailyQuestSlots)
            CheckSlots();
        else if (change.Value < 0 && resource.Type == Food)
            ApplyProgress(DailyQuestType.ConsumeFood, -change.Value);
        else if (change.Value > 0)
            ApplyProgress(ForageType(resource), change.Value, resource);
    }

    private DailyQuestType ForageType(Resource resource) =>
        resource == Wood ? DailyQuestType.ForageWood
        : resource == Stone ? DailyQuestType.ForageStone
        : resource == Metal ? DailyQuestType.ForageMetal
        : DailyQuestType.None;

    private void OnChestOpened(Chest chest) => ApplyProgress(DailyQuestType.ChestOpen, 1);

    private void OnFactoryCrafted(TimedItem item) => ApplyProgress(DailyQuestType.CraftFactory, 1);

    private void OnCraftTool(SmithyItem tool, int amount) => ApplyProgress(DailyQuestType.CraftTools, amount);

    private void OnFightEnd(int outcome, string fightName)
    {
        // A win counts for both fight types, any other outcome for participation alone.
        if (outcome == FightOutcome.Won)
            ApplyProgress(DailyQuestType.FightWin, 1);

        ApplyProgress(DailyQuestType.FightParticipate, 1);
    }
}
