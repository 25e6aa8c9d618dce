namespace Brindlecay;

/// <summary>One chest. In the inventory its content is already rolled: one line per resource, with a fixed amount.</summary>
public sealed class Chest
{
    public required ChestDefinition Definition { get; init; }
    public List<ChestItem> Content { get; set; } = [];

    /// <summary>The key of the text that says where the chest came from.</summary>
    public string ChestOriginLabel { get; init; } = "";
}
