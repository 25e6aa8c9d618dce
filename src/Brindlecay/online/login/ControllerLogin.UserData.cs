/*
 * Keeps the analytics record in step with the signed-in user and stores when, and with which
 * version, the player first played. SetUserData runs after User and the connection have changed,
 * fills the record, and only then raises OnUserInfoChanged, so listeners read current values.
 */
namespace Brindlecay;

public sealed partial class ControllerLogin
{
    /// <summary>Copies who is signed in to the record that analytics reads, and announces it.</summary>
    public void SetUserData()
    {
        var info = AnalyticsListener.UserInfoData;
        info.FirstClientVersion = GetFirstClientVersion();
        info.FirstPlayTime = GetFirstPlayTime();
        info.IsLoggedIn = User is not null;
        info.IsAnonymous = User is { IsAnonymous: true };
        info.Username = User?.DisplayName ?? "";
        info.ProviderId = User?.ProviderId ?? "";
        info.UserEmail = User?.Email ?? "";
        if (User is null)
        {
            info.PlayerId = info.PlayfabId = "";
            OnUserInfoChanged.Invoke("");
            return;
        }

        // The id is looked up under the connection as the getter reports it, so an Apple or e-mail
        // account is looked up as Guest.
        info.PlayerId = loginSystem.TryGetId(loginSystem.Connection, out var id) ? id : "n/a";
        if (FirebaseHelper.IsInitialized)
        {
            Services.CrashReports.SetCustomKey("firebase_id", User.UserId);
            Services.CrashReports.SetCustomKey("device_id", Services.Device.UniqueId);
            Services.CrashReports.SetCustomKey("ab_test", ABTestSettings.Target);
        }
        // For an anonymous user this is the device id, unlike the firebase_id key above, which
        // takes the identity's own id.
        OnUserInfoChanged.Invoke(UserId);
        if (info.FirstPlayTime > DateTime.MinValue)
            AnalyticsListener.Instance.OnPlayerInfo();
    }

    public void SetFirstPlayTime(DateTime time)
    {
        StoredSettings.SetString(C.FirstPlayTime, TimeUtility.ToString(time));
        AnalyticsListener.UserInfoData.FirstPlayTime = time;
    }

    public void SetFirstClientVersion(string version)
    {
        StoredSettings.SetString(C.FirstClientVersion, version);
        AnalyticsListener.UserInfoData.FirstClientVersion = version;
    }

    /// <summary>
    /// With nothing stored this answers the present time without saving it, so the answer moves on
    /// until SetFirstPlayTime is called.
    /// </summary>
    public DateTime GetFirstPlayTime() =>
        StoredSettings.Has(C.FirstPlayTime)
            ? TimeUtility.ToDateTime(StoredSettings.GetString(C.FirstPlayTime))
            : App.Current.Clock.GetUtcNow().UtcDateTime;

    public string GetFirstClientVersion() => StoredSettings.GetString(C.FirstClientVersion, App.Current.Version);
}
