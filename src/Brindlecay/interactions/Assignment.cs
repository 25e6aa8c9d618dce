namespace Brindlecay;

/// <summary>A group of survivors at one location, and the works they are on. The last work is the current one.</summary>
public sealed class Assignment(string id)
{
    public Assignment()
        : this(Rng.NewGuid().ToString()) { }

    public Assignment(Location? location)
        : this() => Location = location;

    public string Id { get; } = id;

    /// <summary>The stack that holds it, while one does.</summary>
    public AssignmentStack? Stack { get; set; }
    public Location? Location { get; set; }

    /// <summary>In order of arrival.</summary>
    public List<Character> Characters { get; } = [];
    public List<IWork> Works { get; } = [];

    /// <summary>Its game has been unloaded: whatever was still under way for it must not touch the next one.</summary>
    public bool IsUnloaded { get; internal set; }

    public IWork? Current => Works.Count > 0 ? Works[^1] : null;
    public bool IsActive => Works.Exists(static work => work.IsActive);
    public bool IsActiveInStack => Stack?.Current == this && IsActive;

    public void Add(IWork work)
    {
        work.Assignment = this;
        Works.Add(work);
    }

    public bool Remove(IWork work) => Works.Remove(work);

    public List<T> GetWorks<T>()
        where T : class, IWork => [.. Works.OfType<T>()];

    /// <summary>The last work of a kind.</summary>
    public T? Peek<T>()
        where T : class, IWork => (T?)Works.FindLast(static work => work is T);

    public string ToSummary() =>
        string.Join(
            '\n',
            [
                ToString(),
                Location is null
                    ? "Location is null"
                    : $"Location: {Location.Title.GetText(Location, SystemLanguage.English)}",
                Characters.Count == 0 ? "Characters: None" : "Characters:",
                .. Characters.Select(character => $"   {character.DisplayName}"),
            ]
        );

    public override string ToString() => $"Assignment: {Id}";
}
