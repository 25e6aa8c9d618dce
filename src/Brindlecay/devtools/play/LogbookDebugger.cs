namespace Brindlecay;

/// <summary>Opens a story with nobody in it, at each of some locations in turn.</summary>
public sealed class LogbookDebugger : Component
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    public required DevTools m_Devtools { get; init; }
    public required Story Story { get; init; }
    public required IReadOnlyList<Location> m_Locations { get; init; }

    public void OpenLogbook()
    {
        m_Devtools.Close();
        if (m_Locations.Count == 0)
            return;
        var turn = C.Counter >= 0 && C.Counter < m_Locations.Count ? C.Counter : 0;
        C.Counter = (turn + 1) % m_Locations.Count;
        m_AssignmentSystem.AttachSync(new Assignment(m_Locations[turn]), Story);
    }
}
