namespace Brindlecay;

/// <summary>The wrapper of a backend item's custom data, such as the recipe of a gift.</summary>
public sealed class PlayfabItemJson
{
    public string type { get; init; } = "";
    public string content { get; init; } = "";
}
