namespace Brindlecay.Quests;

/// <summary>How far a choice has been carried out. The numbers are stored in saves.</summary>
[Flags]
public enum ChoiceState
{
    None = 0,
    Chosen = 1,
    Executed = 2,
    Transitioned = 4,
}

/// <summary>The choice made on a page, and what has been paid towards the page's buttons.</summary>
public sealed class ChoiceHistory : IHistoryItems<RequirementValue, RequirementHistory>
{
    private readonly Dictionary<string, RequirementHistory> requirements = [];

    /// <summary>The guid of the chosen button.</summary>
    public string? Guid { get; set; }
    public ChoiceState State { get; set; }

    public RequirementHistory Get(RequirementValue value)
    {
        if (!requirements.TryGetValue(value.Guid, out var history))
            requirements[value.Guid] = history = new RequirementHistory { Guid = value.Guid };
        return history;
    }

    public List<RequirementHistory> GetAll(IEnumerable<RequirementValue> values) => [.. values.Select(Get)];

    public void Set(string guid, RequirementHistory item) => requirements[guid] = item;

    public void Set(RequirementValue value, RequirementHistory item) => Set(value.Guid, item);
}
