namespace Brindlecay;

/// <summary>Where a survivor stands with the player. The values are saved.</summary>
[Flags]
public enum CharacterState
{
    None = 0,

    /// <summary>The player owns the survivor.</summary>
    Unlocked = 1,

    /// <summary>The survivor holds a slot of the character bar.</summary>
    Active = 2,

    /// <summary>The survivor is attached to an assignment at a location.</summary>
    Assigned = 4,
}
