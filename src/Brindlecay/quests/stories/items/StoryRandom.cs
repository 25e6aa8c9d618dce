namespace Brindlecay.Quests;

/// <summary>Draws the next page by weight.</summary>
public sealed class StoryRandom(IReadOnlyList<int> ids, IReadOnlyList<int> chances) : StoryItem, IAutoChoose
{
    public IReadOnlyList<int> Ids { get; } = ids;

    /// <summary>The weight of the exit at the same position.</summary>
    public IReadOnlyList<int> Chances { get; } = chances;

    public Task<int> Choose(IReadWriteValues values) => Task.FromResult(ExitFor(Rng.Range(0, Chances.Sum())));

    /// <summary>The exit for a draw from 0 up to, but not including, the sum of the weights.</summary>
    public int ExitFor(int draw)
    {
        if (Chances.Count == 0)
            return Story.END;
        if (Chances.Count == 1)
            return Ids[0];

        for (var i = 0; i < Chances.Count; i++)
        {
            draw -= Chances[i];
            if (draw < 0)
                return Ids[i];
        }
        throw new ArgumentOutOfRangeException(nameof(draw), "The draw is beyond the sum of the weights.");
    }
}
