/*
 * Pins the arithmetic on amounts, each a value with its cap, without starting a game. One test
 * applies a change to both parts, the other asks whether a cost could be met.
 */
namespace Brindlecay.Tests;

public sealed class CalculatorTests
{
    /// <summary>
    /// With a cap of 10, 5 + 8 is cut to 10, while 5 - 7 is refused and leaves 5. A cap of -1 sets
    /// no limit, yet a sum beyond int.MaxValue is refused too.
    /// </summary>
    [Theory]
    [InlineData(5, -2, 100, 0, 0, -2)]
    [InlineData(5, 10, -7, 0, 5, 10)]
    [InlineData(5, 10, 4, 0, 9, 10)]
    [InlineData(5, 10, 8, 0, 10, 10)]
    [InlineData(5, 10, 0, -20, 5, 10)]
    [InlineData(5, 10, 0, -6, 4, 4)]
    [InlineData(5, -1, 1000, 7, 1005, -1)]
    [InlineData(5, -1, int.MaxValue, 0, 5, -1)]
    public void A_change_is_cut_at_the_cap_and_refused_below_zero(
        int value,
        int cap,
        int by,
        int capBy,
        int newValue,
        int newCap
    ) => Assert.Equal(new Amount(newValue, newCap), Calculator.Change(new Amount(value, cap), new Amount(by, capBy)));

    /// <summary>
    /// The errors are flags, so a cost of 60 against 10 in stock and a cap of 50 reports both.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 60, AmountCalculationError.ValueIsLessThanZero | AmountCalculationError.ValueIsMoreThanCap)]
    [InlineData(10, 50, 20, AmountCalculationError.ValueIsLessThanZero)]
    [InlineData(10, -1, 60, AmountCalculationError.ValueIsLessThanZero)]
    [InlineData(50, 50, 50, AmountCalculationError.None)]
    public void A_cost_is_checked_against_stock_and_cap(
        int value,
        int cap,
        int cost,
        AmountCalculationError expected
    ) => Assert.Equal(expected, Calculator.CanChange(new Amount(value, cap), new Cost(cost).Amount));
}
