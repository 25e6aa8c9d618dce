namespace Brindlecay.Quests;

/// <summary>Runs effects and goes straight on to the next page.</summary>
public sealed class StoryEffect(List<EffectValue> effects, int next) : StoryItem, IAutoChoose, IEffect
{
    public List<EffectValue> Effects { get; } = effects;
    public IReadOnlyList<int> Ids { get; } = [next];

    public Task<int> Choose(IReadWriteValues values) => Task.FromResult(Ids[0]);
}
