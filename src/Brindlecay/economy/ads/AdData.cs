namespace Brindlecay;

/// <summary>The kinds of ad. The game only ever shows rewarded ones.</summary>
public enum AdType
{
    Rewarded,
    Interstitial,
}

/// <summary>Whether an ad of a kind is ready to be shown.</summary>
public readonly record struct AdAvailability(AdType Type, bool Available);

/// <summary>One request for an ad, and what came of it.</summary>
public sealed class AdData
{
    public AdType Type { get; init; }
    public object? Caller { get; init; }

    /// <summary>Where the ad was offered.</summary>
    public string Context { get; init; } = "";

    /// <summary>What was promised for it, as analytics calls it.</summary>
    public string Reward { get; init; } = "";

    /// <summary>Runs when the reward is earned or there is no video; not when the player closes the video early.</summary>
    public Action<AdData>? Callback { get; init; }

    public bool Success { get; set; }
    public string? Error { get; set; }
    public AdInfo? AdInfo { get; set; }
    public string? AdUnit => AdInfo?.AdUnit;
}
