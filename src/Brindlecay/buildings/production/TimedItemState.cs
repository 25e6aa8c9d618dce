namespace Brindlecay;

/// <summary>Where a dish or a product stands in the slots of its building.</summary>
public enum TimedItemState
{
    /// <summary>In no slot.</summary>
    Locked = 0,
    Working = 1,

    /// <summary>Finished, and waiting to be collected.</summary>
    Done = 2,

    /// <summary>Idle in a slot, ready to be started again.</summary>
    Waiting = 3,

    /// <summary>No item at all.</summary>
    Empty = 4,
}
