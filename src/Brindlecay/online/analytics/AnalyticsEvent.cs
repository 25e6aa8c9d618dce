/*
 * Bundles a name with its own fields and sends them straight to the platform's analytics, without
 * the queue of AnalyticsListener. Send appends fields read from the listener's shared state, which
 * this code does not refresh, so their values are as recent as the listener's last update.
 */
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
        // Only the event's own fields count here; the common ones alone are not worth sending.
        if (EventName.Length == 0 || Data.Count == 0)
            return false;

        // Own fields come first, so clipping cuts common fields from the end. There are 14 common
        // fields: 11 own fields make exactly 25, while 12 make 26 and lose the filter type.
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
        var (user, data) = (AnalyticsListener.UserInfoData, AnalyticsListener.AnalyticsData);
        return
        [
            .. AnalyticsListener.BalanceFields(),
            new(C.PlayerIdEventParameterName, user.PlayerId),
            new(C.UsernameEventParameterName, user.Username),
            new(C.ProviderIdEventParameterName, user.ProviderId),
            new(C.FirstClientVersionEventParameterName, user.FirstClientVersion),
            new(C.FirstPlayTimeEventParameterName, user.FirstPlayTime.ToString("u", CultureInfo.InvariantCulture)),
            new(C.DaysRetainedEventParameterName, data.DaysRetained),
            new(C.TotalSpentUsdEventParameterName, data.TotalSpentInUsd),
            new(C.AbTestGroupEventParameterName, data.AbTestGroup),
            new(C.FilterTypeEventParameterName, data.FilterType),
        ];
    }
}
