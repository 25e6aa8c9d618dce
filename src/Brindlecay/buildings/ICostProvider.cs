namespace Brindlecay;

/// <summary>A system whose items are priced through a talent, so that cost views show what will really be paid.</summary>
public interface ICostProvider
{
    TalentSet talentSet { get; }

    IReadOnlyList<ResourceCost> GetCost(BaseCostItem item);
}
