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
    public static IReadOnlyList<(int Line, string Message)> Check(string text) => BalanceKeys.Check(text, Json);

    /// <summary>
    /// Takes the values that a JSON text names, and the defaults for the rest. A bad text, also one with a key that
    /// names no setting, changes nothing.
    /// </summary>
    public void Load(string? text)
    {
        if (!string.IsNullOrEmpty(text) && text != previousData && Check(text) is { Count: > 0 } faults)
        {
            Log.Error(
                $"{text} is not a valid json, please check playfab title data. "
                    + string.Join("; ", faults.Select(fault => $"line {fault.Line}: {fault.Message}"))
            );
            return;
        }
        try
        {
            if (
                !string.IsNullOrEmpty(text)
                && text != previousData
                && JsonSerializer.Deserialize<PlayfabSettings>(text, Json) is { } parsed
            )
            {
                previousData = text;
                Settings = parsed;
            }
            isLoaded = true;
        }
        catch (JsonException)
        {
            Log.Error($"{text} is not a valid json, please check playfab title data.");
        }
    }
}
