namespace Brindlecay;

/// <summary>Draws the day's quests at 05:00 local time, counts their progress and pays their chests.</summary>
public sealed partial class DailyQuestSystem : GameSystem
{
    private const int ResetHour = 5;
    private static readonly DateTime NoResetYet = DateTime.MaxValue;

    /// <summary>Its cap is the number of quests a day, its value the reward tier.</summary>
    [Wired("daily_quest_slots")]
    private readonly Resource DailyQuestSlots = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly DailyQuestSet m_DailyQuestSet = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    private readonly List<DailyQuestInstance> quests = [];

    /// <summary>The number of slots that today's quests were drawn for.</summary>
    private int previousSlots;

    public DailyQuestChestRewards ChestRewards { get; init; } = new();
    public IReadOnlyList<DailyQuestInstance> QuestInstances => quests;

    /// <summary>When today's quests end, in local time.</summary>
    public DateTime NextReset { get; private set; } = NoResetYet;

    public int Slots => DailyQuestSlots.Amount.Cap;
    public int RewardTier => DailyQuestSlots.Value;
    public bool GameHasDailyQuests => DailyQuestSlots.Cap.GetCap() > 0;
    public bool CanCollectAny => quests.Exists(quest => quest.CanCollect);
    public bool HasAllCollected => quests.TrueForAll(quest => quest.IsDone && quest.RewardCollected);

    /// <summary>The time left for today's quests, or a request to go online while the clock is not trusted.</summary>
    public string TimerText =>
        m_HourglassSystem.IsEnforced
            ? ViewUtils.FormatTime(LeftUntil(NextReset, m_HourglassSystem.LocalNow).TotalSeconds, colons: false)
            : TranslationProvider.Text("daily_quests_go_online");

    /// <summary>
    /// What the player's own clock will read when the next quests come. The game's local time keeps only the whole
    /// hours of the time zone it was first saved in, so this is the player's clock now plus the timer's time left.
    /// </summary>
    public DateTime ResetOnPlayersClock
    {
        get
        {
            var now = m_HourglassSystem.LocalNow;
            var next = NextReset == NoResetYet ? ResetAfter(now) : NextReset;
            return App.Current.Clock.GetLocalNow().DateTime + LeftUntil(next, now);
        }
    }

    public bool HasQuestOfType(DailyQuestType type) => FindQuest(type) is not null;

    /// <summary>Puts the chest of a finished quest into the inventory, flying from <paramref name="source"/>.</summary>
    public void CollectQuestReward(DailyQuestInstance quest, SceneObject? source)
    {
        if (!quest.CanCollect)
            return;

        quest.RewardCollected = true;
        var chest = ChestRewards.GetChestDefinition(quest.Definition.Material, quest.RewardTier);
        m_ChestSystem.Claim(m_ChestSystem.Generate(chest), source);
        m_DailyQuestSet.OnCollectedQuest.Invoke(quest);
    }

    /// <summary>
    /// Replaces today's quests, uncollected rewards and all. Needs the trusted clock. A day without slots has no
    /// quests: its clear-all quest would have a goal of -1 and pay its chest for nothing.
    /// </summary>
    public void GenerateNewDailyQuests()
    {
        if (!m_HourglassSystem.IsEnforced)
            return;

        previousSlots = Slots;
        quests.Clear();
        if (Slots > 0)
        {
            quests.Add(GenerateQuest(DailyQuestType.ClearDaily));
            DrawQuests(Slots - 1);
        }

        NextReset = ResetAfter(m_HourglassSystem.LocalNow);
        m_DailyQuestSet.OnGenerateNewQuests.Invoke(quests);
        SaveGameRequest.RequestSaveGame();
    }

    private DailyQuestInstance? FindQuest(DailyQuestType type) => quests.Find(quest => quest.Type == type);

    private DailyQuestInstance GenerateQuest(DailyQuestType type)
    {
        var definition = m_DailyQuestSet.List.First(each => each.QuestType == type);
        return new DailyQuestInstance
        {
            Definition = definition,
            Cap = type == DailyQuestType.ClearDaily ? Slots - 1 : definition.DrawGoal(),
            RewardTier = RewardTier,
        };
    }

    /// <summary>Adds quests of types that the day does not have yet, for as long as there are such types.</summary>
    private void DrawQuests(int count)
    {
        var types = Enum.GetValues<DailyQuestType>()
            .Where(type =>
                type is not (DailyQuestType.None or DailyQuestType.ClearDaily or DailyQuestType.FightParticipate)
            )
            .Where(type => !HasQuestOfType(type))
            .ToList();

        for (var drawn = 0; drawn < count && types.Count > 0; drawn++)
        {
            var type = types[Rng.Range(0, types.Count)];
            types.Remove(type);
            quests.Add(GenerateQuest(type));
        }

        FindQuest(DailyQuestType.ClearDaily)?.Cap = Math.Min(Slots, quests.Count) - 1;
    }

    /// <summary>Starts a new day when the old one is over, and says whether it did.</summary>
    private bool CheckEnd()
    {
        var isOver = NextReset == NoResetYet || m_HourglassSystem.LocalNow > NextReset;
        if (!isOver || !m_HourglassSystem.IsEnforced)
            return false;

        GenerateNewDailyQuests();
        return true;
    }

    private void CheckOnTick(DateTime time)
    {
        // The day's quests never last past the next 05:00, even when they were drawn while the clock stood further on.
        var now = m_HourglassSystem.LocalNow;
        if (NextReset != NoResetYet && NextReset > ResetAfter(now))
        {
            NextReset = ResetAfter(now);
            SaveGameRequest.RequestSaveGame();
        }
        CheckEnd();
    }

    private void CheckOnEnforced(DateTime time) => CheckSlots();

    /// <summary>Fills the slots that were gained during the day, keeping the progress made so far.</summary>
    private void CheckSlots()
    {
        if (DailyQuestSlots.Cap.GetCap() <= previousSlots)
            return;

        if (previousSlots == 0)
        {
            GenerateNewDailyQuests();
            return;
        }

        DrawQuests(Slots - previousSlots);
        previousSlots = Slots;
        m_DailyQuestSet.OnGenerateNewQuests.Invoke(quests);
        if (FindQuest(DailyQuestType.ClearDaily) is { } clearAll)
            m_DailyQuestSet.OnChanged.Invoke(clearAll);

        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>
    /// The wait for the next quests: never more than a day, even when the clock has been set back past the start of
    /// today's.
    /// </summary>
    private static TimeSpan LeftUntil(DateTime next, DateTime now) =>
        next <= now ? TimeSpan.Zero
        : next - now > TimeSpan.FromDays(1) ? TimeSpan.FromDays(1)
        : next - now;

    private static DateTime ResetAfter(DateTime now) =>
        now.Date.AddDays(now.Hour < ResetHour ? 0 : 1).AddHours(ResetHour);
}
