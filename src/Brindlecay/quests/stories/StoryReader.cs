namespace Brindlecay.Quests;

/// <summary>Walks one story forwards, recording each page in a history. A new history starts on the first page.</summary>
public sealed class StoryReader
{
    private readonly Story story;
    private StoryPage? page;

    public StoryReader(Story story, StoryHistory? history = null)
    {
        this.story = story;
        History = history ?? new StoryHistory();
        if (Path.IsNew)
            Choose(Story.START);
    }

    public StoryHistory History { get; }

    /// <summary>Whether the last move was out of the story.</summary>
    public bool HasEnded => Path.Current?.NodeId == Story.END;

    private History Path => History.PathHistory;

    /// <summary>Moves to a page and returns it; null when the id names none.</summary>
    public StoryPage? Choose(int id)
    {
        if (page is not null)
        {
            var left = History.Get(page);
            left.Id = page.Id;
            left.Guid = page.Guid;
        }
        MarkPath(id);
        return page = Get(id);
    }

    public StoryPage? Get(int id) => story.Get(id);

    public StoryPage? GetCurrent() => Path.Current is { } step ? Get(step.NodeId) : null;

    public void MarkPath(int id) => Path.Add(id, Get(id)?.Guid);

    public List<HistoryStep> GetReplay() => Path.Steps;

    public void SetReplay(List<HistoryStep> steps)
    {
        Path.Clear();
        Path.Steps = steps;
        Path.GoToEnd();
    }

    /// <summary>The shortest list of page ids from one page to another, both included; null when there is none.</summary>
    public List<int>? FindPath(int startId, int endId)
    {
        HashSet<int> seen = [startId];
        Queue<List<int>> paths = new([
            [startId],
        ]);
        while (paths.TryDequeue(out var path))
        {
            if (path[^1] == endId)
                return path;
            foreach (var child in Get(path[^1])?.ChildrenIds ?? [])
            {
                if (seen.Add(child))
                    paths.Enqueue([.. path, child]);
            }
        }
        return null;
    }

    /// <summary>The pages with a choice that ends the story.</summary>
    public List<StoryPage> GetExits() =>
        [.. story.Pages.Where(exit => exit.GetItems<StoryChoice>().Exists(choice => choice.Id == Story.END))];

    /// <summary>Whether every step of the path still names the page it was recorded on.</summary>
    public bool IsValid() => Path.Steps.TrueForAll(step => Get(step.NodeId) is { } named && named.Guid == step.Guid);
}
