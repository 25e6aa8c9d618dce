namespace Brindlecay;

/// <summary>What one kind of chest can hold.</summary>
public sealed class ChestDefinition : BaseIdObject
{
    public ChestType? Type { get; init; }
    public List<ChestItem> ChestItems { get; init; } = [];

    /// <summary>The key of the text that says where such chests come from.</summary>
    public string OriginLabel { get; init; } = "";
}
