using System.Globalization;

namespace Brindlecay.AnalyticsEvents;

/// <summary>An event that sends itself, at once and with the common fields as they were last computed.</summary>
public class AnalyticsEvent(string eventName, AnalyticsParameter[] data)
{
    private const int MaxParameters = 25;

    public string EventName { get; } = eventName;
    public IReadOnlyList<AnalyticsParameter> Data { get; } = data;

    /// <summary>Answers false when there is nothing to send.</summary>
    public bool Send()
    {
        if (EventName.Length == 0 || Data.Count == 0)
            return false;

        AnalyticsParameter[] parameters = [.. Data, .. CommonFields()];
        if (parameters.Length > MaxParameters)
        {
            Log.Error($"{C.AnalyticsEventTag} Trying to send too many fields, data will be clipped");
            Log.Error($"{C.AnalyticsEventTag} Event: {EventName}, number of fields: {parameters.Length}");
            parameters = parameters[..MaxParameters];
        }
        PlatformServices.Current.Analytics.LogEvent(EventName, parameters);
        return true;
    }

    private static AnalyticsParameter[] CommonFields()
    {
        var (stats, user, data) = (
            AnalyticsListener.PlayerStats,
            AnalyticsListener.UserInfoData,
            AnalyticsListener.AnalyticsData
        );
        return
        [
            new("coins_balance", stats.CoinsBalance),
            new("gems_balance", stats.GemsBalance),
            new("coins_spent", stats.CoinsSpent),
            new("gems_spent", stats.GemsSpent),
            new("experience", stats.Experience),
            new("player_id", user.PlayerId),
            new("username", user.Username),
            new("provider_id", user.ProviderId),
            new("first_client_version", user.FirstClientVersion),
            new("first_play_time", user.FirstPlayTime.ToString("u", CultureInfo.InvariantCulture)),
            new("days_retained", data.DaysRetained),
            new("total_spent_in_usd", data.TotalSpentInUsd),
            new("ab_test_group", data.AbTestGroup),
            new("filter_type", data.FilterType),
        ];
    }
}
