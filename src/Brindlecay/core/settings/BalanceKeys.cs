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
                    (faults.Unknown, faults.Unreadable, lines)
                );
            // A value of the wrong kind has been named at its line; reading the whole would only say it again.
            if (
                faults.Unreadable.Count == 0
                && JsonSerializer.Deserialize<PlayfabSettings>(text, options) is { } settings
            )
            {
                foreach (var (path, message) in BalanceRanges.Check(settings))
                    faults.OutOfRange.Add((LineOf(path, lines), path, $"'{path}' {message}"));
            }
        }
        catch (JsonException error)
        {
            var line = (int)(error.LineNumber ?? 0) + 1;
            faults.Unreadable.Add(
                reader.CurrentDepth >= MostDepth - 1
                    ? (line, $"values nest more than {MostDepth} deep here: write them flatter")
                : error.Path is { Length: > 1 } path
                    ? (
                        line,
                        $"'{path.TrimStart('$', '.')}' is not written as that setting is: see its value in the game's online.yaml"
                    )
                : (line, $"not valid JSON: {error.Message.Split(" LineNumber")[0]}")
            );
        }
        return faults;
    }

    /// <summary>How deep values may nest, as the reader allows by default.</summary>
    private const int MostDepth = 64;

    /// <summary>
    /// What is wrong with the kind of value written for a setting, as "must be a whole number, like 4, not 4.5", or
    /// null when it can be read. The value is passed over either way.
    /// </summary>
    private static string? Misread(ref Utf8JsonReader reader, Type type)
    {
        if (type == typeof(int))
            return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out _)
                ? null
                : $"must be a whole number, like 4, not {Written(ref reader)}";
        if (type == typeof(string))
            return reader.TokenType is JsonTokenType.String or JsonTokenType.Null
                ? null
                : $"must be a text in quotes, like \"offer\", not {Written(ref reader)}";
        if (type == typeof(List<int>) || type == typeof(List<string>))
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                return $"must be a list in brackets, like [1, 2], not {Written(ref reader)}";
            var item = type.GenericTypeArguments[0];
            string? fault = null;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                fault ??= Misread(ref reader, item) is { } wrong ? $"holds a value that {wrong}" : null;
            return fault;
        }
        if (type.IsClass && reader.TokenType != JsonTokenType.StartObject)
            return $"must be settings in braces, like {{ \"key\": 1 }}, not {Written(ref reader)}";
        reader.Skip();
        return null;
    }

    /// <summary>The value as written, and past it.</summary>
    private static string Written(ref Utf8JsonReader reader)
    {
        var written = reader.TokenType switch
        {
            JsonTokenType.StartArray => "a list",
            JsonTokenType.StartObject => "settings in braces",
            JsonTokenType.String => $"\"{reader.GetString()}\"",
            _ => Encoding.UTF8.GetString(reader.ValueSpan),
        };
        reader.Skip();
        return written;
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
        (List<(int, string)> Unknown, List<(int, string)> Unreadable, Dictionary<string, int> Lines) found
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
            else if (Misread(ref reader, property.PropertyType) is { } wrong)
                found.Unreadable.Add((line, $"'{path}{key}' {wrong}"));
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
