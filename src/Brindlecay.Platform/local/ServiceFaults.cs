namespace Brindlecay.Platform;

/// <summary>The switches by which a test cuts the local services off, together or one by one.</summary>
public sealed class ServiceFaults
{
    public ServiceFaults(App app)
    {
        Connectivity = new(app, this);
        Backend = new(app, this);
        Identity = new(app, this);
        Social = new(app, this);
        Store = new(app, this);
        Review = new(app, this);
        Ads = new(app, this);
        Analytics = new(app, this);
        CrashReports = new(app, this);
        RemoteConfig = new(app, this);
        ContentUpdates = new(app, this);
    }

    /// <summary>Flight mode: the network is unreachable, and every call that would need it fails.</summary>
    public bool Offline { get; set; }

    public ServiceLine Connectivity { get; }
    public ServiceLine Backend { get; }
    public ServiceLine Identity { get; }
    public ServiceLine Social { get; }
    public ServiceLine Store { get; }
    public ServiceLine Review { get; }
    public ServiceLine Ads { get; }
    public ServiceLine Analytics { get; }
    public ServiceLine CrashReports { get; }
    public ServiceLine RemoteConfig { get; }
    public ServiceLine ContentUpdates { get; }
}
