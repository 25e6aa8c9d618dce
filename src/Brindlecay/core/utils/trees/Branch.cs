namespace Quorvane.Utils;

/// <summary>A node of a <see cref="Tree{T}"/>, linked to its children.</summary>
public sealed class Branch<T>
    where T : class, IBranch
{
    public Branch(T value)
        : this(value.NodeId) => Value = value;

    /// <summary>A placeholder for an id that names no node.</summary>
    public Branch(int id) => Id = id;

    public int Id { get; }
    public T? Value { get; set; }
    public List<Branch<T>> Children { get; } = [];
    public Tree<T>? Tree { get; internal set; }

    public override string ToString() =>
        $"branch - id:{Id}, value:{Value?.GetType().Name ?? "null"}, children:{string.Join(", ", Children.Select(child => child.Id))}";
}
