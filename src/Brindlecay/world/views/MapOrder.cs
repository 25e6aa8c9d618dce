namespace Brindlecay.View;

/// <summary>The sorting orders of what lies under the fog, from the lowest up.</summary>
public static class MapOrder
{
    public const int Ground = 0;
    public const int Wildlife = 50;

    /// <summary>Places share one order, and the lower on the map stands in front.</summary>
    public const int Places = 100;
    public const int Effects = 200;
    public const int Sky = 300;
}
