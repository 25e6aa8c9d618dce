using System.Text.Json.Serialization;

namespace Brindlecay;

/// <summary>The index of a player's cloud slots, kept as JSON beside them.</summary>
public sealed class PlayfabPlayerInfo
{
    public List<PlayfabGameInfo> games { get; init; } = [];

    /// <summary>The counter of the last save offered for upload.</summary>
    public int counter { get; set; }

    public override string ToString() => $"Save game info with {games.Count} games, counter: {counter}";
}

/// <summary>What one cloud slot holds.</summary>
public sealed class PlayfabGameInfo
{
    public string id { get; init; } = "";

    /// <summary>0 for a slot that was never written.</summary>
    public int counter { get; set; }

    /// <summary>The player's experience when the slot was written.</summary>
    public uint progress { get; set; }

    public string date
    {
        get => TimeUtility.ToString(Date);
        init => Date = TimeUtility.ToDateTime(value);
    }

    [JsonIgnore]
    public DateTime Date { get; set; }
}
