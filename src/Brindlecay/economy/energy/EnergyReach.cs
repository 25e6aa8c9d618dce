namespace Brindlecay;

/// <summary>
/// How far energy goes, judged from content alone: the highest cap that any survivor's level reaches once the talent
/// that raises caps is at its strongest, and the least that work costs once the discounts for its skill are. Talents
/// count with every number that a survivor's level or a building's level hands them.
/// </summary>
public static class EnergyReach
{
    public static int HighestCap()
    {
        var cap = Assets
            .All<Character>()
            .SelectMany(survivor => survivor.Levels.Skip(1))
            .Max(level => (int?)level.Energy);
        return Grants()
            .Where(grant => grant.Talent is Stories)
            .Select(grant => Talent.Multiply(cap ?? 0, grant.Value))
            .Append(cap ?? 0)
            .Max();
    }

    /// <summary>What a work of that skill costs each worker with every discount for it at its strongest, as spent.</summary>
    public static int LeastCost(int cost, AmountType? skill)
    {
        float least = cost;
        var discounts = Grants()
            .Where(grant => grant.Talent is EnergyDiscountTalent discount && discount.AmountType == skill)
            .GroupBy(grant => grant.Talent);
        // A talent may also be off, so one that would make the work dearer is left off.
        foreach (var discount in discounts)
            least = Math.Min(least, discount.Min(grant => EnergyDiscountTalent.Discount(least, grant.Value)));
        return (int)least;
    }

    /// <summary>The most that a work of that skill may cost and still be started by a survivor at the highest cap.</summary>
    public static int MostCost(int cap, AmountType? skill, int upTo)
    {
        var (low, high) = (cap, upTo);
        while (low < high)
        {
            var middle = low + (high - low + 1) / 2;
            if (LeastCost(middle, skill) <= cap)
                low = middle;
            else
                high = middle - 1;
        }
        return low;
    }

    /// <summary>Each talent with each first number that a level hands it; the talent keeps the number last handed.</summary>
    private static IEnumerable<(Talent Talent, int Value)> Grants()
    {
        var survivors = Assets
            .All<Character>()
            .SelectMany(survivor => survivor.Levels)
            .Where(level => level.Talent is not null && level.TalentParams.Length > 0)
            .Select(level => (level.Talent!, DataHelper.ParseInt(level.TalentParams[0], 0)));
        var buildings = Assets
            .All<Building>()
            .SelectMany(building => building.BuildingLevels)
            .SelectMany(level => level.Talents.Zip(level.TalentParameters))
            .Where(grant => grant.Second.Params.Length > 0)
            .Select(grant => (grant.First, DataHelper.ParseInt(grant.Second.Params[0], 0)));
        return survivors.Concat(buildings);
    }
}
