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

    public static (int Days, int Hours, int Minutes, int Seconds) ParseTime(double duration)
    {
        return (
            Floor(duration / 86400),
            Floor(duration % 86400 / 3600),
            Floor(duration % 3600 / 60),
            Floor(duration % 60)
        );

        static int Floor(double value) => Numeric.FloorToInt((float)value);
    }
}
