namespace Brindlecay;

// The pass of work on a card. Its phase is saved, so a pass cut short by a story or a restart is finished later.
public sealed partial class DeckInteraction
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    /// <summary>Counts the current card as done, effects and all. The deck moves on at its next evaluation.</summary>
    public void CompleteCurrentCard(DeckWork? work) =>
        work?.Data.Card?.State |= CardState.Completed | CardState.StartEffects | CardState.EndEffects;

    public void ResetCurrentCard(DeckWork? work) => ResetCard(work).Forget();

    /// <summary>Puts the current card back to its start: its progress, its timer and what was paid for it.</summary>
    public async Task ResetCard(DeckWork? work)
    {
        if (work?.Data.Card is not { } card)
            return;

        // The history goes first, or the new check would be bound to records that are about to be dropped.
        Unregister(work);
        work.Data.History.Get(card).Reset();
        ProcessForEachWorker(work, await LoadCheck(work), requirement => requirement.OnResetSync);
    }

    private async Task Pass(DeckWork work)
    {
        var data = work.Data;
        if (data.IsPaused || data.Card is not { } card)
            return;

        if (data.State == WorkState.Unused)
            data.State = WorkState.None;
        if (data.State == WorkState.None && work.Assignment.Characters.Count == card.SlotCap)
            data.State = WorkState.BeforeWork;
        if (data.State == WorkState.BeforeWork)
        {
            m_AssignmentSet.OnChanged.Invoke(work.Assignment);
            m_AssignmentSet.OnWorkStarted.Invoke(work);
            data.State = (data.State | WorkState.AtWork) & ~WorkState.BeforeWork;
        }
        if (data.State.HasFlag(WorkState.AtWork))
            await ApplyWork(work, card);
        if (!data.State.HasFlag(WorkState.AfterWork))
            return;

        await Conclude(work, card);
        if (!data.IsPaused)
            await EndPass(work, card);
    }

    private async Task ApplyWork(DeckWork work, Card card)
    {
        ProcessForEachWorker(work, await LoadCheck(work), requirement => requirement.OnWorkSync);

        var hardWorker = m_TalentSet.Get<HardWorker>();
        foreach (var character in work.Assignment.Characters)
            work.Data.History.Get(card).progressValue += hardWorker.Calculate(DeckWork.SkillOf(character, card));

        m_AssignmentSet.OnWorkApplied.Invoke(work);
        work.Data.State = (work.Data.State | WorkState.AfterWork) & ~WorkState.AtWork;
        Audio.Play("Work Done");
    }

    /// <summary>Completes a full card and runs its end effects. Running it twice does no harm.</summary>
    private async Task Conclude(DeckWork work, Card card)
    {
        var history = work.Data.History.Get(card);
        if (work.Data.Card!.Progress.IsFull)
            history.state |= CardState.Completed;
        m_AssignmentSet.OnWorkChanged.Invoke(work);

        if (IsCompleted() && !history.state.HasFlag(CardState.EndEffects))
        {
            // The effects may reset the card itself, and then it has not ended.
            if (await TryRun(work, card.EndConditions, card.EndEffects) && IsCompleted())
                history.state |= CardState.EndEffects;
        }
        if (IsCompleted() && card.Behaviour == CardBehaviour.Repeatable && !await WalkOf(work).ShouldStep(card))
            history.state |= CardState.Reset;

        bool IsCompleted() => history.state.HasFlag(CardState.Completed);
    }

    private async Task EndPass(DeckWork work, Card card)
    {
        // Survivors leave at once only when the check is loaded, which after a restart it may not be.
        await LoadCheck(work);
        if (work.Assignment.Characters.Count == card.SlotCap)
            m_AssignmentSystem.DetachCharacters(work.Assignment);
        m_AssignmentSet.OnWorkEnded.Invoke(work);
        m_AssignmentSet.OnWorkChanged.Invoke(work);

        if (work.Data.History.Get(card).state.HasFlag(CardState.Reset))
            await ResetCard(work);
        work.Data.State &= WorkState.Paused;
        await Evaluate(work, notify: true);
        m_AssignmentSet.OnWorkChanged.Invoke(work);
        SaveGameRequest.RequestSaveGame();
    }

    private void ProcessForEachWorker(
        DeckWork work,
        RequirementCheck check,
        Func<AbstractRequirement, Func<RequirementCheckItem, RequirementCheckItem>> hook
    )
    {
        foreach (var character in work.Assignment.Characters.ToArray())
        {
            check.Character = character;
            foreach (var item in check.Items)
                m_RequirementSystem.ProcessSync(item, hook(item.Requirement));
        }
    }
}
