namespace Quorvane.Utils;

/// <summary>The graph that can be reached from node 0 of a list. Nodes may have several parents, and links may loop.</summary>
public sealed class Tree<T>
    where T : class, IBranch
{
    private readonly OrderedDictionary<int, Branch<T>> branchDict = [];
    private readonly Dictionary<int, T> valueDict;

    public Tree(IEnumerable<T>? values = null)
    {
        valueDict = (values ?? []).ToDictionary(value => value.NodeId);
        if (valueDict.TryGetValue(0, out var first))
            Add(null, Construct(first));
    }

    public Branch<T>? Root { get; private set; }

    /// <summary>The nodes in the order they were met, with their child ids brought up to date for saving.</summary>
    public List<T> List
    {
        get
        {
            List<T> values = [];
            foreach (var branch in branchDict.Values)
            {
                if (branch is not { Id: >= 0, Value: { } value })
                    continue;
                value.ChildrenIds = branch.Children.ConvertAll(child => child.Id);
                values.Add(value);
            }
            return values;
        }
    }

    public Branch<T>? Get(int id) => branchDict.GetValueOrDefault(id);

    /// <summary>Links a branch under a parent, or makes it the root. A branch is never linked to itself.</summary>
    /// <returns>Whether its id is new to the tree.</returns>
    public bool Add(Branch<T>? parent, Branch<T> child)
    {
        child.Tree = this;
        if (parent is null)
            Root = child;
        else if (parent.Id == child.Id)
            return false;
        else
            parent.Children.Add(child);
        return branchDict.TryAdd(child.Id, child);
    }

    /// <summary>The branch of a node, built depth first with all its descendants.</summary>
    public Branch<T> Construct(T current)
    {
        if (Get(current.NodeId) is { } known)
            return known;

        var branch = new Branch<T>(current);
        branchDict.Add(branch.Id, branch);
        foreach (var id in current.ChildrenIds ?? [])
            Add(branch, valueDict.TryGetValue(id, out var child) ? Construct(child) : Get(id) ?? new Branch<T>(id));
        return branch;
    }
}
