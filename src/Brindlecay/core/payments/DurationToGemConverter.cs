namespace Brindlecay;

/// <summary>Prices a wait in gems, band by band. Prices depend on the sums being 32-bit floats.</summary>
public sealed class DurationToGemConverter
{
    private const float UnitsPerScale = 6000;
    private const float HighestPrice = 2147482624;

    /// <summary>The seconds at which each band begins, longest first. A wait below the last is free.</summary>
    [AtLeast(0)]
    public List<int> Thresholds { get; set; } = [3600, 60, 20];

    /// <summary>The units that a second costs in each band.</summary>
    [AtLeast(0)]
    public List<int> Factors { get; set; } = [10, 25, 100];

    [AtLeast(0)]
    public float Scale { get; set; } = 2;

    public int GetGemCost(float seconds)
    {
        var units = 0f;
        for (var i = 0; i < Thresholds.Count; i++)
        {
            if (seconds <= Thresholds[i])
                continue;
            units += (seconds - Thresholds[i]) * Factors[i];
            seconds = Thresholds[i];
        }
        return Numeric.CeilToInt(Math.Clamp(units * (Scale / UnitsPerScale), 0, HighestPrice));
    }
}
