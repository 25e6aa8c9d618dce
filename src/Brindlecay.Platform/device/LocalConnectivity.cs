namespace Brindlecay.Platform;

/// <summary>Online unless a test says otherwise. No socket is opened: every service is on this computer.</summary>
internal sealed class LocalConnectivity(ServiceFaults faults) : IConnectivity
{
    public NetworkReachability Reachability =>
        faults.Offline ? NetworkReachability.NotReachable : NetworkReachability.LocalArea;

    public async Task<bool> PingAsync(string url, int timeoutSeconds)
    {
        Task ping = faults.Connectivity.Call(() => { });
        double deadline = Time.UnscaledNow + timeoutSeconds;
        await Delay.Until(() => ping.IsCompleted || Time.UnscaledNow >= deadline);
        return ping is { IsCompleted: true, Exception: null };
    }
}
