/*
 * Keeps one record per page, filed by the page's guid, beside the path walked and the bookmark to
 * resume from. Records are made on demand by Get, while the path is changed through PathHistory.
 */
namespace Brindlecay.Quests;

/// <summary>What the player has lived through in one story: the pages visited, and the choice made on each.</summary>
public sealed class StoryHistory : IHistoryItems<StoryPage, PageHistory>
{
    private readonly Dictionary<string, PageHistory> pages = [];

    public History PathHistory { get; } = new();
    public HistoryStep? Bookmark { get; set; }

    /// <summary>
    /// Asking for a page without a record creates and stores one. The caller gets the stored
    /// object, so changes to it last.
    /// </summary>
    public PageHistory Get(StoryPage page)
    {
        if (!pages.TryGetValue(page.Guid, out var history))
            pages[page.Guid] = history = PageHistory.Create(page);
        return history;
    }

    public List<PageHistory> GetAll(IEnumerable<StoryPage> pages) => [.. pages.Select(Get)];

    public void Set(string guid, PageHistory item) => pages[guid] = item;

    public void Set(StoryPage page, PageHistory item) => Set(page.Guid, item);

    /// <summary>
    /// Cuts the path back by the bookmark's page id; without a bookmark the path stays as it is.
    /// </summary>
    public void ReturnToBookmark()
    {
        if (Bookmark is not null)
            PathHistory.Trim(Bookmark.NodeId);
    }
}

/// <summary>What happened on one page.</summary>
public sealed class PageHistory
{
    public const int NOT_SELECTED = -1000;

    public int Id { get; set; } = NOT_SELECTED;
    public string? Guid { get; set; }
    public ChoiceHistory ChoiceHistory { get; } = new();

    public static PageHistory Create(StoryPage page) => new() { Id = page.Id, Guid = page.Guid };
}
