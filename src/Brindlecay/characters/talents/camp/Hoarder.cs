namespace Brindlecay;

/// <summary>Raises the caps of chosen kinds of resource by a percentage.</summary>
public sealed class Hoarder : Talent
{
    public List<ResourceType> ResourceTypes { get; init; } = [];

    public int Calculate(int cap, ResourceType resourceType) =>
        ResourceTypes.Contains(resourceType) ? Scaled(cap) : cap;
}
