namespace Brindlecay.Quests;

/// <summary>What can be reached in a graph, for the checks of content.</summary>
public static class Reach
{
    /// <summary>Every node one or more steps away. That includes the start only when it lies on a loop.</summary>
    public static HashSet<T> From<T>(T start, Func<T, IEnumerable<T>> next)
    {
        HashSet<T> reached = [];
        Stack<T> open = new([start]);
        while (open.TryPop(out T? node))
        {
            foreach (T found in next(node).Where(reached.Add))
                open.Push(found);
        }
        return reached;
    }

    public static bool IsOnLoop<T>(T node, Func<T, IEnumerable<T>> next) => From(node, next).Contains(node);
}
