namespace Brindlecay;

/// <summary>A tutorial: its steps in order, and their texts.</summary>
public sealed class TutorialDef : BaseIdObject
{
    public List<TutorialNode> Nodes { get; init; } = [];

    /// <summary>The tutorial's place among the others, by which analytics measure how far a player got.</summary>
    public int TutorialId { get; init; }

    public override string ToString() => TutorialId.ToString();
}
