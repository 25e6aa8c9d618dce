namespace Brindlecay;

public static partial class ViewUtils
{
    public const string dayLabel = "day";
    public const string hourLabel = "hour";
    public const string minuteLabel = "minute";
    public const string secondLabel = "second";

    public static string dayUnit => TranslationProvider.Text(dayLabel);
    public static string hourUnit => TranslationProvider.Text(hourLabel);
    public static string minuteUnit => TranslationProvider.Text(minuteLabel);
    public static string secondUnit => TranslationProvider.Text(secondLabel);

    /// <summary>A countdown in its two largest fields: "02m 05s", or "02:05" with colons. Seconds alone keep their unit.</summary>
    public static string FormatTime(double duration, bool colons = false)
    {
        var (days, hours, minutes, seconds) = ParseTime(Math.Max(0, duration));
        var totalHours = days * 24 + hours;
        return totalHours >= 100 ? Fields($"{days}", dayUnit, hours, hourUnit)
            : totalHours > 0 ? Fields($"{totalHours:00}", hourUnit, minutes, minuteUnit)
            : minutes > 0 ? Fields($"{minutes:00}", minuteUnit, seconds, secondUnit)
            : $"{seconds:00}{secondUnit}";

        string Fields(string first, string firstUnit, int second, string lastUnit) =>
            colons ? $"{first}:{second:00}" : $"{first}{firstUnit} {second:00}{lastUnit}";
    }

    /// <summary>A span rounded up to the second, in up to three fields: "01h 02m 05s". Days count as hours.</summary>
    public static string FormatTime(TimeSpan timeSpan)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(timeSpan.TotalSeconds)));
        var hours = span.TotalHours >= 1 ? $"{(int)span.TotalHours:00}{hourUnit} " : "";
        var minutes = span.TotalMinutes >= 1 ? $"{span.Minutes:00}{minuteUnit} " : "";
        return $"{hours}{minutes}{span.Seconds:00}{secondUnit}";
    }

    /// <summary>
    /// Days, hours, minutes and seconds, each floored after a pass through single precision. That pass can round
    /// a field up to a whole unit, such as 59.99... minutes to 60; each field is then taken from what the larger ones
    /// left, and a full unit is carried into the next, so that 48h 59m 59.99s reads 49h 00m, never 48h 60m.
    /// </summary>
    public static (int Days, int Hours, int Minutes, int Seconds) ParseTime(double duration)
    {
        var days = Floor(duration / 86400);
        var rest = Math.Max(0, duration - days * 86400d);
        var hours = Floor(rest / 3600);
        rest = Math.Max(0, rest - hours * 3600d);
        var minutes = Floor(rest / 60);
        var seconds = Floor(Math.Max(0, rest - minutes * 60d));

        minutes += seconds / 60;
        hours += minutes / 60;
        days += hours / 24;
        return (days, hours % 24, minutes % 60, seconds % 60);

        static int Floor(double value) => Numeric.FloorToInt((float)value);
    }
}
