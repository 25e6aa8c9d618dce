namespace Brindlecay;

/// <summary>A group of crafting parts that are found in the same place.</summary>
public sealed class PartTier : BaseIdObject, ISearchable
{
    public string Title { get; init; } = "";
    public Sprite? displayIcon { get; init; }
    public Location? Location { get; init; }
}
