namespace Brindlecay;

/// <summary>What hitting a target on the fight bar does.</summary>
public enum TargetType
{
    ATTACK = 0,
    DEFEND = 1,
    RAGE_EVENT = 2,
}

/// <summary>One target slot of the fight bar, which runs from -1 to 1.</summary>
public sealed class TargetData
{
    /// <summary>The centre of a slot that is not in use.</summary>
    public const float Parked = 100;

    public TargetType type;
    public float center = Parked;

    /// <summary>Half the target's extent on the bar, which is its whole extent on the 0-to-1 layout line.</summary>
    public float width;
    public bool hit;

    /// <summary>The tick has left the target behind, or a hit has resolved a defence target.</summary>
    public bool passed;

    public bool IsParked => center == Parked;

    public bool Covers(float position) => position > center - width && position < center + width;
}
