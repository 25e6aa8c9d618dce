namespace Brindlecay;

/// <summary>Prices resources in gems, along straight lines between breakpoints. Prices depend on 32-bit floats.</summary>
public sealed class ResourceToGemConverter
{
    [AtLeast(0)]
    public List<int> Resources { get; set; } = [0, 100, 500, 5000, 60000, 700000, 5000000];

    [AtLeast(0)]
    public List<int> Gems { get; set; } = [0, 500, 1000, 1500, 2000, 2500, 3000];

    [Above(0)]
    public float woodFactor { get; set; } = 1;

    [Above(0)]
    public float stoneFactor { get; set; } = 0.9f;

    [Above(0)]
    public float metalFactor { get; set; } = 0.8f;

    [Above(0)]
    public float coinFactor { get; set; } = 0.7f;

    private const int MinimumPrice = 1;

    /// <summary>
    /// Dishes and tools have a fixed price each. Past the last breakpoint the last line goes on. Any other positive
    /// amount costs at least one gem: rounding down a few units on a shallow first line would hand them out free.
    /// </summary>
    public int GetGemCost(Resource resource, int amount)
    {
        if (amount <= 0)
            return 0;
        if (resource.Type.Name is C.CampfireResTypeName or C.SmithyResTypeName)
            return int.CreateSaturating((long)amount * resource.StaticGemCost);

        var i = 0;
        while (i < Resources.Count - 2 && amount >= Resources[i + 1])
            i++;

        var amountPerGem = (float)(Resources[i + 1] - Resources[i]) / (Gems[i + 1] - Gems[i]);
        var price = Numeric.FloorToInt(((amount - Resources[i]) / amountPerGem + Gems[i]) / FactorOf(resource));
        return Math.Max(price, MinimumPrice);
    }

    private float FactorOf(Resource resource) =>
        resource.Name switch
        {
            C.VirtualCurrencyWood => woodFactor,
            C.VirtualCurrencyStone => stoneFactor,
            C.VirtualCurrencyMetal => metalFactor,
            C.VirtualCurrencyCoins => coinFactor,
            _ => 1,
        };
}
