/*
 * Holds the unlocked parts and finds one by its resource, or null if none matches.
 */
namespace Brindlecay;

/// <summary>The unlocked crafting parts.</summary>
public sealed class PartSet : BaseItemSet<Part>
{
    public RuntimeSetEvent<Part> OnUnlock { get; } = new();

    public Part? FindByResource(Resource resource) => List.Find(part => part.Resource == resource);
}
