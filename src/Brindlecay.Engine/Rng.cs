namespace Brindlecay.Engine;

/// <summary>The application's seeded dice.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => App.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A whole number from <paramref name="from"/> towards, but never, <paramref name="exclusive"/>.</summary>
    public static int Range(int from, int exclusive) =>
        from <= exclusive ? App.Current.Random.Next(from, exclusive) : App.Current.Random.Next(exclusive, from) + 1;

    /// <summary>
    /// A whole number from <paramref name="from"/> to <paramref name="to"/>, both included, up to the largest whole
    /// number there is.
    /// </summary>
    public static int Between(int from, int to) =>
        to < int.MaxValue ? Range(from, to + 1) : (int)App.Current.Random.NextInt64(from, (long)to + 1);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A guid that no other run makes, whatever its seed: saves from earlier runs may hold such ids.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
