namespace Brindlecay;

/// <summary>Reads authored parameter texts, falling back on a default where a text does not parse.</summary>
public static class DataHelper
{
    public static int ParseInt(string? input, int defaultValue) =>
        int.TryParse(input, out var value) ? value : defaultValue;

    public static bool ParseBool(string? input, bool defaultValue) =>
        bool.TryParse(input, out var value) ? value : defaultValue;

    public static float ParseFloat(string? input, float defaultValue) =>
        float.TryParse(input, out var value) ? value : defaultValue;
}
