using System.Diagnostics.CodeAnalysis;

namespace Brindlecay.Quests;

/// <summary>One step of a walk: the card or page it stood on. As a comparer, it tells steps apart by guid.</summary>
public sealed class HistoryStep(int id, string? guid) : IBranch, IEqualityComparer<HistoryStep>
{
    public int NodeId { get; set; } = id;

    [AllowNull]
    public List<int> ChildrenIds
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>A step read from a save may have none.</summary>
    public string? Guid { get; set; } = guid;

    public bool Equals(HistoryStep? x, HistoryStep? y) => x is not null && y is not null && x.Guid == y.Guid;

    public int GetHashCode(HistoryStep obj) => GetHashCode();

    public override string ToString() => $"id: {NodeId} guid:{Guid}";
}
