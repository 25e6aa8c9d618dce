namespace Brindlecay;

/// <summary>
/// One evaluation of where a running deck should stand. It replays the recorded path under today's conditions, then
/// steps on for as long as the cards allow, keeping the path a chain of parents and children.
/// </summary>
internal sealed class DeckWalk(DeckData data, ConditionSystem conditions, VariableSystem variables)
{
    // Routers are never completed, so nothing else would stop a circle of them.
    private const int MaxTransitions = 1001;

    private readonly Tree<Card> tree = new(data.Deck.Cards);

    /// <summary>How a walk ended.</summary>
    public enum Outcome
    {
        /// <summary>On a card that waits for work or for its conditions.</summary>
        Arrived,

        /// <summary>On a card that is done, but that no other can follow yet.</summary>
        Stuck,
        Ended,
    }

    private History Path => data.History.PathHistory;

    /// <summary>Walks as far as it can. The card is the one the deck should now stand on.</summary>
    public async Task<(Outcome Outcome, Card? Card)> Run()
    {
        var current = await Replay();
        for (var transitions = 0; transitions < MaxTransitions && await ShouldStep(current); transitions++)
        {
            var next = await Step(current);
            if (next == current)
                return (Outcome.Stuck, data.Card ?? current.Value);
            if (next.Id == Deck.END)
                return (Outcome.Ended, data.Card);
            Record(current, next);
            current = next;
        }
        return (Outcome.Arrived, current.Value);
    }

    public Task<bool> ShouldStep(Card card) =>
        tree.Get(card.NodeId) is { } branch ? ShouldStep(branch) : Task.FromResult(false);

    private static bool LeadsOnlyToEnd(Branch<Card> branch) => branch.Children.TrueForAll(child => child.Id < 0);

    private bool Has(Branch<Card>? branch, CardState state) =>
        branch?.Value is { } card && data.History.Get(card).state.HasFlag(state);

    private bool IsCompleted(Branch<Card>? branch) => Has(branch, CardState.Completed);

    /// <summary>Whether a branch may be entered. A card that has started no longer depends on its conditions.</summary>
    private async Task<bool> IsActive(Branch<Card> branch)
    {
        if (branch.Value is not { } card)
            return branch.Id < 0;

        await conditions.LoadAsync(data.Deck, card.StartConditions);
        return Has(branch, CardState.StartEffects) || conditions.CanExecuteSync(data.Deck, card.StartConditions);
    }

    private async Task<bool> CanTransition(Branch<Card>? parent, Branch<Card>? child)
    {
        if (parent?.Value is not { } card)
            return true;
        if (child is null)
            return false;

        return card.Behaviour switch
        {
            CardBehaviour.Router => child == parent.Children[await RouteOf(card)],
            CardBehaviour.Random => parent.Children.Contains(child),
            CardBehaviour.Repeatable => IsCompleted(parent) && !LeadsOnlyToEnd(parent) && await IsActive(child),
            _ => IsCompleted(parent) && await IsActive(child),
        };
    }

    private async Task<int> RouteOf(Card router) =>
        await data.Deck.ReadAssetAsync<Variable>(router.MetaData[0]) is { } variable
            ? variables.ChoiceIndex(variable)
            : -1;

    private async Task<bool> ShouldStep(Branch<Card> branch)
    {
        if (branch.Value is not { Behaviour: not (CardBehaviour.Router or CardBehaviour.Random) } card)
            return true;
        if (!IsCompleted(branch) || !await IsActive(branch))
            return false;
        return card.Behaviour != CardBehaviour.Repeatable || await FirstWayOn(branch) is not null;
    }

    /// <summary>The branch that follows one which should be left, or that same one when none can.</summary>
    private async Task<Branch<Card>> Step(Branch<Card> parent)
    {
        if (parent.Value?.Behaviour == CardBehaviour.Router && LeadsOnlyToEnd(parent) && await IsActive(parent))
            return parent;
        return await FirstWayOn(parent) ?? parent;
    }

    private async Task<Branch<Card>?> FirstWayOn(Branch<Card> parent)
    {
        foreach (var child in parent.Children)
        {
            if (await CanTransition(parent, child))
                return child;
        }
        return null;
    }

    /// <summary>The branch from which to walk on: the end of the path, or the place where it no longer holds.</summary>
    private async Task<Branch<Card>> Replay()
    {
        var root = tree.Root ?? throw new InvalidOperationException($"{data.Deck} has no first card.");
        if (Path.IsNew)
            Append(root);

        var branches = Path.Steps.ConvertAll(step => tree.Get(step.NodeId));
        if (branches[0] != root)
            return root;

        var current = root;
        var accepted = false;
        for (var i = 1; i < branches.Count; i++)
        {
            current = branches[i - 1] ?? current;
            if (await CanTransition(branches[i - 1], branches[i]))
            {
                accepted = true;
            }
            else if (current.Value?.Behaviour == CardBehaviour.Router)
            {
                CutBackTo(current);
                return current;
            }
            else if (!IsCompleted(branches[i]))
            {
                return current;
            }
        }
        return accepted ? branches[^1] ?? current : current;
    }

    private void Record(Branch<Card> from, Branch<Card> to)
    {
        if (!IsOnPath(to))
        {
            // What lies beyond 'from' was another way, and a path with a gap would not survive a load.
            if (!IsOnPath(from))
                Path.Clear();
            CutBackTo(from);
            Append(to);
        }
        else if (IsCompleted(to))
        {
            ResetPath(to);
        }
    }

    /// <summary>Starts the stretch from a revisited card afresh, which is what makes a loop of cards work.</summary>
    private void ResetPath(Branch<Card> revisited)
    {
        foreach (var step in CutBackTo(revisited))
        {
            if (tree.Get(step.NodeId)?.Value is not { } card)
                continue;
            var history = data.History.Get(card);
            history.progressValue = 0;
            history.state = CardState.None;
        }
    }

    /// <summary>Makes a branch the end of the path. Returns the steps that stood from it onwards.</summary>
    private List<HistoryStep> CutBackTo(Branch<Card> branch)
    {
        var removed = Path.Trim(branch.Id);
        Append(branch);
        return removed;
    }

    private bool IsOnPath(Branch<Card> branch) => Path.Steps.Exists(step => step.NodeId == branch.Id);

    private void Append(Branch<Card> branch) => Path.Add(branch.Id, branch.Value?.Guid);
}
