namespace Brindlecay;

/// <summary>The keys, addresses and ids by which the game is known to the outside services.</summary>
public sealed class OnlineSettings : BaseIdObject
{
    /// <summary>The save version of this build.</summary>
    public int BuildVersion { get; init; }

    /// <summary>The balance values that hold when the remote configuration names none, as JSON.</summary>
    public string GlobalSettingsJson { get; init; } = "";

    public string BackendTitleId { get; init; } = "";
    public string GoogleClientId { get; init; } = "";
    public string AdKey { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string ServerUrl { get; init; } = "";
    public string EditorServerUrl { get; init; } = "";

    // The settings popup has a button for each of these that is not empty.
    public string SupportAddress { get; set; } = "";
    public string PrivacyUrl { get; set; } = "";
    public string TermsUrl { get; set; } = "";

    /// <summary>The addresses that every connectivity check tries, in order.</summary>
    public List<string> AlwaysPing { get; init; } = [];

    /// <summary>The addresses from which each check draws <see cref="NumRandom"/> more.</summary>
    public List<string> SometimesPing { get; init; } = [];

    public int NumRandom { get; init; } = 1;

    protected override void Check(ContentNode node)
    {
        if (GlobalSettingsJson == "" || node["globalSettingsJson"] is not { } json)
            return;
        foreach (var (line, message) in GlobalSettings.Check(GlobalSettingsJson))
            json.ErrorInText(line, message);
    }
}
