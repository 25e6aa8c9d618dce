namespace Brindlecay;

/// <summary>A set of item definitions that the player picks from.</summary>
public abstract class BaseItemSet<T> : RuntimeSet<T>
    where T : class
{
    /// <summary>An item, and whether it is now selected.</summary>
    public RuntimeSetEvent<T, bool> OnSelect { get; } = new();
}
