namespace Brindlecay;

/// <summary>Pays experience and coins for what the player does, and keeps the player's level in step.</summary>
public sealed partial class RewardSystem : GameSystem
{
    /// <summary>The experience or the level changed.</summary>
    public readonly RuntimeSetEvent OnXpChanged = new();

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly RewardSettings m_RewardSettings = null!;

    [Wired]
    private readonly GameSet m_GameSet = null!;

    [Wired("coin")]
    private readonly Resource coinResource = null!;

    [Wired("experience")]
    private readonly Resource xpResource = null!;

    [Wired("level")]
    private readonly Resource levelResource = null!;

    private readonly List<(int Xp, SceneObject? Place)> rewardQueue = [];

    /// <summary>Where experience flies from when it was earned at no place on screen. The HUD sets it.</summary>
    public SceneObject? SettingsTarget { get; set; }

    /// <summary>Gains are waiting for the experience bar to show them.</summary>
    public bool AreRewardsQueued => rewardQueue.Count > 0;

    /// <summary>Takes all waiting gains as one batch: their sum, and where each came from.</summary>
    public (int Xp, List<SceneObject?> Places) NextReward()
    {
        var batch = (rewardQueue.Sum(reward => reward.Xp), rewardQueue.ConvertAll(reward => reward.Place));
        rewardQueue.Clear();
        return batch;
    }

    /// <summary>Grants experience as it is, with no talent and no coins.</summary>
    public void GainXp(int xp)
    {
        rewardQueue.Add((xp, SettingsTarget));
        m_ResourceSystem.ChangeValue(xpResource, xp);
    }

    /// <summary>For developers: four rewards in a row.</summary>
    public void EnqueueDebug()
    {
        for (var i = 0; i < 4; i++)
            GenerateReward(RewardSource.StoryEnd, SettingsTarget);
    }

    /// <summary>Pays for one event. What happens while a game loads earns nothing.</summary>
    public void GenerateReward(RewardSource source, SceneObject? place)
    {
        if (!m_GameSet.isLoaded)
            return;

        var xp = m_TalentSet.Get<QuickLearner>().Calculate(m_RewardSettings.GetXPReward(source).Reward);
        rewardQueue.Add((xp, place));
        m_ResourceSystem.ChangeValue(xpResource, xp, place);

        var coins = new ResourceGain(coinResource, m_RewardSettings.GetCoinReward(source).Reward);
        CostChecker.GainResources(m_ResourceSystem, [coins], $"coinReward_{source}", "coinReward", $"{source}", null);
        OnXpChanged.Invoke();
        SaveGameRequest.RequestSaveGame();
    }

    public override void Unload() => StopCollecting();

    private void CheckLevel(Resource resource, Amount change)
    {
        if (resource != xpResource || !m_GameSet.isLoaded)
            return;

        var gained = m_RewardSettings.LevelFromXp(xpResource.Value) - levelResource.Value;
        if (gained != 0)
            m_ResourceSystem.ChangeValue(levelResource, gained);

        OnXpChanged.Invoke();
    }
}
