namespace Brindlecay;

/// <summary>
/// Attaches assignments, works and survivors to locations, and decides which work runs. It keeps one stack of
/// assignments for each busy location, and the top of every stack in the <see cref="AssignmentSet"/>.
/// </summary>
public sealed partial class AssignmentSystem : GameSystem
{
    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly LocationSet m_ActiveLocations = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly AbstractInteraction[] interactions = null!;

    private readonly OrderedDictionary<Location, AssignmentStack> stacks = [];

    private IEnumerable<Assignment> AllAssignments => stacks.Values.SelectMany(stack => stack.Assignments);

    /// <summary>Every work of a kind, including those of assignments that are waiting their turn.</summary>
    public List<T> GetAll<T>()
        where T : class, IWork => [.. AllAssignments.SelectMany(assignment => assignment.Works).OfType<T>()];

    public void Attach(Assignment assignment, AssignmentType type)
    {
        if (assignment.Location is not { } location)
        {
            ReportMissingLocation();
            return;
        }

        if (!stacks.TryGetValue(location, out var stack))
            stacks[location] = stack = new AssignmentStack();
        var previous = stack.Current;
        stack.Add(assignment, type);
        if (stack.Current == previous)
            return;

        if (previous is not null)
            m_AssignmentSet.Remove(previous);
        m_AssignmentSet.Add(assignment);
    }

    public void Detach(Assignment assignment)
    {
        if (assignment.Location is not { } location || StackAt(location) is not { } stack || !stack.Remove(assignment))
            return;

        if (stack.Current is not { } current)
            stacks.Remove(location);
        else if (!m_AssignmentSet.Contains(current))
            m_AssignmentSet.Add(current);
        m_AssignmentSet.Remove(assignment);
        assignment.Stack = null;
    }

    /// <summary>Puts a work on top of an assignment. With <paramref name="calculate"/>, it starts running.</summary>
    public void Attach(IWork work, Assignment assignment, bool calculate)
    {
        var previous = assignment.Current;
        assignment.Add(work);
        m_AssignmentSet.OnWorkAdded.Invoke(work);
        if (calculate)
            Calculate(previous, work);
    }

    /// <summary>Removes a work. An assignment left with none leaves its location and sends its survivors home.</summary>
    public void Detach(IWork work, Assignment assignment, bool calculate)
    {
        var stack = assignment.Stack;
        if (assignment.Remove(work))
            m_AssignmentSet.OnWorkRemoved.Invoke(work);
        if (assignment.Works.Count == 0)
        {
            Detach(assignment);
            if (assignment.Characters.Count > 0)
                DetachCharacters(assignment);
        }
        if (!calculate)
            return;

        Calculate(work, assignment.Current);
        if (stack?.Current is { } next && next != assignment)
            Calculate(null, next.Current);
    }

    /// <summary>Announces that one work has taken over from another.</summary>
    public void Calculate(IWork? previousWork, IWork? currentWork)
    {
        if (currentWork is null || currentWork == previousWork)
            return;

        if (previousWork is not null && currentWork.Interaction.Blockers.Contains(previousWork.Interaction))
            m_AssignmentSet.OnWorkPaused.Invoke(previousWork);
        m_AssignmentSet.OnWorkResumed.Invoke(currentWork);
        AnnounceChange(currentWork);
        if (previousWork is not null)
            AnnounceChange(previousWork);
    }

    private static void ReportMissingLocation() =>
        FirebaseHelper.LogException(new InvalidOperationException("Location is null"));

    private void AnnounceChange(IWork work)
    {
        m_AssignmentSet.OnWorkChanged.Invoke(work);
        m_AssignmentSet.OnChanged.Invoke(work.Assignment);
    }

    private AssignmentStack? StackAt(Location? location) =>
        location is null ? null : stacks.GetValueOrDefault(location);

    private T Interaction<T>()
        where T : AbstractInteraction => interactions.OfType<T>().First();
}
