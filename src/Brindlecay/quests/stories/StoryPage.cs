using System.Diagnostics.CodeAnalysis;

namespace Brindlecay.Quests;

/// <summary>How the logbook arranges the buttons of a page.</summary>
public enum ChoiceLayout
{
    Default = 0,
    OneColumn = 1,
    TwoColumns = 2,
    SingleRow = 3,
}

/// <summary>One page of a story: what it shows, and the ways on from it.</summary>
public sealed class StoryPage(int id, string guid) : IBranch
{
    public int Id { get; private set; } = id;

    /// <summary>What saved histories know the page by.</summary>
    public string Guid { get; } = guid;
    public Story Story { get; internal set; } = null!;
    public AssetRef<Sprite> Portrait { get; init; }
    public ChoiceLayout ChoiceLayout { get; init; }
    public bool RandomizeChoices { get; init; }

    /// <summary>In reading order.</summary>
    public IReadOnlyList<StoryItem> Items
    {
        get;
        set
        {
            field = value;
            foreach (var item in value)
                item.Page = this;
            // By kind, not by place on the page: a search for a path tries the ways on in this order.
            ChildrenIds =
            [
                .. GetItems<StoryChoice>().Select(choice => choice.Id),
                .. GetItems<StorySplitter>().SelectMany(fork => fork.Ids),
                .. GetItems<StoryRandom>().SelectMany(draw => draw.Ids),
                .. GetItems<StoryFight>().SelectMany(fight => fight.Ids),
                .. GetItems<StoryReturn>().Select(button => button.Id),
                .. GetItems<StoryEffect>().SelectMany(effect => effect.Ids),
            ];
        }
    } = [];

    public int NodeId
    {
        get => Id;
        set => Id = value;
    }

    /// <summary>The pages this one leads to directly. Ids may repeat, and may name no page.</summary>
    [AllowNull]
    public List<int> ChildrenIds
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>The pages at which the story can go on after the survivors went home from this one.</summary>
    public IEnumerable<int> Bookmarks =>
        GetItems<IBookmark>()
            .Select(item => item.Bookmark)
            .Concat(GetItems<StoryFight>().SelectMany(fight => fight.Bookmarks));

    /// <summary>The items of a kind or role, in a list that is the caller's to reorder.</summary>
    public List<T> GetItems<T>() => [.. Items.OfType<T>()];

    /// <summary>Whether a page can come right after this one in a story's path.</summary>
    public bool LeadsTo(int id) => ChildrenIds.Contains(id) || Bookmarks.Contains(id);
}
