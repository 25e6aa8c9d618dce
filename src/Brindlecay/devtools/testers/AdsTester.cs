namespace Brindlecay;

/// <summary>Asks for ads, and says in a toast what came of it.</summary>
public sealed class AdsTester : Component
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly AdsSystem system = null!;

    /// <summary>The local ad service has no screen of its own, so its state is told in a toast.</summary>
    public static void ShowMediationDebugger()
    {
        var ads = PlatformServices.Current.Ads;
        Say("dev_ad_state", ads.IsInitialized, ads.IsRewardedReady);
    }

    public static void TestInterstitial() => Log.Info("no ads");

    public void TestReward()
    {
        if (
            !system.RequestRewardedAd(this, "dev tool", "test", ad =>
                Say(ad.Success ? "dev_ad_reward" : "dev_ad_failed")
            )
        )
            Say("dev_ad_none");
    }

    private static void Say(UITranslationLabel key, params object?[] values) =>
        Toaster.Spawn(TranslationProvider.Text(key, values), ToastSeconds);
}
