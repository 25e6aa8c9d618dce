using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Covers a story while a purchase that the logbook handed over is under way. A purchase is never saved.</summary>
public sealed class BuyInteraction : AbstractInteraction
{
    /// <summary>Gets the <see cref="BuyWork"/> as its data, and must end it with <see cref="End"/> or <see cref="Remove"/>.</summary>
    public PopupTypeTarget? popupType;

    [Wired]
    private readonly AssignmentSystem assignmentSystem = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly Logbook logbook = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly StoryInteraction storyInteraction = null!;

    public override IReadOnlyList<IWorkInteraction> Blockers => [storyInteraction];
    public override Fb.AnyHistory HistoryType => Fb.AnyHistory.NONE;

    public override bool IsValid(Assignment assignment, IWork work) => true;

    public override Fb.HistoryT? Save(SaveLoad saveLoad, IWork work) => null;

    /// <summary>The player has paid: the story goes on with the button that was picked.</summary>
    public void End(BuyWork work)
    {
        Remove(work);
        var button = work.Data.Choice;
        if (work.Data.Dependencies.Contains(button.choice.Page.Story))
            logbook.Enqueue(button.AsChoice());
    }

    /// <summary>The player has left without paying: the story is read again where it stood.</summary>
    public void Remove(IWork work) => assignmentSystem.Detach(work, work.Assignment, calculate: true);

    protected override void OnEnabled()
    {
        logbook.OnBuy.AddListener(OnLogbookBuy);
        assignmentSet.OnWorkAdded.AddListener(OnWorkAdded);
    }

    private void OnLogbookBuy(LogbookBuy button)
    {
        var data = new BuyData(button) { Dependencies = [button.work.Data.Story] };
        assignmentSystem.Attach(new BuyWork(data, this), button.work.Assignment, calculate: true);
    }

    private void OnWorkAdded(IWork work)
    {
        if (work is BuyWork)
            navigation.RequestPopup(popupType, work);
    }
}
