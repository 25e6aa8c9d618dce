using System.Text.Json;

namespace Brindlecay.Quests;

// A grind reward is rolled and shown with the next text, and paid when a story ends. Until then it is saved.
public sealed partial class Logbook
{
    private const string RewardKey = "PendingGrindReward";
    private const string GainsKey = "PendingGrindGains";

    [Wired]
    private readonly ChestSystem chestSystem = null!;

    private readonly List<ResourceGain> pendingGains = [];

    /// <summary>The chest from which the next text rolls its reward.</summary>
    public ChestDefinition? GrindReward { get; set; }

    public override void Save(SaveLoad saveLoad)
    {
        if (GrindReward is not null)
            saveLoad.SetString(RewardKey, GrindReward.Id);
        if (pendingGains.Count > 0)
        {
            var gains = pendingGains.Select(gain => new SavedGain(gain.Resource.Id, gain.Amount));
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
        foreach (var (id, amount) in SavedGains(saveLoad))
        {
            if (saveLoad.FindPreloaded<Resource>(id) is { } resource)
                pendingGains.Add(new ResourceGain(resource, amount));
        }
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
        pendingGains.AddRange(content.Gains);
        SaveGameRequest.RequestSaveGame();
        return content;
    }

    private void PayGrindRewards(Story story)
    {
        List<ResourceGain> gains = [.. pendingGains];
        ForgetGrindRewards();
        if (gains.Count > 0)
            CostChecker.GainResources(m_ResourceSystem, gains, story.Id, "grindReward", "grind", null);
    }

    private void ForgetGrindRewards()
    {
        GrindReward = null;
        pendingGains.Clear();
    }

    private sealed record SavedGain(string Id, int Amount);
}
