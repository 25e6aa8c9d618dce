namespace Brindlecay;

/// <summary>
/// Changes one number of the game while its holder is active. A talent never pushes its effect: whoever owns the number
/// passes it through the talent's <c>Calculate</c>, which returns it unchanged while the talent is off.
/// </summary>
/// <remarks>Percentages are whole numbers: -20 is a fifth less. The arithmetic is single precision throughout.</remarks>
public abstract class Talent : BaseIdObject
{
    public bool Active { get; set; }
    public Sprite? Icon { get; init; }
    public int Value1 { get; private set; }
    public int Value2 { get; private set; }

    /// <summary>Changes a number by a percentage, rounding up.</summary>
    public static int Multiply(int source, int change) => Numeric.CeilToInt((change + 100) / 100f * source);

    public static float Multiply(float source, int change) => ToFactor(change) * source;

    public static float ToFactor(int change) => change / 100f + 1;

    /// <summary>Changes the costs in resources of those types by a percentage. No cost drops below 1.</summary>
    public static List<ResourceCost> ApplyResourcePriceModifier(
        IEnumerable<ResourceCost> costs,
        IReadOnlyList<ResourceType> targetTypes,
        int modifier
    ) => Reprice(costs, resource => targetTypes.Contains(resource.Type), modifier);

    /// <summary>Changes the costs in those resources by a percentage. No cost drops below 1.</summary>
    public static List<ResourceCost> ApplyResourcePriceModifier(
        IEnumerable<ResourceCost> costs,
        IReadOnlyList<Resource> targets,
        int modifier
    ) => Reprice(costs, targets.Contains, modifier);

    public void SetData(string data1, string data2)
    {
        Value1 = DataHelper.ParseInt(data1, 0);
        Value2 = DataHelper.ParseInt(data2, 0);
    }

    /// <summary>Takes the parameters that are given and keeps the others.</summary>
    public virtual void SetData(IReadOnlyList<string> data)
    {
        if (data.Count > 0)
            Value1 = DataHelper.ParseInt(data[0], 0);
        if (data.Count > 1)
            Value2 = DataHelper.ParseInt(data[1], 0);
    }

    /// <summary>The number changed by <see cref="Value1"/> percent while the talent is on.</summary>
    protected int Scaled(int number) => Active ? Multiply(number, Value1) : number;

    private static List<ResourceCost> Reprice(
        IEnumerable<ResourceCost> costs,
        Func<Resource, bool> applies,
        int modifier
    ) =>
        [
            .. costs.Select(cost =>
                applies(cost.Resource)
                    ? new ResourceCost(cost.Resource, Math.Max(1, Multiply(cost.Amount, modifier)))
                    : cost
            ),
        ];
}
