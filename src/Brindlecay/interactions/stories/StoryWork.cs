namespace Brindlecay;

/// <summary>A story that the survivors of an assignment are living through.</summary>
public sealed class StoryWork(StoryData data, StoryInteraction interaction)
    : Work<StoryData, StoryInteraction>(data, interaction)
{
    /// <summary>Made by the logbook each time it starts reading the work.</summary>
    public StoryReader? Reader { get; set; }

    public override string ToSummary() => $"Story: {Data.Story.Name}\nPath: {Data.History.PathHistory}";

    public override string ToString() => $"StoryWork: {Data.Story.Name}";
}

/// <summary>Where one running story stands.</summary>
public sealed class StoryData(Story story) : WorkData
{
    public Story Story { get; } = story;

    /// <summary>The page the logbook read last.</summary>
    public StoryPage? Page { get; set; }
    public StoryHistory History { get; set; } = new();
    public WorkState State { get; set; }

    public override IReadWriteValues ReadWriteValues => Story;
}
