using System.Text.Json;

namespace Brindlecay;

/// <summary>Holds the balance values that the remote configuration delivered, and the save version of this build.</summary>
public sealed class GlobalSettings
{
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    private string previousData = "";

    public static GlobalSettings Instance => App.State<GlobalSettings>();

    public PlayfabSettings Settings { get; private set; } = new();

    /// <summary>Written into every save. It decides which repairs an older save gets.</summary>
    public int Version { get; set; }

    /// <summary>A developer's switch that makes every survivor very skilled.</summary>
    public bool OpSkills { get; set; }

    public bool isLoaded { get; private set; }

    /// <summary>What is wrong with a balance text, line by line.</summary>
    public static IEnumerable<(int Line, string Message)> Check(string text) => BalanceKeys.Check(text, Json).All;

    /// <summary>
    /// Takes the values that a JSON text names, and the defaults for the rest. A text that cannot be read changes
    /// nothing. The text may come from a server newer than this build, so a key that names no setting is logged and
    /// passed over, and so is a value that no game could be played with, whose setting keeps its default.
    /// </summary>
    public void Load(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == previousData)
        {
            isLoaded = true;
            return;
        }
        var faults = BalanceKeys.Check(text, Json);
        if (faults.Unreadable.Count > 0)
        {
            Log.Error(
                $"{text} is not a valid json, please check playfab title data. "
                    + string.Join("; ", faults.Unreadable.Select(fault => $"line {fault.Line}: {fault.Message}"))
            );
            return;
        }
        foreach (var (line, message) in faults.Unknown)
            Log.Warning($"The balance text's line {line} is passed over: {message}");
        if (JsonSerializer.Deserialize<PlayfabSettings>(text, Json) is { } parsed)
        {
            foreach (var (line, path, message) in faults.OutOfRange)
            {
                Log.Warning(
                    $"The balance text's line {line} is passed over, and its setting keeps its default: {message}"
                );
                KeepDefault(parsed, path);
            }
            previousData = text;
            Settings = parsed;
        }
        isLoaded = true;
    }

    /// <summary>Puts back the built-in value of the setting at the top of the path, with all that it holds.</summary>
    private static void KeepDefault(PlayfabSettings settings, string path)
    {
        var property = typeof(PlayfabSettings).GetProperty(path.Split('.')[0])!;
        property.SetValue(settings, property.GetValue(new PlayfabSettings()));
    }
}
