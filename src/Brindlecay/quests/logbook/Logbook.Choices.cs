namespace Brindlecay.Quests;

// Which buttons can be chosen, and what happens when one is.
public sealed partial class Logbook
{
    [Wired]
    private readonly EffectSystem effectSystem = null!;

    [Wired]
    private readonly ConditionSystem conditionSystem = null!;

    [Wired]
    private readonly RequirementSystem requirementSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    /// <summary>Gives each button of a page its authored look while it cannot be chosen, and the default look otherwise.</summary>
    public async Task UpdateChoices(LogbookPage? page)
    {
        foreach (var button in page?.choices ?? [])
        {
            var canSelect = await CanSelect(button, click: false);
            button.visibility = canSelect ? StoryChoiceVisibility.Default : button.choice.Visibility;
            OnUpdateChoice.Invoke(button);
        }
    }

    /// <summary>Whether a button can be chosen now. A click on one that lacks resources also offers to make them up.</summary>
    public async Task<bool> CanSelect(LogbookButton button, bool click)
    {
        var story = button.work.Data.Story;
        await conditionSystem.LoadAsync(story, button.choice.Condition);
        var conditionHolds = conditionSystem.CanExecuteSync(story, button.choice.Condition);
        if (button.choice.Requirements.Count == 0 || !IsOpen(button))
            return conditionHolds;

        var requirementsMet = true;
        try
        {
            var check = requirementSystem.Register(button);
            await requirementSystem.LoadAsync(check);
            foreach (var item in check.Items)
                requirementSystem.ProcessWithoutNotifySync(item, item.Requirement.HasRequirementSync);

            var fromFirstUnmet = check.Items.SkipWhile(item => item.History.isSatisfied).ToList();
            requirementsMet = fromFirstUnmet.Count == 0;
            if (click)
                OfferPayment(button, fromFirstUnmet.FindAll(item => item.Requirement is ResourceRequirement));
        }
        catch (Exception error)
        {
            // A failure here would leave the page unshown, or its button pressed for good.
            FirebaseHelper.LogException(error);
        }
        return conditionHolds && requirementsMet;
    }

    private bool IsOpen(LogbookButton button) => button.work == reading && button.page?.IsAnswered != true;

    private async Task Select(LogbookButton button)
    {
        if (button.selected)
            return;
        button.selected = true;

        // With its effects loaded, a choice is paid, carried out and left within one frame, so no save can split it.
        await effectSystem.LoadAsync(button.work.Data.Story, button.choice.Effects);
        if (IsOpen(button) && await CanSelect(button, click: true))
            await TryToSelect(button);
        else if (IsOpen(button))
            button.selected = false;
    }

    private void OfferPayment(LogbookButton button, List<RequirementCheckItem> items)
    {
        if (items.Count == 0)
            return;

        var transaction = m_ResourceSystem.Calculate(
            items.ConvertAll(item => ((ResourceRequirement)item.Requirement).GetResourceSync(item)),
            successAction: OnPaid,
            context: "Map",
            itemId: $"locationWork_{button.work.Assignment.Location?.Name}",
            itemType: "locationWork"
        );
        transaction.SourceData = button.work;
        m_ResourceSystem.Execute(transaction);

        void OnPaid()
        {
            button.selected = true;
            foreach (var item in items)
                item.History.didApply = item.History.isSatisfied = true;
            TryToSelect(button).Forget();
        }
    }

    /// <summary>Carries out a choice that has passed its checks or been paid for.</summary>
    private async Task TryToSelect(LogbookButton button)
    {
        if (!IsOpen(button))
            return;

        var (work, choice, check) = (button.work, button.choice, button.RequirementCheck);
        ClosePage(button.page);
        var history = work.Data.History.Get(choice.Page).ChoiceHistory;
        history.State |= ChoiceState.Chosen;
        history.Guid = choice.Guid;
        try
        {
            await Execute(work, choice);
            foreach (var item in check?.Items ?? [])
            {
                requirementSystem.ProcessWithoutNotifySync(item, item.Requirement.OnAttachSync);
                requirementSystem.ProcessWithoutNotifySync(item, item.Requirement.OnWorkSync);
                requirementSystem.ProcessWithoutNotifySync(item, item.Requirement.OnDetachSync);
            }
        }
        catch (Exception error)
        {
            FirebaseHelper.LogException(error);
        }
        history.State |= ChoiceState.Executed;

        OnChoice.Invoke(button);
        history.State |= ChoiceState.Transitioned;
        Choose(work, await choice.Choose(work.Data.Story));
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Runs an item's effects, with saving held back.</summary>
    private async Task Execute(StoryWork work, IEffect item)
    {
        using var _ = SaveGameRequest.Prevent();
        await effectSystem.LoadAsync(work.Data.Story, item.Effects);
        if (work == reading)
            effectSystem.ExecuteSync(work.Data.Story, work.Assignment, item.Effects);
    }

    /// <summary>Ends the time in which a page's buttons can be pressed and are kept up to date.</summary>
    private void ClosePage(LogbookPage? page)
    {
        LastPage = null;
        if (page is null)
            return;

        page.IsAnswered = true;
        foreach (var button in page.choices)
        {
            requirementSystem.Unregister(button.RequirementCheck);
            button.RequirementCheck = null;
        }
    }
}
