namespace Brindlecay;

/// <summary>Tools. There is a set of those in use and one of those the player can craft.</summary>
public sealed class SmithySet : BaseItemSet<SmithyItem>
{
    public SmithyItem? FindByResource(Resource? resource) => List.FirstOrDefault(tool => tool.Resource == resource);
}
