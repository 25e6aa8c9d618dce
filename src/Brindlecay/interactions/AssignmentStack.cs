namespace Brindlecay;

/// <summary>Where an assignment is put into a stack.</summary>
public enum AssignmentType
{
    Last = 0,

    /// <summary>Next in line: the current assignment stays current.</summary>
    BeforeLast = 1,
    First = 2,
}

/// <summary>The assignments waiting at one location. Only the last one is current.</summary>
public sealed class AssignmentStack
{
    private readonly List<Assignment> assignments = [];

    public IReadOnlyList<Assignment> Assignments => assignments;
    public Assignment? Current => assignments.Count > 0 ? assignments[^1] : null;

    /// <summary>Returns the assignment, or null when it is missing or in the stack already.</summary>
    public Assignment? Add(Assignment? assignment, AssignmentType type)
    {
        if (assignment is null || assignments.Contains(assignment))
            return null;

        var index = type switch
        {
            AssignmentType.First => 0,
            AssignmentType.BeforeLast => Math.Max(assignments.Count - 1, 0),
            _ => assignments.Count,
        };
        assignments.Insert(index, assignment);
        assignment.Stack = this;
        return assignment;
    }

    public bool Remove(Assignment assignment) => assignments.Remove(assignment);
}
