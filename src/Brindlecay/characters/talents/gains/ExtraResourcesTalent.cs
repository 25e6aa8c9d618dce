namespace Brindlecay;

/// <summary>Raises the gains of chosen resources, or kinds of resource, by a percentage.</summary>
public class ExtraResourcesTalent : ResourceModifierTalent
{
    public ExtraResourceType Target { get; init; }
    public List<ResourceType> resourceTypes { get; init; } = [];
    public List<Resource> resources { get; init; } = [];
    public List<Resource> Excluded { get; init; } = [];

    protected override bool AppliesTo(Resource resource, int amount) =>
        !Excluded.Contains(resource)
        && Target switch
        {
            ExtraResourceType.ResourceType => resourceTypes.Contains(resource.Type),
            ExtraResourceType.Resource => resources.Contains(resource),
            _ => false,
        };
}

/// <summary>More of a rare find.</summary>
public sealed class DarkMatter : ExtraResourcesTalent;

/// <summary>More loot.</summary>
public sealed class Looter : ExtraResourcesTalent;

/// <summary>More crafting parts.</summary>
public sealed class StashParts : ExtraResourcesTalent;

/// <summary>More from foraging, except that a single find is not rounded up to two.</summary>
public sealed class Forager : ExtraResourcesTalent
{
    protected override bool AppliesTo(Resource resource, int amount) => amount >= 2 && base.AppliesTo(resource, amount);
}
