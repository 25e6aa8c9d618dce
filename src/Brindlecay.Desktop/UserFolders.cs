namespace Brindlecay.Desktop;

/// <summary>Where this user's files go when nothing else is asked for.</summary>
public static class UserFolders
{
    private const string Name = "Brindlecay";

    public static string Data => Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name);

    /// <summary>Rasterised art, which may be deleted at any time.</summary>
    public static string ArtCache => Path.Combine(Caches, Name, "art");

    private static string Caches =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : OperatingSystem.IsWindows() ? Path.GetTempPath()
        : Path.Combine(
            Special(Environment.SpecialFolder.UserProfile),
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache"
        );

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
