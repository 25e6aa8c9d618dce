namespace Brindlecay.Platform;

/// <summary>Tells whether the outside world can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Cheap enough to read every frame.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>Answers whether the address replied in time. Never fails.</summary>
    Task<bool> PingAsync(string url, int timeoutSeconds);
}

/// <summary>The kind of network that the device is on.</summary>
public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalArea,
}
