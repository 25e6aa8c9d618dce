using System.Globalization;

namespace Brindlecay;

/// <summary>The tables of experience per level, and of the experience and coins that each kind of event pays.</summary>
public sealed class RewardSettings : BaseIdObject
{
    [Wired("level")]
    private readonly Resource m_Level = null!;

    /// <summary>The experience of each step, from level 0. The last entry holds for the steps past the end.</summary>
    public required int[] xpPerLevel { get; init; }

    /// <summary>The factor on experience, by player level.</summary>
    public required float[] levelFactors { get; init; }

    /// <summary>The factor on coins, by player level.</summary>
    public required float[] coinFactors { get; init; }

    public RewardData[] rewardData { get; init; } = [];
    public RewardData[] coinRewardData { get; init; } = [];

    /// <summary>
    /// Every table is read at the player's level, the last entry serving the levels past it, so none may be empty;
    /// a step below 0 would give a level back, and a factor below 0 take experience or coins away.
    /// </summary>
    protected override void Check(ContentNode node)
    {
        base.Check(node);
        CheckTable(node, "xpPerLevel", xpPerLevel.Select(step => (float)step));
        CheckTable(node, "levelFactors", levelFactors);
        CheckTable(node, "coinFactors", coinFactors);
    }

    private static void CheckTable(ContentNode node, string key, IEnumerable<float> table)
    {
        var written = node[key];
        var entries = written?.IsList == true ? written.Items : [];
        if (!table.Any())
            (written ?? node).Error($"'{key}' needs at least one entry: the last one serves every level past it");
        foreach (var (value, at) in table.Select((value, at) => (value, at)).Where(each => each.value < 0))
            (entries.ElementAtOrDefault(at) ?? written ?? node).Error(
                $"each entry of '{key}' must be 0 or more, not {value.ToString(CultureInfo.InvariantCulture)}"
            );
    }

    public int SumUpToLevel(int level)
    {
        var sum = 0;
        for (var i = 0; i <= level; i++)
            sum += At(xpPerLevel, i);

        return sum;
    }

    public int ToLevelFrom(int start, int levels) => SumUpToLevel(start + levels) - SumUpToLevel(start);

    /// <summary>The level that this much experience gives. Reaching a threshold is not enough: it takes one point more.</summary>
    public int LevelFromXp(int xp)
    {
        var sum = 0;
        for (var i = 0; i < xpPerLevel.Length; i++)
        {
            sum += xpPerLevel[i];
            if (sum >= xp)
                return Math.Max(i - 1, 0);
        }

        return xpPerLevel.Length - 1;
    }

    /// <summary>The reward before the level factor; 1 for a source that has no row.</summary>
    public int Reward(RewardSource source, RewardType type) => Row(source, type)?.Reward ?? 1;

    public float LevelFactor(RewardSource source, RewardType type) =>
        Row(source, type) is { UseFactor: true }
            ? At(type == RewardType.Coin ? coinFactors : levelFactors, m_Level.Value)
            : 1;

    public RewardData GetReward(RewardSource source, RewardType type) =>
        new(source, Numeric.CeilToInt(LevelFactor(source, type) * Reward(source, type)));

    public RewardData GetXPReward(RewardSource source) => GetReward(source, RewardType.Xp);

    public RewardData GetCoinReward(RewardSource source) => GetReward(source, RewardType.Coin);

    private static T At<T>(T[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];

    private RewardData? Row(RewardSource source, RewardType type) =>
        type switch
        {
            RewardType.Xp => Array.Find(rewardData, row => row.Source == source),
            RewardType.Coin => Array.Find(coinRewardData, row => row.Source == source),
            _ => null,
        };
}
