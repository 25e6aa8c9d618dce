namespace Brindlecay;

/// <summary>How an <see cref="ExtraResourcesTalent"/> picks its resources. <c>All</c> and <c>Group</c> pick none.</summary>
public enum ExtraResourceType
{
    All = 0,
    ResourceType = 1,
    Resource = 2,
    Group = 3,
}
