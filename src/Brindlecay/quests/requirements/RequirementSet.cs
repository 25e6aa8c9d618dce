namespace Brindlecay.Quests;

/// <summary>The events of requirements.</summary>
public sealed class RequirementSet : RuntimeSet<RequirementValue>
{
    /// <summary>A call became met, unmet, paid or unpaid.</summary>
    public RuntimeSetEvent<RequirementCheckItem> OnChange { get; } = new();

    /// <summary>Something that a kind of requirement depends on has changed.</summary>
    public RuntimeSetEvent<AbstractRequirement> OnUpdate { get; } = new();
}
