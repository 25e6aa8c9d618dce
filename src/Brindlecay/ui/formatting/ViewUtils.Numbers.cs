using System.Globalization;

namespace Brindlecay;

/// <summary>What every view shares: the formats of numbers, times and prices, composite art, and plane geometry.</summary>
public static partial class ViewUtils
{
    public const string thousandLabel = "thousand";
    public const string millionLabel = "milion";
    public const string billionLabel = "bilion";
    public const string decimalPointLabel = "decimal_point";

    public static string thousandUnit => TranslationProvider.Text(thousandLabel);
    public static string millionUnit => TranslationProvider.Text(millionLabel);
    public static string billionUnit => TranslationProvider.Text(billionLabel);

    /// <summary>The game carries no number cultures of its own, so the language's text says how it writes a fraction.</summary>
    private static string decimalPoint =>
        TranslationProvider.Text(decimalPointLabel) is { Length: > 0 } point ? point : ".";

    /// <summary>A number in at most three digits and a unit. It is cut, never rounded up: 9,999 is "9.99K".</summary>
    public static string Format(int n)
    {
        if (n <= 999)
            return n.ToString(CultureInfo.CurrentCulture);

        var (scale, unit) = n switch
        {
            < 1_000_000 => (1_000, thousandUnit),
            < 1_000_000_000 => (1_000_000, millionUnit),
            _ => (1_000_000_000, billionUnit),
        };
        var decimals = (n / scale) switch
        {
            < 10 => 2,
            < 100 => 1,
            _ => 0,
        };
        var shown = decimal.Round((decimal)n / scale, decimals, MidpointRounding.ToZero);
        return shown.ToString("0.##", CultureInfo.InvariantCulture).Replace(".", decimalPoint) + unit;
    }

    public static string Format(Amount amount, bool showValue, bool showCap) =>
        (showValue, showCap) switch
        {
            (true, true) => $"{Format(amount.Value)}/{Format(amount.Cap)}",
            (false, true) => Format(amount.Cap),
            _ => Format(amount.Value),
        };

    public static string GetPriceString(StoreProduct product) => FormatPrice(product.LocalizedPrice, product);

    /// <summary>A higher former price, to stand struck out beside the real one.</summary>
    public static string GetModifiedPriceString(StoreProduct product, decimal multiplier, decimal reduceBy) =>
        FormatPrice(
            reduceBy > 0 ? Math.Ceiling(product.LocalizedPrice * multiplier) - reduceBy : product.LocalizedPrice,
            product
        );

    /// <summary>The sign of a currency, or else its code.</summary>
    public static (bool Found, string Text) GetCurrencySymbol(string? code) =>
        code switch
        {
            "JPY" or "CNY" => (true, "¥"),
            "USD" => (true, "$"),
            "RUB" => (true, "₽"),
            "KRW" or "KPW" => (true, "₩"),
            "EUR" => (true, "€"),
            "GBP" => (true, "£"),
            "TRY" => (true, "₺"),
            _ => (false, code ?? ""),
        };

    private static string FormatPrice(decimal price, StoreProduct product)
    {
        var (found, currency) = GetCurrencySymbol(product.IsoCurrencyCode);
        return currency + (found ? "" : " ") + price.ToString("N2", CultureInfo.InvariantCulture);
    }
}
