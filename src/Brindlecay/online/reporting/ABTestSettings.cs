namespace Brindlecay;

/// <summary>The variant of the content that the remote configuration has chosen for this player.</summary>
public static class ABTestSettings
{
    public const string TARGET_KEY = "ab_test_target";
    public const string DEFAULT = "default";
    public const string Replacement = "AB_TEST_TARGET";

    public static string Target
    {
        get => StoredSettings.GetString(TARGET_KEY, DEFAULT);
        set
        {
            StoredSettings.SetString(TARGET_KEY, value);
            StoredSettings.Save();
        }
    }

    /// <summary>Each variant has its own catalogue, while the assets that it lists are shared by all.</summary>
    public static string ABTransform(string location)
    {
        if (!location.StartsWith("http", StringComparison.Ordinal))
            return location;

        var isCatalog =
            location.Contains("catalog")
            && (
                location.EndsWith("hash", StringComparison.Ordinal)
                || location.EndsWith("json", StringComparison.Ordinal)
            );
        return location.Replace(Replacement, isCatalog ? Uri.EscapeDataString(Target) : DEFAULT);
    }

    /// <summary>The address on a developer's own content server.</summary>
    public static string LocalTransform(string location)
    {
        var settings = Assets.One<OnlineSettings>();
        var address = ABTransform(location);
        return address.StartsWith(settings.ServerUrl, StringComparison.Ordinal)
            ? settings.EditorServerUrl + address[settings.ServerUrl.Length..]
            : address;
    }

    public static void SetInternalIdTransform() =>
        PlatformServices.Current.ContentUpdates.AddressTransform = ABTransform;
}
