using System.Globalization;

namespace Quorvane.Utils;

/// <summary>The one text form of stored times, exact to the tick and without a zone.</summary>
public static class TimeUtility
{
    public const string TIME_FORMAT = "yyyy/MM/dd HH:mm:ss.fffffff";

    public static string ToString(DateTime dateTime) => dateTime.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>Any other text reads as <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToDateTime(string? dateTimeString) =>
        DateTime.TryParseExact(
            dateTimeString,
            TIME_FORMAT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : DateTime.MinValue;
}
