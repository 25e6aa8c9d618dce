namespace Brindlecay;

/// <summary>The storage limit of one or more resources, level by level. With no levels there is no limit.</summary>
public sealed class ResourceCap : BaseIdObject
{
    public ResourceCapItem[] caps { get; init; } = [];
    public int Level { get; private set; }

    public int GetCap() => GetCap(Level);

    public int GetCap(int level) => caps.Length == 0 ? Calculator.INFINITE : caps[Clamp(level)].Cap;

    /// <returns>Whether the level changed.</returns>
    public bool SetCap(int level)
    {
        var previous = Level;
        Level = Clamp(level);
        return Level != previous;
    }

    public bool IncreaseCap() => SetCap(Level + 1);

    public bool DecreaseCap() => SetCap(Level - 1);

    private int Clamp(int level) => Math.Max(Math.Min(caps.Length - 1, level), 0);
}

/// <summary>The limit at one level of a <see cref="ResourceCap"/>. Content writes just the number.</summary>
public sealed record ResourceCapItem(int Cap = Calculator.INFINITE) : IContentValue<ResourceCapItem>
{
    /// <summary>A cap below 0 would take away at once whatever the player holds, and let nothing be kept.</summary>
    public static ResourceCapItem Read(ContentNode node)
    {
        var cap = node.As<int>();
        if (cap < 0)
            node.Error($"a cap must be 0 or more, not {cap}");
        return new(cap);
    }
}
