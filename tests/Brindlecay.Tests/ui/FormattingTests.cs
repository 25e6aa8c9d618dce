/*
 * Checks the text helpers of ViewUtils for numbers, durations and prices, and its convex hull. The
 * number and duration tests start a game first, and one of them switches its Localization, which
 * changes the decimal mark and the billion suffix. The price and hull tests work on plain values
 * and start none.
 */
namespace Brindlecay.Tests;

public sealed class FormattingTests
{
    [Fact]
    public void Numbers_are_cut_to_three_digits_and_never_rounded_up()
    {
        using var game = TestGame.Start();
        int[] numbers = [-5000, 999, 1000, 1009, 1239, 9999, 12_345, 999_999, 1_250_000, int.MaxValue];
        // Digits past the third are dropped and trailing zeros go with them: 1009 gives 1.00 and
        // so 1K, while 999,999 stays 999K. A negative number is written out in full.
        Assert.Equal(
            ["-5000", "999", "1K", "1K", "1.23K", "9.99K", "12.3K", "999K", "1.25M", "2.14B"],
            numbers.Select(ViewUtils.Format)
        );
        Assert.Equal("1.5K/12K", ViewUtils.Format(new Amount(1500, 12_000), true, true));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "1.09K", "12.3K", "1.25M", "2.14B")]
    [InlineData(SystemLanguage.German, "1,09K", "12,3K", "1,25M", "2,14Mrd")]
    public void A_cut_number_writes_its_fraction_as_the_language_does(SystemLanguage language, params string[] shown)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        int[] numbers = [1099, 12_345, 1_250_000, int.MaxValue];
        Assert.Equal(shown, numbers.Select(ViewUtils.Format));
    }

    [Fact]
    public void Durations_show_their_largest_fields()
    {
        using var game = TestGame.Start();
        double[] seconds = [-3, 5, 125, 3725, 356_400, 360_000];
        // Two neighbouring fields are shown at most: 3725 s is 1 h 2 min 5 s and loses its
        // seconds. 99 hours still read as hours, but 100 hours become 4 days and 4 hours. Negative
        // time counts as zero.
        Assert.Equal(
            ["00s", "05s", "02m 05s", "01h 02m", "99h 00m", "4d 04h"],
            seconds.Select(s => ViewUtils.FormatTime(s))
        );
        Assert.Equal(
            ["00s", "05s", "02:05", "01:02", "99:00", "4:04"],
            seconds.Select(s => ViewUtils.FormatTime(s, colons: true))
        );
        // The TimeSpan overload has its own rules: it rounds part of a second up, 59.2 to a full
        // minute, keeps the seconds beside the hours, and shows 25 hours without turning to days.
        double[] spans = [42, 59.2, 3600, 90_000];
        Assert.Equal(
            ["42s", "01m 00s", "01h 00m 00s", "25h 00m 00s"],
            spans.Select(s => ViewUtils.FormatTime(TimeSpan.FromSeconds(s)))
        );
    }

    /// <summary>Just short of a whole minute, hour or day, a field that rounds up to a whole unit carries it.</summary>
    [Theory]
    [InlineData(59.999999, "01m 00s")]
    [InlineData(3599.99999, "01h 00m")]
    [InlineData(86_399.9999, "24h 00m")]
    [InlineData(176_399.9999, "49h 00m")]
    [InlineData(176_399.5, "48h 59m")]
    [InlineData(431_999.99, "5d 00h")]
    public void A_field_rounded_up_to_a_whole_unit_carries_it(double seconds, string shown)
    {
        using var game = TestGame.Start();
        // The carry applies only very close to the unit: 0.01 s short of 120 hours reads as five
        // days, but half a second short of 49 hours stays at 48h 59m.
        Assert.Equal(shown, ViewUtils.FormatTime(seconds));
    }

    [Theory]
    [InlineData("USD", 4.99, "$4.99", "$7.99")]
    [InlineData("EUR", 1234.5, "€1,234.50", "€1,851.99")]
    [InlineData("PLN", 19.99, "PLN 19.99", "PLN 29.99")]
    public void Prices_take_a_sign_or_else_their_code(string code, decimal price, string text, string former)
    {
        var product = new StoreProduct(new("id", price), price, code, "");
        // The former price is multiplied, raised to the next whole unit and lowered by 0.01: 4.99
        // * 1.5 = 7.485, then 8, then 7.99.
        Assert.Equal(
            (text, former),
            (ViewUtils.GetPriceString(product), ViewUtils.GetModifiedPriceString(product, 1.5m, 0.01m))
        );
    }

    [Fact]
    public void A_hull_runs_anticlockwise_and_drops_inner_points_and_points_in_a_line()
    {
        // (1, 1) lies inside the square and (1, 0) on its lower edge, so both drop out and the
        // four corners remain, starting from (0, 0).
        var hull = ViewUtils.ConvexHull([new(2, 2), new(1, 1), new(0, 2), new(1, 0), new(0, 0), new(2, 0)]);
        Assert.Equal([new(0, 0), new(2, 0), new(2, 2), new(0, 2)], hull);
        Assert.True(ViewUtils.PolygonContains(hull, new(1, 1)));
        Assert.False(ViewUtils.PolygonContains(hull, new(3, 1)));
    }
}
