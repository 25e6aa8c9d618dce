/*
 * Lays a return trip over a story when the logbook asks for one, and lifts it off when the trip is
 * worked. OnReturn attaches the work; when that work is resumed, the survivors are detached and a
 * save is requested. Trigger later adds the bookmark to the waiting story's path and detaches the
 * trip. A saved trip holds just the story and the bookmark step, and Preload has to name the story
 * before Load can find it.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Sends a story's survivors home, and goes on at a bookmark once the card's slots have been filled again.</summary>
public sealed class ReturnInteraction : AbstractInteraction
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly Logbook m_Logbook = null!;

    [Wired]
    private readonly StoryInteraction m_StoryInteraction = null!;

    public override IReadOnlyList<IWorkInteraction> Blockers => [m_StoryInteraction];
    public override Fb.AnyHistory HistoryType => Fb.AnyHistory.ReturnHistory;

    public override bool IsValid(Assignment assignment, IWork work) => assignment.Peek<StoryWork>() is not null;

    public override Task Trigger(IWork work, WorkState state)
    {
        if (work is not ReturnWork { Data: var data } || state != WorkState.Assigned)
            return Task.CompletedTask;

        // If the same story is in the list twice, the last one is taken. If it is not there at
        // all, no step is added, but the trip still ends.
        var waiting = work.Assignment.GetWorks<StoryWork>().FindLast(story => story.Data.Story == data.Story);

        // A path that was dropped on loading is empty, and then the bookmark alone says where to go on: starting
        // over would charge and pay the pages before it a second time.
        waiting?.Data.History.PathHistory.Add(data.Bookmark.NodeId, data.Bookmark.Guid);
        // The bookmark must be on the path before this call, because detaching can resume the
        // story and hand it to the logbook.
        m_AssignmentSystem.Detach(work, work.Assignment, calculate: true);
        return Task.CompletedTask;
    }

    public override Fb.HistoryT Save(SaveLoad saveLoad, IWork work) =>
        work is ReturnWork { Data: var data }
            ? HistoryRecords.ReturnTo(data.Story, data.Bookmark)
            : throw new ArgumentException("wrong work");

    public override void Preload(SaveLoad saveLoad, Fb.HistoryT history) =>
        saveLoad.preloadedKeys.Add(history.Any.AsReturnHistory().StoryId);

    /// <summary>
    /// Fights are saved in this form too, so a fight comes back from here as a trip to its fail
    /// bookmark. Without the story or the step there is nowhere to return to, and no work is made.
    /// </summary>
    public override Work? Load(SaveLoad saveLoad, Fb.HistoryT history)
    {
        var record = history.Any.AsReturnHistory();
        return saveLoad.FindPreloaded<Story>(record.StoryId) is { } story && record.ReturnStep is { } step
            ? new ReturnWork(new ReturnData(story, new HistoryStep(step.Id, step.Guid)), this)
            : null;
    }

    protected override void OnEnabled()
    {
        m_Logbook.OnReturn.AddListener(OnReturn);
        m_AssignmentSet.OnWorkResumed.AddListener(OnWorkResumed);
    }

    private void OnReturn(LogbookReturn button)
    {
        var story = button.work.Data.Story;
        var data = new ReturnData(story, story.StepTo(button.choice.Bookmark));
        m_AssignmentSystem.Attach(new ReturnWork(data, this), button.work.Assignment, calculate: true);
    }

    private void OnWorkResumed(IWork work)
    {
        if (work is not ReturnWork)
            return;
        m_AssignmentSystem.DetachCharacters(work.Assignment);
        SaveGameRequest.RequestSaveGame();
    }
}
