/*
 * Starts a detach for each character in the set that has an assignment, without awaiting one
 * before the next.
 */
namespace Brindlecay;

/// <summary>Calls every survivor back from work.</summary>
public sealed class RecallDebugButton : Component
{
    [Wired("all_characters")]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    public void RecallAll()
    {
        foreach (var character in m_CharacterSet.List)
        {
            // A character with no assignment is passed over.
            if (m_AssignmentSet.Find(character) is { } assignment)
                m_AssignmentSystem.DetachAsync(character, assignment);
        }
    }
}
