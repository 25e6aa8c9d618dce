namespace Brindlecay.Quests;

/// <summary>The requirement calls of one card or one choice, for one assignment.</summary>
public sealed class RequirementCheck
{
    public string Id { get; set; } = "";

    public List<RequirementCheckItem> Items { get; } = [];

    public required IReadWriteValues ReadWriteValues { get; init; }

    public required RequirementSystem System { get; init; }

    public required Assignment Assignment { get; init; }

    /// <summary>The survivor the hooks are run for; callers set it before each run. A choice has none.</summary>
    public Character? Character { get; set; }

    /// <summary>For a card, one entry: the skill its work uses. A choice has none.</summary>
    public List<object?>? Variables { get; set; }

    public bool IsPreloaded { get; set; }

    /// <summary>Everyone assigned, and the survivor being tested.</summary>
    public IEnumerable<Character> Participants =>
        Character is null ? Assignment.Characters : Assignment.Characters.Append(Character);

    public void Clear() => Items.Clear();
}
