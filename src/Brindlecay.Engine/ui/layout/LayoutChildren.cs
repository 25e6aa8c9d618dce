/*
 * Serves foreach as both sequence and enumerator; MoveNext passes over children that are inactive,
 * ignored or not rectangles.
 */
namespace Brindlecay.Engine;

/// <summary>Walks, without allocating, the children of a rectangle that its layout places.</summary>
public struct LayoutChildren(RectObject parent)
{
    private int next;

    /// <summary>
    /// MoveNext leaves next one past the child it found, so this is valid only after it has
    /// returned true.
    /// </summary>
    public readonly RectObject Current => (RectObject)parent.Children[next - 1];

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public readonly LayoutChildren GetEnumerator() => new(parent);

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            if (parent.Children[next++] is RectObject { ActiveSelf: true } child && !Layout.IsIgnored(child))
                return true;
        }
        return false;
    }
}
