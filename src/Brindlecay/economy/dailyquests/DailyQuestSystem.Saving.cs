/*
 * Writes today's quests and their reset time to the save and brings them back. Load fills
 * m_DailyQuestSet first, because drawing and restoring both look definitions up there. It then
 * starts a new day or restores the saved one, and subscribes last, so that events find the list
 * ready. Unload clears this state before another load.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class DailyQuestSystem
{
    public override void Save(SaveLoad saveLoad)
    {
        // With no day drawn yet, a time one second ahead is saved in place of the marker, so a
        // later load finds that day over.
        var nextReset = NextReset == NoResetYet ? m_HourglassSystem.LocalNow.AddSeconds(1) : NextReset;
        var table = new Fb.DailyQuestT
        {
            NextResetTime = TimeUtility.ToString(nextReset),
            Quests = quests.ConvertAll(Write),
        };
        saveLoad.dailyQuestOffset = saveLoad.Pack(table, Fb.DailyQuest.Pack);
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<DailyQuestDefinition>();

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var definition in saveLoad.Preloaded<DailyQuestDefinition>())
            m_DailyQuestSet.Add(definition);

        if (saveLoad.gameData.DailyQuest is { } saved)
        {
            NextReset = TimeUtility.ToDateTime(saved.NextResetTime);
            Log.Info($"Next Reset Time: {NextReset}");
            // CheckEnd draws the new day itself when it returns true. It also returns false when
            // the day is over but the clock is not enforced, and then the old quests are restored.
            if (!CheckEnd() && Slots > 0)
            {
                Log.Info("End is not reached");
                quests.AddRange(saved.Quests.Select(Restore).OfType<DailyQuestInstance>());
                RepairClearAll(droppedQuests: saved.Quests.Count - quests.Count);
            }
        }

        // Counts the loaded slots as filled, so that CheckSlots acts only on slots gained later.
        previousSlots = Slots;
        Subscribe();
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        progress.Clear();
        quests.Clear();
        m_DailyQuestSet.RemoveAll(notify: false);
        NextReset = NoResetYet;
    }

    private static Fb.DailyQuestInstanceT Write(DailyQuestInstance quest) =>
        new()
        {
            DefinitionAssetId = quest.Definition.Id,
            Value = quest.Value,
            Cap = quest.Cap,
            RewardCollected = quest.RewardCollected ? 1 : 0,
            RewardTier = quest.RewardTier,
            WasCounted = quest.WasCounted ? 1 : 0,
        };

    /// <summary>The saved quest, or none when the game no longer has its definition.</summary>
    private DailyQuestInstance? Restore(Fb.DailyQuestInstanceT saved) =>
        m_DailyQuestSet.Find(saved.DefinitionAssetId) is not { } definition
            ? null
            : new()
            {
                Definition = definition,
                Value = saved.Value,
                Cap = saved.Cap,
                RewardCollected = saved.RewardCollected == 1,
                RewardTier = saved.RewardTier,
                WasCounted = saved.WasCounted != 0,
            };

    /// <summary>Makes sure that the day has its clear-all quest, and that this has counted every finished quest.</summary>
    private void RepairClearAll(int droppedQuests)
    {
        if (FindQuest(DailyQuestType.ClearDaily) is not { } clearAll)
            quests.Add(clearAll = GenerateQuest(DailyQuestType.ClearDaily));

        // Dropped quests can no longer be finished, so the goal shrinks to what is left: a goal of
        // 4 with two of five quests dropped becomes 2.
        if (droppedQuests > 0)
            clearAll.Cap = Math.Min(clearAll.Cap, quests.Count - 1);

        // Adds a step for each finished quest not yet counted: a value of 1 with 3 done gets two.
        // ApplyProgress is used so that completion is announced as usual.
        for (var counted = clearAll.Value; counted < DoneCount() && !clearAll.IsDone; counted++)
            ApplyProgress(DailyQuestType.ClearDaily, 1);

        if (DoneCount() == quests.Count - 1 && !clearAll.IsDone)
            ApplyProgress(DailyQuestType.ClearDaily, 1);

        int DoneCount() => quests.Count(quest => quest.IsDone);
    }
}
