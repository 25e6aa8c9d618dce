namespace Brindlecay.Quests;

/// <summary>A fork: goes on to the exit at the position of a quest variable's current choice.</summary>
public sealed class StorySplitter(QuestValueHandle valueHandle, IReadOnlyList<int> ids, VariableSystem variables)
    : StoryItem,
        IAutoChoose
{
    public QuestValueHandle ValueHandle { get; } = valueHandle;
    public IReadOnlyList<int> Ids { get; } = ids;

    public async Task<int> Choose(IReadWriteValues values)
    {
        var variable = await values.ReadAssetAsync<Variable>(ValueHandle);
        return Ids[variable is { HasChoices: true } ? variables.ChoiceIndex(variable) : 0];
    }
}
