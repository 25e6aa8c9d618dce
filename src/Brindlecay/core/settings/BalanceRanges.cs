using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Brindlecay;

/// <summary>
/// Finds the balance values that no game can be played with, such as a regeneration tick of 0 seconds, which stops
/// energy for good, or price tables that cannot be read. Each fault names its setting by its path of keys.
/// </summary>
public static class BalanceRanges
{
    public static List<(string Path, string Message)> Check(PlayfabSettings settings)
    {
        var faults = new List<(string, string)>();
        CheckBounds(settings, "", faults);
        if (settings.CharacterSlotPrices.Count == 0)
            faults.Add((nameof(settings.CharacterSlotPrices), "needs at least one price: the last one repeats"));
        CheckResourcePrices(settings.ResourcesToGems, faults);
        CheckDurationPrices(settings.DurationToGems, faults);
        return faults;
    }

    /// <summary>The ranges declared on the settings; on a list, each entry's.</summary>
    private static void CheckBounds(object owner, string path, List<(string, string)> faults)
    {
        foreach (var property in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanWrite || property.GetValue(owner) is not { } value)
                continue;
            var key = path + property.Name;
            if (value is IList list)
            {
                foreach (var entry in list)
                    CheckNumber(property, key, entry, faults, mostWhole: null);
            }
            else if (value is PlayfabSettings or DotSettings or ResourceToGemConverter or DurationToGemConverter)
                CheckBounds(value, key + ".", faults);
            else
                CheckNumber(property, key, value, faults, MostWhole);
        }
    }

    /// <summary>
    /// How large a single whole-number setting may be where it declares no bound of its own: far above what a game
    /// needs (a million seconds is eleven days), and low enough that the game's sums and products with it, such as a
    /// tick's energy plus a bonus or seconds in milliseconds, stay within a whole number. A price table keeps its own
    /// checks, as its amounts of resources run into the millions.
    /// </summary>
    private const int MostWhole = 1_000_000;

    private static void CheckNumber(
        PropertyInfo property,
        string key,
        object? value,
        List<(string, string)> faults,
        int? mostWhole
    )
    {
        var range = NumberRange.Of(property);
        if (value is int && range.Most is null && mostWhole is { } most)
            range = range with { Most = most };
        if (value is int or float)
            faults.AddRange(
                range.Faults(Convert.ToDouble(value, CultureInfo.InvariantCulture)).Select(fault => (key, fault))
            );
    }

    private static void CheckResourcePrices(ResourceToGemConverter prices, List<(string, string)> faults)
    {
        const string Path = nameof(PlayfabSettings.ResourcesToGems) + ".";
        if (prices.Resources.Count < 2 || prices.Resources.Count != prices.Gems.Count)
            faults.Add(
                (
                    Path + nameof(prices.Gems),
                    $"needs one price for each of the {prices.Resources.Count} amounts of Resources, and at least two "
                        + $"of each, not {prices.Gems.Count}"
                )
            );
        if (!Rises(prices.Resources, strictly: true))
            faults.Add((Path + nameof(prices.Resources), "must rise from each amount to the next, like [0, 100, 500]"));
        if (!Rises(prices.Gems, strictly: false))
            faults.Add((Path + nameof(prices.Gems), "must not fall: more of a resource never costs fewer gems"));
    }

    private static void CheckDurationPrices(DurationToGemConverter prices, List<(string, string)> faults)
    {
        const string Path = nameof(PlayfabSettings.DurationToGems) + ".";
        if (prices.Thresholds.Count != prices.Factors.Count)
            faults.Add(
                (
                    Path + nameof(prices.Factors),
                    $"needs one factor for each of the {prices.Thresholds.Count} Thresholds, not {prices.Factors.Count}"
                )
            );
        if (!Rises([.. Enumerable.Reverse(prices.Thresholds)], strictly: true))
            faults.Add((Path + nameof(prices.Thresholds), "must be written longest first, like [3600, 60, 20]"));
    }

    private static bool Rises(List<int> values, bool strictly)
    {
        for (var i = 1; i < values.Count; i++)
        {
            if (strictly ? values[i] <= values[i - 1] : values[i] < values[i - 1])
                return false;
        }
        return true;
    }
}
