namespace Brindlecay;

/// <summary>A story waiting for survivors to come back to its location.</summary>
public sealed class ReturnWork(ReturnData data, ReturnInteraction interaction)
    : Work<ReturnData, ReturnInteraction>(data, interaction)
{
    public override string ToSummary() =>
        $"{base.ToSummary()}\nReturn to Story: {Data.Story.Name}\nAt Bookmark: {Data.Bookmark.NodeId}";
}

/// <summary>The story of a return trip, and the page at which it goes on.</summary>
public sealed class ReturnData(Story story, HistoryStep bookmark) : WorkData
{
    public Story Story { get; } = story;
    public HistoryStep Bookmark { get; } = bookmark;

    public override IReadWriteValues ReadWriteValues => Story;
}
