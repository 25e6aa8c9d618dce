using System.Text.Json;

namespace Brindlecay.Quests;

// A grind reward is rolled and shown with the next text, and paid when a story ends. Until then it is saved. Each
// block is granted and reported on its own, as the player saw it.
public sealed partial class Logbook
{
    private const string RewardKey = "PendingGrindReward";
    private const string GainsKey = "PendingGrindGains";

    [Wired]
    private readonly ChestSystem chestSystem = null!;

    private readonly List<List<ResourceGain>> pendingBlocks = [];

    /// <summary>The chest from which the next text rolls its reward.</summary>
    public ChestDefinition? GrindReward { get; set; }

    public override void Save(SaveLoad saveLoad)
    {
        if (GrindReward is not null)
            saveLoad.SetString(RewardKey, GrindReward.Id);
        if (pendingBlocks.Count > 0)
        {
            var gains = pendingBlocks.SelectMany(
                (block, index) => block.Select(gain => new SavedGain(gain.Resource.Id, gain.Amount, index))
            );
            saveLoad.SetString(GainsKey, JsonSerializer.Serialize(gains));
        }
    }

    public override void Preload(SaveLoad saveLoad)
    {
        saveLoad.preloadedKeys.Add(saveLoad.GetString(RewardKey, null));
        saveLoad.preloadedKeys.AddRange(SavedGains(saveLoad).Select(gain => gain.Id));
    }

    public override Task Load(SaveLoad saveLoad)
    {
        GrindReward = saveLoad.FindPreloaded<ChestDefinition>(saveLoad.GetString(RewardKey, null));
        // Gains saved before blocks were told apart carry no block, and are paid together as they were shown.
        ResourceGain? Restore(SavedGain gain) =>
            saveLoad.FindPreloaded<Resource>(gain.Id) is { } resource ? new(resource, gain.Amount) : null;
        foreach (var block in SavedGains(saveLoad).GroupBy(gain => gain.Block))
            pendingBlocks.Add([.. block.Select(Restore).OfType<ResourceGain>()]);
        return Task.CompletedTask;
    }

    private static SavedGain[] SavedGains(SaveLoad saveLoad) =>
        saveLoad.GetString(GainsKey, null) is { } json ? JsonSerializer.Deserialize<SavedGain[]>(json) ?? [] : [];

    private LogbookContent ToTextContent(string text)
    {
        if (GrindReward is not { } reward)
            return new LogbookTextContent(text);

        GrindReward = null;
        var content = new LogbookGrindContent(text);
        chestSystem.Open(chestSystem.Generate(reward), content.Gains);
        pendingBlocks.Add([.. content.Gains]);
        SaveGameRequest.RequestSaveGame();
        return content;
    }

    private void PayGrindRewards(Story story)
    {
        List<List<ResourceGain>> blocks = [.. pendingBlocks];
        ForgetGrindRewards();
        foreach (var gains in blocks.Where(block => block.Count > 0))
            CostChecker.GainResources(m_ResourceSystem, gains, story.Id, "grindReward", "grind", null);
    }

    private void ForgetGrindRewards()
    {
        GrindReward = null;
        pendingBlocks.Clear();
    }

    private sealed record SavedGain(string Id, int Amount, int Block = 0);
}
