namespace Brindlecay;

/// <summary>Holds the tuning of the fight bar, and refuses one whose targets would not fit on it.</summary>
public sealed class FightSettings : Asset
{
    public FightTuning Tuning { get; init; } = new();

    protected override void Check(ContentNode node)
    {
        if (Tuning.LongestLayout > 1)
            node.Error($"the empty zones, the targets and four gaps take {Tuning.LongestLayout:0.##} of a bar of 1");
    }
}
