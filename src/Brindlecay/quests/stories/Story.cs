/*
 * Holds the pages of a story in a list whose indexes serve as page ids; negative ids lead out of
 * it. Lower names all the nodes first, so that a page can refer to a later one, then reads and
 * adds the pages in order. Only then does it check the finished graph for unreachable pages and
 * loops.
 */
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
        page.Story = this;
        pages.Add(page);
    }

    public void Remove(StoryPage page) => pages.Remove(page);

    public StoryPage? Get(int id) => id >= 0 && id < pages.Count ? pages[id] : null;

    public StoryPage? Get(string guid) => pages.Find(page => page.Guid == guid);

    /// <summary>The step of a path that stands on a page.</summary>
    public HistoryStep StepTo(int id) => new(id, Get(id)?.Guid);

    protected override void Lower(ContentNode node, CallWriter calls)
    {
        node.AllowOnly("pages");
        var nodes = node["pages"]?.Items ?? [];
        if (nodes.Count == 0)
            node.Error("a story needs at least one page");

        var keys = new NodeKeys("page", Id, nodes);
        // Select passes each node's index as the position, which keeps a page's id equal to its
        // place in the list.
        foreach (var page in nodes.Select(new PageReader(this, calls, keys).Read))
            Add(page);

        // ExitsOf looks pages up by id, so this has to wait until all of them are added.
        keys.ReportUnreachable(ExitsOf);
        foreach (var page in pages)
        {
            // Effects pages 2 and 3 that lead to each other fail this first test. The second
            // catches loops of shown pages from which neither END nor RETURN, the negative ids,
            // can be reached.
            if (Reach.IsOnLoop(page.Id, AutomaticExitsOf))
                nodes[page.Id]
                    .Error(
                        $"'{keys[page.Id]}' is in a loop of automatic pages, where nothing is shown: give one of them text and choices"
                    );
            else if (Reach.IsOnLoop(page.Id, ExitsOf) && Reach.From(page.Id, ExitsOf).All(id => id >= 0))
                nodes[page.Id].Error($"'{keys[page.Id]}' is in a loop with no way on to the end or home");
        }
    }

    private IEnumerable<int> ExitsOf(int id) => Get(id) is { } page ? page.ChildrenIds.Concat(page.Bookmarks) : [];

    /// <summary>
    /// A fight is not an IAutoChoose, so a loop that passes through one does not count as
    /// automatic.
    /// </summary>
    private IEnumerable<int> AutomaticExitsOf(int id) =>
        Get(id)?.GetItems<IAutoChoose>().SelectMany(item => item.Ids) ?? [];
}
