/*
 * Pairs each skill in amountTypes with the number at the same position in the talent's data, so
 * the list must be filled before SetData runs.
 */
namespace Brindlecay;

/// <summary>Raises the bonus of tools, with one percentage parameter for each of its skills.</summary>
public sealed class SmithyToolBoost : Talent
{
    private Dictionary<AmountType, int> boosts = [];

    public List<AmountType> amountTypes { get; init; } = [];

    public override void SetData(IReadOnlyList<string> data)
    {
        var percentages = data.Select(int.Parse).ToList();
        // With data "10" and "20" the second skill gets 20; fewer numbers than skills, or a skill
        // listed twice, throws.
        boosts = amountTypes.Index().ToDictionary(each => each.Item, each => percentages[each.Index]);
        base.SetData(data);
    }

    public int Calculate(int amount, AmountType amountType) =>
        Active ? Multiply(amount, GetBoostValue(amountType)) : amount;

    /// <summary>
    /// A skill with no percentage gives 0.
    /// </summary>
    public int GetBoostValue(AmountType amountType) => boosts.GetValueOrDefault(amountType);
}
