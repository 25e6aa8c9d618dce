namespace Brindlecay;

/// <summary>Who the player is, as the login fills it in and analytics sends it.</summary>
public sealed class UserInfoData
{
    public bool IsLoggedIn { get; set; }
    public string UserEmail { get; set; } = "";
    public bool IsAnonymous { get; set; }
    public string PlayfabId { get; set; } = "";
    public string PlayerId { get; set; } = "";
    public string Username { get; set; } = "";
    public string ProviderId { get; set; } = "";
    public string FirstClientVersion { get; set; } = "";
    public DateTime FirstPlayTime { get; set; }
}

/// <summary>The figures of the player's economy that go with every event. The spent counters are those of the game's start.</summary>
public sealed class PlayerStats
{
    public int CoinsBalance { get; set; }
    public int GemsBalance { get; set; }
    public int CoinsSpent { get; set; }
    public int GemsSpent { get; set; }
    public int Experience { get; set; }
}

/// <summary>The remaining fields that go with every event.</summary>
public sealed class AnalyticsData
{
    public int AbTestGroup { get; set; }
    public int DaysRetained { get; set; } = -1;

    /// <summary>Tells developers' events from players'.</summary>
    public string FilterType { get; set; } = "";

    public float TotalSpentInUsd { get; set; }
}
