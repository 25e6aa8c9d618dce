namespace Brindlecay;

/// <summary>The rate at which one resource is bought with another.</summary>
public sealed record Exchange(Resource Resource, int CostPerResource, Resource CostResource)
{
    public ResourceType Type => Resource.Type;
}
