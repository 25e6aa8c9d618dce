namespace Brindlecay.Engine;

/// <summary>The size the player last gave the game's window, kept with the stored settings for the next start.</summary>
public static class WindowSize
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";

    /// <summary>The size last remembered, or none when there is none or it cannot be a window's.</summary>
    public static (int Width, int Height)? Remembered() => Read(App.Current.Settings);

    /// <summary>
    /// The size last remembered in a data folder's stored settings, read before the game that keeps them is up, so
    /// that the window can open while the content is still being read.
    /// </summary>
    public static (int Width, int Height)? Remembered(string dataFolder) => Read(SettingsFile.In(dataFolder));

    private static (int Width, int Height)? Read(SettingsFile settings)
    {
        var stored = settings.Values.Integers;
        var (width, height) = (stored.GetValueOrDefault(WidthKey), stored.GetValueOrDefault(HeightKey));
        return width > 0 && height > 0 ? (width, height) : null;
    }

    /// <summary>Keeps a size. It reaches the disk with the next save of the stored settings, at the latest on quitting.</summary>
    public static void Remember(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        StoredSettings.SetInt(WidthKey, width);
        StoredSettings.SetInt(HeightKey, height);
    }

    /// <summary>
    /// A size that fits the room a screen gives and is at least the least a window may be. A window moved to a
    /// smaller screen, or a settings file edited by hand, then still opens whole.
    /// </summary>
    public static (int Width, int Height) Fit(
        (int Width, int Height) size,
        (int Width, int Height) room,
        (int Width, int Height) least
    ) => (Fit(size.Width, room.Width, least.Width), Fit(size.Height, room.Height, least.Height));

    private static int Fit(int length, int room, int least) =>
        Math.Max(least, room > 0 ? Math.Min(length, room) : length);
}
