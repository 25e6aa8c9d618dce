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

    /// <summary>Takes the values that a JSON text names, and the defaults for the rest. A bad text changes nothing.</summary>
    public void Load(string? text)
    {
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
