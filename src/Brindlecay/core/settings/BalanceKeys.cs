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
    /// <summary>Each fault with the line of the text it is on, counted from 1; none for a text that can be used.</summary>
    public static IReadOnlyList<(int Line, string Message)> Check(string text, JsonSerializerOptions options)
    {
        var faults = new List<(int, string)>();
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        options.MakeReadOnly(populateMissingResolver: true);
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                CheckObject(ref reader, options.GetTypeInfo(typeof(PlayfabSettings)), "", bytes, faults);
        }
        catch (JsonException error)
        {
            faults.Add(((int)(error.LineNumber ?? 0) + 1, $"not valid JSON: {error.Message.Split(" LineNumber")[0]}"));
        }
        return faults;
    }

    private static void CheckObject(
        ref Utf8JsonReader reader,
        JsonTypeInfo type,
        string path,
        byte[] bytes,
        List<(int, string)> faults
    )
    {
        var known = type.Properties.Where(property => property.Set is not null).ToDictionary(p => p.Name);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            var line = LineAt(bytes, reader.TokenStartIndex);
            reader.Read();
            if (!known.TryGetValue(key, out var property))
            {
                faults.Add((line, Unknown(path + key, [.. known.Keys.Select(name => path + name)])));
                reader.Skip();
            }
            else if (
                reader.TokenType == JsonTokenType.StartObject
                && property.PropertyType.IsClass
                && property.PropertyType != typeof(string)
                && property.PropertyType.GetInterface("IEnumerable") is null
            )
                CheckObject(
                    ref reader,
                    type.Options.GetTypeInfo(property.PropertyType),
                    $"{path}{key}.",
                    bytes,
                    faults
                );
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
