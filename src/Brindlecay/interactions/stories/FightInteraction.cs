using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Opens the fight popup when a story reaches a fight, and hands the outcome back to the logbook.</summary>
public sealed class FightInteraction : AbstractInteraction
{
    [Wired("fight_popup")]
    private readonly PopupTypeTarget popupType = null!;

    [Wired]
    private readonly Logbook logbook = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly AssignmentSystem assignmentSystem = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly StoryInteraction storyInteraction = null!;

    public override IReadOnlyList<IWorkInteraction> Blockers => [storyInteraction];
    public override Fb.AnyHistory HistoryType => Fb.AnyHistory.FightHistory;

    public override bool IsValid(Assignment assignment, IWork work) => assignment.Peek<StoryWork>() is not null;

    /// <summary>Ends a fight with one of its buttons and a <see cref="FightOutcome"/>.</summary>
    public void End(FightWork work, LogbookButton choice, int outcome)
    {
        if (!work.Data.Dependencies.Contains(choice.work.Data.Story))
            return;

        logbook.Enqueue(choice);
        assignmentSystem.Detach(work, work.Assignment, calculate: true);
        logbook.OnFightEnd.Invoke(outcome, work.Data.LogbookFight.FightDefinition.Name);
    }

    /// <summary>A fight cannot be resumed, so it is saved as a return trip to its fail bookmark.</summary>
    public override Fb.HistoryT Save(SaveLoad saveLoad, IWork work) =>
        work is FightWork { Data: var data }
            ? HistoryRecords.ReturnTo(data.Story, data.Story.StepTo(data.LogbookFight.StoryFight.failBookmark))
            : throw new ArgumentException("Don't serialize this work with this interaction");

    protected override void OnEnabled()
    {
        logbook.OnFight.AddListener(OnFight);
        assignmentSet.OnWorkAdded.AddListener(OnWorkAdded);
    }

    private void OnFight(LogbookFight fight)
    {
        var data = new FightData(fight) { Dependencies = [fight.work.Data.Story] };
        assignmentSystem.Attach(new FightWork(data, this), fight.work.Assignment, calculate: true);
    }

    private void OnWorkAdded(IWork work)
    {
        if (work is FightWork)
            navigation.RequestPopup(popupType, work);
    }
}
