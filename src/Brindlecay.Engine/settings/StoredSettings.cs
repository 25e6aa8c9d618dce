/*
 * Gives static access to the running application's settings, held in memory in one table per type.
 * Getters read only their own type's table, while setters go through SettingsFile, which marks a
 * change for the next save.
 */
namespace Brindlecay.Engine;

/// <summary>Small values that outlive the process. They reach the disk at <see cref="Save"/> and on quitting.</summary>
public static class StoredSettings
{
    private static SettingsFile File => App.Current.Settings;

    public static int GetInt(string key, int fallback = 0) => File.Values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => File.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        File.Values.Texts.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Setting drops the key from the other tables: after SetFloat("a", 2) and SetInt("a", 1),
    /// GetFloat("a") returns its fallback.
    /// </summary>
    public static void SetInt(string key, int value) => File.Set(File.Values.Integers, key, value);

    public static void SetFloat(string key, float value) => File.Set(File.Values.Floats, key, value);

    public static void SetString(string key, string value) => File.Set(File.Values.Texts, key, value);

    /// <summary>
    /// True for a key of any type, so GetInt may still return its fallback.
    /// </summary>
    public static bool Has(string key) =>
        File.Values.Integers.ContainsKey(key)
        || File.Values.Floats.ContainsKey(key)
        || File.Values.Texts.ContainsKey(key);

    public static void Delete(string key) => File.Delete(key);

    public static void DeleteAll() => File.Clear();

    public static void Save() => File.Save();
}
