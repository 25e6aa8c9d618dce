namespace Brindlecay;

/// <summary>Every talent of the game, on or off, looked up by class or by family.</summary>
public sealed class TalentSet : RuntimeSet<Talent>
{
    /// <summary>A talent was switched on or off, or changed its strength while on. Not raised while loading.</summary>
    public readonly RuntimeSetEvent<Talent> OnChanged = new();

    private readonly Dictionary<Type, Talent> talentCache = [];
    private readonly Dictionary<Type, Array> familyCache = [];

    /// <summary>The talent of exactly this class. The content holds one of each.</summary>
    public T Get<T>()
        where T : Talent
    {
        if (!talentCache.TryGetValue(typeof(T), out var talent))
        {
            talentCache[typeof(T)] = talent = List.FirstOrDefault(each => each.GetType() == typeof(T))
                ?? throw new InvalidOperationException($"No {typeof(T).Name} talent is loaded.");
        }

        return (T)talent;
    }

    /// <summary>The talents of this class and its subclasses, in set order.</summary>
    public List<T> GetAll<T>()
        where T : Talent => [.. Family<T>()];

    /// <summary>As <see cref="GetAll{T}"/>, without allocating: skills are read every frame.</summary>
    public ReadOnlySpan<T> Family<T>()
        where T : Talent
    {
        if (!familyCache.TryGetValue(typeof(T), out var family))
            familyCache[typeof(T)] = family = List.OfType<T>().ToArray();

        return (T[])family;
    }

    public override void Add(Talent talent)
    {
        base.Add(talent);
        ClearCaches();
    }

    public override void Remove(Talent talent)
    {
        base.Remove(talent);
        ClearCaches();
    }

    public override void RemoveAll(bool notify)
    {
        base.RemoveAll(notify);
        ClearCaches();
    }

    private void ClearCaches()
    {
        talentCache.Clear();
        familyCache.Clear();
    }
}
