namespace Brindlecay.Quests;

/// <summary>
/// The path a walk took through a deck or a story. A node may occur more than once; every lookup answers with the
/// first step recorded for it, and that record outlives <see cref="Trim"/> and <see cref="Clear"/>.
/// </summary>
public sealed class History
{
    private readonly List<int> path = [];
    private Tree<HistoryStep>? tree;
    private int index = -1;

    public List<HistoryStep> Steps
    {
        get => [.. path.Select(Get).OfType<HistoryStep>()];
        set
        {
            Clear();
            foreach (HistoryStep step in value)
                Add(step);
        }
    }

    public HistoryStep? Current => IsNew ? null : Get(path[index]);

    public bool IsNew => path.Count == 0;

    public int Start => 0;

    public int End => path[^1];

    public void Add(int id, string? guid) => Add(new HistoryStep(id, guid));

    /// <summary>Records a step. Standing still adds nothing, and a walk that begins off node 0 lists its first node twice.</summary>
    public void Add(HistoryStep step)
    {
        if (tree is null)
        {
            tree = new Tree<HistoryStep>([step]);
            path.Add(step.NodeId);
            GoToEnd();
        }

        Branch<HistoryStep>? parent = Current is { } current ? tree.Get(current.NodeId) : null;
        tree.Add(parent, new Branch<HistoryStep>(step));
        if (parent?.Id != step.NodeId)
            path.Add(step.NodeId);
        GoToEnd();
    }

    /// <summary>Cuts the path at the first visit of the node, and returns that step and those after it.</summary>
    public List<HistoryStep> Trim(int id)
    {
        List<HistoryStep> removed = [];
        if (path.IndexOf(id) is >= 0 and var first)
        {
            removed.AddRange(path.Skip(first).Select(Get).OfType<HistoryStep>());
            path.RemoveRange(first, path.Count - first);
        }
        GoToEnd();
        return removed;
    }

    public HistoryStep? Get(int id) => tree?.Get(id)?.Value;

    public bool IsVisited(int id) => tree?.Get(id) is not null;

    public void GoToStart() => index = IsNew ? -1 : 0;

    public void GoToEnd() => index = path.Count - 1;

    public bool GoToPrevious()
    {
        if (index <= 0)
            return false;
        index--;
        return true;
    }

    public bool GoToNext()
    {
        if (index >= path.Count - 1)
            return false;
        index++;
        return true;
    }

    public void Clear()
    {
        path.Clear();
        index = -1;
    }

    public override string ToString() => $"path: {string.Join(',', path)}";
}
