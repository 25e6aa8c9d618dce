namespace Brindlecay;

/// <summary>Changes part of the price of upgrading the survivors of chosen groups by a percentage.</summary>
public abstract class ShardDiscountTalent : Talent
{
    /// <summary>The resources of the price that the discount applies to.</summary>
    public List<Resource> m_CoinResource { get; init; } = [];

    public List<Group> CharacterGroup { get; init; } = [];

    public List<ResourceCost> Calculate(List<ResourceCost> costs, Group? group) =>
        Active && group is not null && CharacterGroup.Contains(group)
            ? ApplyResourcePriceModifier(costs, m_CoinResource, Value1)
            : costs;
}

/// <summary>Cheaper upgrades; applied after <see cref="Protector"/>.</summary>
public sealed class Authority : ShardDiscountTalent;

/// <summary>Cheaper upgrades; applied before <see cref="Authority"/>.</summary>
public sealed class Protector : ShardDiscountTalent;
