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
public sealed class ChoiceHistory : RequirementHistories
{
    /// <summary>The guid of the chosen button.</summary>
    public string? Guid { get; set; }
    public ChoiceState State { get; set; }
}
