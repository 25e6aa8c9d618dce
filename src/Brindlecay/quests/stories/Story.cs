namespace Brindlecay.Quests;

/// <summary>A branching text adventure, read page by page in the logbook. A page's id is its position.</summary>
public sealed class Story : QuestValueCollection
{
    public const int START = 0;
    public const int END = -1;

    /// <summary>Where a return button leads: nowhere, until the survivors come back.</summary>
    public const int RETURN = -2;

    private readonly List<StoryPage> pages = [];

    public IReadOnlyList<StoryPage> Pages => pages;

    public void Add(StoryPage page)
    {
        if (Get(page.Guid) is not null)
            throw new ArgumentException($"The story already has a page '{page.Guid}'.", nameof(page));
        page.Story = this;
        pages.Add(page);
    }

    public void Remove(StoryPage page) => pages.Remove(page);

    public StoryPage? Get(int id) => id >= 0 && id < pages.Count ? pages[id] : null;

    public StoryPage? Get(string guid) => pages.Find(page => page.Guid == guid);

    /// <summary>The step of a path that stands on a page.</summary>
    public HistoryStep StepTo(int id) => new(id, Get(id)?.Guid);
}
