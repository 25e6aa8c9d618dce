using System.Globalization;

namespace Brindlecay.UI;

/// <summary>A text that names an hour on the player's clock, kept true as the hour and the language change.</summary>
public static class ClockText
{
    private const float RefreshSeconds = 0.25f;

    /// <summary>A routine that writes the text of <paramref name="key"/>, with the hour as its one value.</summary>
    public static IEnumerable<Wait> Keep(Label label, UITranslationLabel key, Func<DateTime> hour) =>
        Keep(label, _ => key, hour);

    /// <summary>
    /// As above, with the text chosen by the hour itself, so that an hour such as 00:00 can say which day it falls on
    /// and is not taken for a countdown at its end.
    /// </summary>
    public static IEnumerable<Wait> Keep(Label label, Func<DateTime, UITranslationLabel> key, Func<DateTime> hour)
    {
        while (true)
        {
            var time = hour();
            label.Text = TranslationProvider.Text(key(time), time.ToString("HH:mm", CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
