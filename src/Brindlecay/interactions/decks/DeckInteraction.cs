namespace Brindlecay;

/// <summary>
/// Runs decks of cards at locations: survivors who fill a card's slots work it, and the deck moves on when a card is
/// done or when something it depends on changes.
/// </summary>
public sealed partial class DeckInteraction : AbstractInteraction
{
    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly VariableSet m_VariableSet = null!;

    [Wired]
    private readonly VariableSystem m_VariableSystem = null!;

    [Wired]
    private readonly RequirementSystem m_RequirementSystem = null!;

    [Wired]
    private readonly ConditionSystem m_ConditionSystem = null!;

    [Wired]
    private readonly EffectSystem m_EffectSystem = null!;

    [Wired("buildings_all")]
    private readonly BuildingSet m_BuildingSet = null!;

    public override IReadOnlyList<IWorkInteraction> Blockers => [];

    public override bool IsValid(Assignment assignment, IWork work) => work is DeckWork;

    public override Task Trigger(IWork work, WorkState state) =>
        work is DeckWork deckWork && state == WorkState.Assigned ? Work(deckWork) : Task.CompletedTask;

    /// <summary>Works the current card once, if its slots are full.</summary>
    public Task Work(DeckWork work) => TakeTurn(work, () => Pass(work));

    /// <summary>Moves the deck to the card where the rules now put it.</summary>
    public Task UpdateWork(DeckWork work, bool notify) => TakeTurn(work, () => Evaluate(work, notify));

    /// <summary>Evaluates the decks that may depend on a definition which has changed.</summary>
    public void OnChange(BaseIdObject definition) => UpdateDependents(definition).Forget();

    protected override void OnEnabled()
    {
        m_BuildingSet.OnStateChanged.AddListener(OnChange);
        m_BuildingSet.OnLevelUnlocked.AddListener(OnChange);

        m_VariableSet.OnChange.AddListener(OnChange);
        m_AssignmentSet.OnWorkAdded.AddListener(ForDecks(RegisterDependencies));
        m_AssignmentSet.OnWorkRemoved.AddListener(ForDecks(work => Reported(OnRemoved(work)).Forget()));
        m_AssignmentSet.OnWorkPaused.AddListener(ForDecks(OnWorkPaused));
        m_AssignmentSet.OnWorkResumed.AddListener(
            ForDecks(work => Reported(TakeTurn(work, () => Resume(work))).Forget())
        );
    }

    private static Action<IWork> ForDecks(Action<DeckWork> handler) =>
        work =>
        {
            if (work is DeckWork deckWork)
                handler(deckWork);
        };

    private static Task TakeTurn(DeckWork work, Func<Task> turn) =>
        work.Turns.Run(() => work.Assignment.IsUnloaded ? Task.CompletedTask : turn());

    private static async Task Reported(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            FirebaseHelper.LogException(error);
        }
    }

    private async Task UpdateDependents(BaseIdObject definition)
    {
        IEnumerable<Assignment> assignments = DependentsOf(definition);
        if (definition is Variable or Building)
            assignments = assignments.Concat(m_AssignmentSet.List);
        foreach (var work in assignments.Distinct().SelectMany(assignment => assignment.GetWorks<DeckWork>()).ToList())
            await Reported(UpdateWork(work, notify: true));
    }

    private async Task OnRemoved(DeckWork work)
    {
        UnregisterDependencies(work);
        await UpdateWork(work, notify: true);
        Unregister(work);
    }

    private void OnWorkPaused(DeckWork work)
    {
        work.Data.State |= WorkState.Paused;
        m_AssignmentSet.OnChanged.Invoke(work.Assignment);
        SaveGameRequest.RequestSaveGame();
    }

    private async Task Resume(DeckWork work)
    {
        // While this waited for its turn, a story may have covered the deck again.
        if (work.Assignment.Current != work)
            return;

        work.Data.State &= ~WorkState.Paused;
        await Evaluate(work, notify: true);
        m_AssignmentSet.OnChanged.Invoke(work.Assignment);
        await Pass(work);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Runs a card's effects if its conditions hold, with saving held back. Returns whether they ran.</summary>
    private async Task<bool> TryRun(DeckWork work, ConditionValue? conditions, List<EffectValue> effects)
    {
        var deck = work.Data.Deck;
        await m_ConditionSystem.LoadAsync(deck, conditions);
        if (!m_ConditionSystem.CanExecuteSync(deck, conditions))
            return false;

        using var _ = SaveGameRequest.Prevent();
        await WhileLoaded(work, m_EffectSystem.LoadAsync(deck, effects));
        m_EffectSystem.ExecuteSync(deck, work.Assignment, effects);
        return true;
    }

    /// <summary>Waits for a task, and gives up the turn if the game was unloaded meanwhile.</summary>
    private static async Task WhileLoaded(DeckWork work, Task task)
    {
        await task;
        if (work.Assignment.IsUnloaded)
            throw new OperationCanceledException();
    }

    private async Task<RequirementCheck> LoadCheck(DeckWork work)
    {
        var check = m_RequirementSystem.Register(work);
        await WhileLoaded(work, m_RequirementSystem.LoadAsync(check));
        return check;
    }

    private void Unregister(DeckWork work)
    {
        m_RequirementSystem.Unregister(work.Data.RequirementCheck);
        work.Data.RequirementCheck = null;
    }

    private DeckWalk WalkOf(DeckWork work) => new(work.Data, m_ConditionSystem, m_VariableSystem);
}
