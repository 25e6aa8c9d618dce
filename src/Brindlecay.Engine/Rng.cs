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

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A guid that no other run makes, whatever its seed: saves from earlier runs may hold such ids.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
