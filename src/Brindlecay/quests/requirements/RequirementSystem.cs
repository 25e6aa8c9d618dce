namespace Brindlecay.Quests;

/// <summary>Keeps the requirement checks of the cards and choices in play, and runs their hooks.</summary>
public sealed class RequirementSystem : GameSystem
{
    [Wired]
    private readonly RequirementSet set = null!;

    [Wired]
    private readonly AbstractRequirement[] requirementReferences = [];

    private readonly Dictionary<string, AbstractRequirement> requirementsDict = [];
    private readonly OrderedDictionary<string, RequirementCheck> dict = [];

    public RequirementCheck? Get(string id) => dict.GetValueOrDefault(id);

    /// <summary>Builds a check without keeping it. A call of an unknown kind is reported and gates nothing.</summary>
    public RequirementCheck Register(IReadWriteValues rw, Assignment assignment, IEnumerable<RequirementValue>? values)
    {
        var check = new RequirementCheck
        {
            System = this,
            Assignment = assignment,
            ReadWriteValues = rw,
        };
        foreach (RequirementValue value in values ?? [])
        {
            string key = rw.ReadAssetReference(value.Command).Key;
            if (requirementsDict.TryGetValue(key, out AbstractRequirement? requirement))
                check.Items.Add(
                    new RequirementCheckItem
                    {
                        Value = value,
                        Requirement = requirement,
                        Check = check,
                    }
                );
            else
                FirebaseHelper.LogException(new InvalidOperationException($"There is no requirement '{key}'."));
        }
        return check;
    }

    public RequirementCheckItem? Register(IReadWriteValues rw, Assignment assignment, RequirementValue value) =>
        Register(rw, assignment, [value]).Items.SingleOrDefault();

    /// <summary>Gives the work the check of its current card, which stays the same until it is unregistered.</summary>
    public RequirementCheck Register(DeckWork work)
    {
        DeckData data = work.Data;
        Card card = data.Card ?? throw new InvalidOperationException($"{work} has no current card.");
        string id = $"{work.Assignment.Id}_{card.Guid}_deckwork";
        if (Get(id) is not { } check)
        {
            check = Keep(id, Register(data.Deck, work.Assignment, card.Requirements), data.History.Get(card));
            check.Variables = [card.AmountType];
        }
        return data.RequirementCheck = check;
    }

    /// <summary>Gives the button the check of its choice, which stays the same until it is unregistered.</summary>
    public RequirementCheck Register(LogbookButton button)
    {
        StoryWork work = button.work;
        string id = $"{work.Assignment.Id}_{button.choice.Guid}_logbook";
        return button.RequirementCheck = Get(id)
            ?? Keep(
                id,
                Register(button.choice.Page.Story, work.Assignment, button.choice.Requirements),
                work.Data.History.Get(work.Data.Page ?? button.choice.Page).ChoiceHistory
            );
    }

    public void Unregister(RequirementCheck? check)
    {
        if (check is not null)
            dict.Remove(check.Id);
    }

    public async Task LoadAsync(RequirementCheck check)
    {
        if (check.IsPreloaded)
            return;
        await check.ReadWriteValues.LoadAsync(check.Items.SelectMany(item => item.Value.Handles));
        check.IsPreloaded = true;
    }

    /// <summary>Runs a hook, and announces the item if that changed its state.</summary>
    public void ProcessSync(RequirementCheckItem item, Func<RequirementCheckItem, RequirementCheckItem> hook)
    {
        var before = (item.History.isSatisfied, item.History.didApply);
        ProcessWithoutNotifySync(item, hook);
        if (before != (item.History.isSatisfied, item.History.didApply))
            set.OnChange.Invoke(item);
    }

    /// <summary>Runs a hook. Its failure is reported, not passed on.</summary>
    public void ProcessWithoutNotifySync(
        RequirementCheckItem item,
        Func<RequirementCheckItem, RequirementCheckItem> hook
    )
    {
        try
        {
            hook(item);
        }
        catch (Exception exception)
        {
            FirebaseHelper.LogException(exception);
        }
    }

    /// <summary>Tests the first call of that kind in each loaded check again.</summary>
    public void OnUpdateSync(AbstractRequirement requirement)
    {
        // A copy, because listeners of a change register and unregister checks.
        foreach (RequirementCheck check in dict.Values.ToArray())
        {
            if (check.IsPreloaded && check.Items.Find(item => item.Requirement == requirement) is { } first)
                ProcessSync(first, requirement.HasRequirementSync);
        }
    }

    public override void Preload(SaveLoad saveLoad) =>
        saveLoad.preloadedKeys.AddRange(requirementReferences.Select(requirement => requirement.Id));

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (AbstractRequirement requirement in saveLoad.Preloaded<AbstractRequirement>())
            requirementsDict[requirement.Id] = requirement;
        set.OnUpdate.AddListener(OnUpdateSync);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        set.OnUpdate.RemoveListener(OnUpdateSync);
        requirementsDict.Clear();
        dict.Clear();
    }

    private RequirementCheck Keep(
        string id,
        RequirementCheck check,
        IHistoryItems<RequirementValue, RequirementHistory> histories
    )
    {
        check.Id = id;
        foreach (RequirementCheckItem item in check.Items)
            item.History = histories.Get(item.Value);
        dict.Add(id, check);
        return check;
    }
}
