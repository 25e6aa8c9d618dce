namespace Brindlecay;

/// <summary>The storage limits of the loaded game.</summary>
public sealed class ResourceCapSet : RuntimeSet<ResourceCap>
{
    public RuntimeSetEvent<ResourceCap> OnChange { get; } = new();
}
