namespace Brindlecay;

/// <summary>Hands a story work to the logbook when it becomes current, and removes it when the logbook has ended it.</summary>
public sealed partial class StoryInteraction : AbstractInteraction
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly DeckInteraction m_DeckInteraction = null!;

    [Wired]
    public Logbook Logbook { get; private init; } = null!;

    /// <summary>Never other stories: those wait their turn in the logbook.</summary>
    public override IReadOnlyList<IWorkInteraction> Blockers => [m_DeckInteraction];

    /// <summary>A story survives a restart only on top of a deck.</summary>
    public override bool IsValid(Assignment assignment, IWork work) => assignment.Peek<DeckWork>() is not null;

    protected override void OnEnabled()
    {
        m_AssignmentSet.OnWorkAdded.AddListener(ForStories(RegisterDependencies));
        m_AssignmentSet.OnWorkRemoved.AddListener(ForStories(UnregisterDependencies));
        m_AssignmentSet.OnWorkResumed.AddListener(ForStories(OnWorkResumed));
        Logbook.OnReturn.AddListener(OnReturn);
        Logbook.OnEnd.AddListener(end => m_AssignmentSystem.Detach(end.work, end.work.Assignment, calculate: true));
    }

    private static Action<IWork> ForStories(Action<StoryWork> handler) =>
        work =>
        {
            if (work is not StoryWork story)
                return;
            handler(story);
            SaveGameRequest.RequestSaveGame();
        };

    private void OnWorkResumed(StoryWork work)
    {
        work.Data.State = WorkState.None;
        Logbook.Resume(work);
    }

    private void OnReturn(LogbookReturn button)
    {
        if (button.work.Assignment.Peek<DeckWork>() is not null)
            m_AssignmentSystem.DetachCharacters(button.work.Assignment);
    }
}
