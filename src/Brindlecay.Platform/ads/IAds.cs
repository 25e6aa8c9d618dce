namespace Brindlecay.Platform;

/// <summary>Rewarded videos: one is loaded ahead, shown on request, and pays only when watched to its end.</summary>
public interface IAds
{
    bool IsInitialized { get; }

    bool IsRewardedReady { get; }

    /// <summary>Answers whether the player must be asked for consent.</summary>
    Task<ConsentState> InitializeAsync(AdSettings settings, IAdCallbacks callbacks);

    void SetUserId(string userId);

    void LoadRewarded();

    void ShowRewarded();
}

/// <summary>What happens to a rewarded video. Each call comes on a later frame than its cause.</summary>
public interface IAdCallbacks
{
    void OnLoaded();

    void OnLoadFailed();

    void OnDisplayed(AdInfo ad);

    void OnDisplayFailed();

    void OnRevenuePaid(AdInfo ad);

    void OnRewardReceived(AdInfo ad);

    void OnHidden();
}

/// <summary>The game's account with the ad service, and what the player has agreed to.</summary>
public sealed record AdSettings(string Key, string RewardedUnit, bool HasUserConsent);

/// <summary>An ad that played, with what it earned in US dollars.</summary>
public sealed record AdInfo(string AdUnit, string NetworkName, string Placement, double Revenue);

/// <summary>Whether the player's region asks for consent before ads.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}
