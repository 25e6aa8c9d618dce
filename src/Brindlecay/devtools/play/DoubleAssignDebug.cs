namespace Brindlecay;

/// <summary>Sends survivors to work in the same frame, so that their attachments are in flight together.</summary>
public sealed class DoubleAssignDebug : Component
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly LocationViewSet m_locationViewSet = null!;

    public required IReadOnlyList<DevSettings.Errand> Errands { get; init; }

    public void AttachDouble()
    {
        foreach (var (survivor, location) in Errands)
            m_AssignmentSystem.AttachAsync(survivor, m_locationViewSet.Find(location)?.Assignment);
    }
}
