namespace Quorvane.Utils;

/// <summary>A node that names its children by id, as content and saves store graphs.</summary>
public interface IBranch
{
    int NodeId { get; set; }

    /// <summary>Absent for a node without children.</summary>
    List<int>? ChildrenIds { get; set; }
}
