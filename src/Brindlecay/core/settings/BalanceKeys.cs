using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brindlecay;

/// <summary>
/// Finds the keys of a balance text that name no setting. A misspelt or mis-cased key would otherwise leave its
/// setting at the default without a word, and a tuned price would silently not be tuned.
/// </summary>
public static class BalanceKeys
{
    /// <summary>
    /// Each fault with the line of the text it is on, counted from 1, apart by kind; none for a text that can be used.
    /// </summary>
    public static BalanceFaults Check(string text, JsonSerializerOptions options)
    {
        var faults = new BalanceFaults();
        var lines = new Dictionary<string, int>();
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        options.MakeReadOnly(populateMissingResolver: true);
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                CheckObject(
                    ref reader,
                    options.GetTypeInfo(typeof(PlayfabSettings)),
                    "",
                    bytes,
                    (faults.Unknown, lines)
                );
            if (JsonSerializer.Deserialize<PlayfabSettings>(text, options) is { } settings)
            {
                foreach (var (path, message) in BalanceRanges.Check(settings))
                    faults.OutOfRange.Add((LineOf(path, lines), path, $"'{path}' {message}"));
            }
        }
        catch (JsonException error)
        {
            faults.Unreadable.Add(
                ((int)(error.LineNumber ?? 0) + 1, $"not valid JSON: {error.Message.Split(" LineNumber")[0]}")
            );
        }
        return faults;
    }

    /// <summary>The line of the setting, or of the nearest setting above it that the text names.</summary>
    private static int LineOf(string path, Dictionary<string, int> lines)
    {
        for (
            var key = path;
            key != "";
            key = key.Contains('.', StringComparison.Ordinal) ? key[..key.LastIndexOf('.')] : ""
        )
        {
            if (lines.TryGetValue(key, out var line))
                return line;
        }
        return 1;
    }

    private static void CheckObject(
        ref Utf8JsonReader reader,
        JsonTypeInfo type,
        string path,
        byte[] bytes,
        (List<(int, string)> Unknown, Dictionary<string, int> Lines) found
    )
    {
        var known = type.Properties.Where(property => property.Set is not null).ToDictionary(p => p.Name);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            var line = LineAt(bytes, reader.TokenStartIndex);
            reader.Read();
            found.Lines.TryAdd(path + key, line);
            if (!known.TryGetValue(key, out var property))
            {
                found.Unknown.Add((line, Unknown(path + key, [.. known.Keys.Select(name => path + name)])));
                reader.Skip();
            }
            else if (
                reader.TokenType == JsonTokenType.StartObject
                && property.PropertyType.IsClass
                && property.PropertyType != typeof(string)
                && property.PropertyType.GetInterface("IEnumerable") is null
            )
                CheckObject(ref reader, type.Options.GetTypeInfo(property.PropertyType), $"{path}{key}.", bytes, found);
            else
                reader.Skip();
        }
    }

    private static string Unknown(string key, List<string> known) =>
        Spelling.Nearest(key, known) is { } near
            ? $"unknown balance setting '{key}' (did you mean '{near}'? names are matched exactly)"
            : $"unknown balance setting '{key}' (the settings here are {string.Join(", ", known)})";

    private static int LineAt(byte[] bytes, long index) => 1 + bytes.AsSpan(0, (int)index).Count((byte)'\n');
}

/// <summary>What is wrong with a balance text: what stops it being read, keys that name no setting, and values out of range.</summary>
public sealed class BalanceFaults
{
    public List<(int Line, string Message)> Unreadable { get; } = [];
    public List<(int Line, string Message)> Unknown { get; } = [];
    public List<(int Line, string Path, string Message)> OutOfRange { get; } = [];

    public IEnumerable<(int Line, string Message)> All =>
        Unreadable.Concat(Unknown).Concat(OutOfRange.Select(fault => (fault.Line, fault.Message)));
}
