using System.Globalization;

namespace Brindlecay.UI;

/// <summary>A text that names an hour on the player's clock, kept true as the hour and the language change.</summary>
public static class ClockText
{
    private const float RefreshSeconds = 0.25f;

    /// <summary>A routine that writes the text of <paramref name="key"/>, with the hour as its one value.</summary>
    public static IEnumerable<Wait> Keep(Label label, UITranslationLabel key, Func<DateTime> hour)
    {
        while (true)
        {
            label.Text = TranslationProvider.Text(key, hour().ToString("HH:mm", CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
