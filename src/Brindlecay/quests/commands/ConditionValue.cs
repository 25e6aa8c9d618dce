namespace Brindlecay.Quests;

/// <summary>A condition tree, rooted at the node with id 0. Without such a node it always holds.</summary>
public sealed class ConditionValue
{
    private readonly Tree<ConditionNode> tree;

    public ConditionValue()
        : this([]) { }

    /// <exception cref="ArgumentException">A node is its own ancestor, so no walk of the tree would end.</exception>
    public ConditionValue(List<ConditionNode> nodes)
    {
        Nodes = nodes;
        tree = new Tree<ConditionNode>(nodes);
        if (tree.Root is { } root && HasCycle(root, []))
            throw new ArgumentException("The condition tree leads back into itself.", nameof(nodes));
    }

    public IReadOnlyList<ConditionNode> Nodes { get; }

    public bool CanExecuteSync(IReadWriteValues rw, ConditionSystem conditionSystem) =>
        tree.Root is not { } root || CheckRecursiveSync(rw, root, conditionSystem);

    private static bool CheckRecursiveSync(
        IReadWriteValues rw,
        Branch<ConditionNode> node,
        ConditionSystem conditionSystem
    )
    {
        // A child id that names no node is a missing condition, and those hold.
        if (node.Value is not { } value)
            return true;
        if (node.Children.Count == 0)
            return conditionSystem.CanExecuteSync(rw, value);

        return value.CheckType switch
        {
            ConditionCheckType.And => node.Children.All(Holds),
            // Counted, because every alternative is evaluated even after one has held.
            ConditionCheckType.Or => node.Children.Count(Holds) > 0,
            ConditionCheckType.Not => !node.Children.Any(Holds),
            _ => true,
        };

        bool Holds(Branch<ConditionNode> child) => CheckRecursiveSync(rw, child, conditionSystem);
    }

    private static bool HasCycle(Branch<ConditionNode> node, HashSet<int> ancestors)
    {
        if (!ancestors.Add(node.Id) || node.Children.Any(child => HasCycle(child, ancestors)))
            return true;
        ancestors.Remove(node.Id);
        return false;
    }
}
