using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecay.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>. A missing or damaged one reads as empty.</summary>
internal sealed partial class SettingsFile(string path)
{
    private bool hasChanges;

    /// <summary>The stored settings of a data folder.</summary>
    public static SettingsFile In(string dataFolder) => new(Path.Combine(dataFolder, "settings.json"));

    public Contents Values { get; private set; } = Read(path);

    /// <summary>A key has one type at a time.</summary>
    public void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        values[key] = value;
        hasChanges = true;
    }

    public void Delete(string key) =>
        hasChanges |= Values.Integers.Remove(key) | Values.Floats.Remove(key) | Values.Texts.Remove(key);

    public void Clear() => (Values, hasChanges) = (new Contents(), true);

    /// <summary>Another copy of the game has the folder: the values are not written over its own.</summary>
    public bool IsWithheld { get; set; }

    /// <summary>Writes every value again, into a folder that has lost the file.</summary>
    public void Rewrite()
    {
        hasChanges = true;
        Save();
    }

    public void Save()
    {
        if (!hasChanges || IsWithheld)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.Contents));
            hasChanges = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, and the next save tries again.
            Log.Exception(error);
        }
    }

    private static Contents Read(string path)
    {
        try
        {
            return (
                File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Contents) : null
            ) ?? new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new();
        }
    }

    internal sealed class Contents
    {
        public Dictionary<string, int> Integers { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string> Texts { get; set; } = [];
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Contents))]
    private sealed partial class Json : JsonSerializerContext;
}
