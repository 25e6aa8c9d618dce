namespace Brindlecay.Quests;

/// <summary>A fork: goes on to the exit at the position of a quest variable's current choice.</summary>
public sealed class StorySplitter(QuestValueHandle valueHandle, IReadOnlyList<int> ids) : StoryItem, IAutoChoose
{
    public QuestValueHandle ValueHandle { get; } = valueHandle;
    public IReadOnlyList<int> Ids { get; set; } = ids;

    public async Task<int> Choose(IReadWriteValues values)
    {
        var variable = await values.ReadAssetAsync<Variable>(ValueHandle);
        return Ids[variable is { HasChoices: true } ? variable.ChoiceIndex : 0];
    }
}
