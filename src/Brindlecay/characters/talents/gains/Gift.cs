namespace Brindlecay;

/// <summary>A chance of one find while foraging. The first parameter picks the find, the second is the chance.</summary>
public sealed class Gift : ResourceGeneratorTalent
{
    public List<Resource> resources { get; init; } = [];

    public override ResourceGain? Calculate() =>
        Active && Rng.Range(0, 100) <= Value2 ? new ResourceGain(resources[Value1], 1) : null;
}
