namespace Brindlecay;

/// <summary>One kind of daily quest. Its title takes the goal as {0} and the resource's icon as {1}.</summary>
public sealed class DailyQuestDefinition : BaseItemData
{
    public DailyQuestType QuestType { get; init; }
    public DailyQuestBehaviour Behaviour { get; init; }

    /// <summary>The resource that a forage quest counts, and whose cap a percentage refers to.</summary>
    public Resource? Resource { get; init; }

    [AtLeast(0), NotAbove(nameof(Max))]
    public int Min { get; init; }

    /// <summary>The bound that a goal stays below, unless it equals <see cref="Min"/>.</summary>
    public int Max { get; init; }

    public DailyQuestMaterial Material { get; init; }

    public int DrawGoal()
    {
        var goal = Min == Max ? Min : Rng.Range(Min, Max);
        if (Behaviour != DailyQuestBehaviour.PercentageOfMaxCap || Resource is null)
            return goal;

        // Rounded to tenths first, so that 36.99999 is not cut to 36.
        return Numeric.RoundToInt(goal * Resource.Cap.GetCap() * 0.01f * 10) / 10;
    }
}
