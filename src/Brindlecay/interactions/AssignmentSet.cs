namespace Brindlecay;

/// <summary>The current assignment of every location, and the hub for all that happens to assignments, works and their survivors.</summary>
public sealed class AssignmentSet : RuntimeSet<Assignment>
{
    /// <summary>The assignment's survivors or works changed.</summary>
    public readonly RuntimeSetEvent<Assignment> OnChanged = new();

    /// <summary>The assignment moved from the first location to the second.</summary>
    public readonly RuntimeSetEvent<Assignment, Location, Location> OnMoved = new();
    public readonly RuntimeSetEvent<IWork> OnWorkAdded = new();
    public readonly RuntimeSetEvent<IWork> OnWorkRemoved = new();

    /// <summary>The work was covered by one that blocks it.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkPaused = new();

    /// <summary>The work became the current one of its assignment. It may be announced more than once.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkResumed = new();

    /// <summary>A pass of work on a card began.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkStarted = new();

    /// <summary>A pass of work on a card ended.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkEnded = new();

    /// <summary>The current work changed, or a deck moved to another card.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkChanged = new();

    /// <summary>A pass of work added its progress.</summary>
    public readonly RuntimeSetEvent<IWork> OnWorkApplied = new();

    /// <summary>A quest was selected in the quest views; the flag marks the first selection.</summary>
    public readonly RuntimeSetEvent<IWork, bool> OnSelect = new();

    /// <summary>A dropped survivor was refused, with a reason for the player that may be empty.</summary>
    public readonly RuntimeSetEvent<Assignment?, Character, string> OnCharacterReturn = new();
    public readonly RuntimeSetEvent<Assignment, Character> OnCharacterAdded = new();
    public readonly RuntimeSetEvent<Assignment, Character> OnCharacterRemoved = new();

    public Assignment? Find(Location? location)
    {
        for (var i = 0; i < List.Count; i++)
        {
            if (List[i].Location == location)
                return List[i];
        }
        return null;
    }

    public Assignment? Find(Character character)
    {
        for (var i = 0; i < List.Count; i++)
        {
            if (List[i].Characters.Contains(character))
                return List[i];
        }
        return null;
    }
}
