namespace Brindlecay.Data;

/// <summary>A trade: the costs are paid first, then the gains granted.</summary>
public sealed class ResourceCostGain
{
    public ResourceCostGain() { }

    public ResourceCostGain(IEnumerable<ResourceGain>? gain, IEnumerable<ResourceCost>? cost)
    {
        Gain = [.. gain ?? []];
        Cost = [.. cost ?? []];
    }

    public ResourceGain[] Gain { get; init; } = [];
    public ResourceCost[] Cost { get; init; } = [];
}
