namespace Brindlecay;

/// <summary>Raises the caps of chosen kinds of resource by a percentage. Unlimited stays unlimited.</summary>
public sealed class Hoarder : Talent
{
    public List<ResourceType> ResourceTypes { get; init; } = [];

    public int Calculate(int cap, ResourceType resourceType) =>
        cap >= 0 && ResourceTypes.Contains(resourceType) ? Scaled(cap) : cap;
}
