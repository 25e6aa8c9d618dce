namespace Brindlecay;

/// <summary>The resources of the loaded game.</summary>
public sealed class ResourceSet : RuntimeSet<Resource>
{
    /// <summary>A gain came from somewhere on screen, so icons can fly from there.</summary>
    public RuntimeSetEvent<Resource, int, SceneObject> OnAddedWithSource { get; } = new();

    /// <summary>Carries the change that was asked for. The resource itself has the result.</summary>
    public RuntimeSetEvent<Resource, Amount> OnChange { get; } = new();

    /// <summary>A price is more than the storage can ever hold.</summary>
    public RuntimeSetEvent OnNotEnoughCap { get; } = new();

    public RuntimeSetEvent NotEnoughResources { get; } = new();
    public RuntimeSetEvent<Resource> NotEnoughResourcesFlash { get; } = new();
    public RuntimeSetEvent<Resource, int, ResourceCostGain, string> economyChange { get; } = new();

    public List<Resource> Find(ResourceCap cap) => List.FindAll(resource => resource.Cap == cap);
}
