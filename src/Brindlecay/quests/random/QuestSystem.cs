namespace Brindlecay.Quests;

/// <summary>
/// Starts random quests at free places whenever the map's assignments change, up to <see cref="maxCount"/> for each
/// load of the game. It saves nothing: a started deck is saved with its assignment.
/// </summary>
public sealed class QuestSystem : GameSystem
{
    [Wired]
    private readonly AssignmentSystem assignmentSystem = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly LocationSet locationSet = null!;

    private readonly List<Quest> activeQuests = [];
    private readonly List<Quest> availableQuests = [];
    private Task? task;

    public DeckType? deckType { get; init; }

    [AtLeast(0)]
    public int maxCount { get; init; } = 1;

    private bool HasRoom => availableQuests.Count > 0 && activeQuests.Count < maxCount;

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<Quest>();

    public override Task Load(SaveLoad saveLoad)
    {
        availableQuests.AddRange(saveLoad.Preloaded<Quest>());
        assignmentSet.OnAdded.AddListener(OnAssignmentAdded);
        assignmentSet.OnRemoved.AddListener(OnAssignmentRemoved);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (Quest quest in availableQuests)
            quest.ShowCount = quest.CompletedCount = 0;
        activeQuests.Clear();
        availableQuests.Clear();
        assignmentSet.OnAdded.RemoveListener(OnAssignmentAdded);
        assignmentSet.OnRemoved.RemoveListener(OnAssignmentRemoved);
    }

    /// <summary>Picks a quest at most once for each free place, and starts it at the first of its places that is free.</summary>
    public async Task Process()
    {
        HashSet<Location> free = [.. locationSet.List.Where(location => assignmentSet.Find(location) is null)];
        for (int pick = 0; pick < free.Count && HasRoom; pick++)
        {
            Quest quest = availableQuests[Rng.Range(0, availableQuests.Count)];
            Deck? deck = await quest.deck.LoadAsync();
            Location? location = await FirstOf(quest.locations, free);

            // Another pass may have used up the room while these loaded.
            if (deck is null || location is null || !HasRoom)
                continue;

            // Recorded first, because attaching the deck starts another pass.
            activeQuests.Add(quest);
            assignmentSystem.AttachSync(null, deck, location);
        }
    }

    private static async Task<Location?> FirstOf(List<AssetRef<Location>> candidates, HashSet<Location> free)
    {
        foreach (AssetRef<Location> candidate in candidates)
        {
            if (await candidate.LoadAsync() is { } location && free.Contains(location))
                return location;
        }
        return null;
    }

    private void OnAssignmentAdded(Assignment assignment) => ProcessAndReport().Forget();

    private void OnAssignmentRemoved(Assignment assignment)
    {
        if (task is not { IsCompleted: false })
            task = ProcessAndReport();
    }

    private async Task ProcessAndReport()
    {
        try
        {
            await Process();
        }
        catch (Exception exception)
        {
            FirebaseHelper.LogException(exception);
        }
    }
}
