namespace Brindlecay.Quests;

/// <summary>One requirement call at run time, bound to its kind and its saved state.</summary>
public sealed class RequirementCheckItem
{
    public required RequirementValue Value { get; init; }

    public required AbstractRequirement Requirement { get; init; }

    public required RequirementCheck Check { get; init; }

    /// <summary>A record of its own until the check is registered for a card or a choice.</summary>
    public RequirementHistory History { get; set; } = new();

    public int ReadInt(int parameter) => Check.ReadWriteValues.ReadInt(Value.Handles[parameter]);

    public T ReadAsset<T>(int parameter)
        where T : class => Check.ReadWriteValues.RequireAsset<T>(Value.Handles[parameter]);
}
