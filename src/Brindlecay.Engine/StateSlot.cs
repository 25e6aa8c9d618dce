namespace Brindlecay.Engine;

/// <summary>A place for one kind of service in each application, the same in all of them.</summary>
internal static class StateSlot<T>
{
    public static readonly int Index = StateSlot.Next();
}

internal static class StateSlot
{
    private static int count = -1;

    public static int Next() => Interlocked.Increment(ref count);
}
