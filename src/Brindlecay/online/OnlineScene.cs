/*
 * Builds two separate trees of service components, one for boot and one for the online services.
 * In the second, a component that others refer to is added first and its reference passed to them,
 * so the order of the lines matters. Views built elsewhere are attached last as children.
 */
namespace Brindlecay;

/// <summary>The scene objects through which the game talks to the outside services.</summary>
public static class OnlineScene
{
    /// <summary>What start-up needs before anything else. It outlives the boot scene.</summary>
    [Template("boot_services")]
    public static SceneObject BootServices()
    {
        var root = new SceneObject("Boot services");
        root.Add(new FirebaseInit());
        root.Add(new InternetConnectivityManager());
        return root;
    }

    [Template("online_services")]
    public static SceneObject Services()
    {
        var root = new SceneObject("Online services");
        var analytics = root.Add(new AnalyticsListener());
        root.Add(new GameAnalytics { Hub = analytics });
        root.Add(new ControllerSession { Analytics = analytics });
        root.Add(new ConversionValueEncoder());

        var client = root.Add(new ControllerPlayFabClient());
        // The Facebook component is added while the initializer runs, so it joins the root before
        // the login that refers to it.
        root.Add(new ControllerLogin { PlayFabClient = client, Facebook = root.Add(new ControllerFacebook()) });
        root.Add(new PlayfabSaveLoad());
        root.Add(new HourglassManager());

        root.Add(new ControllerNotifications());
        root.Add(new ReviewManager());
        root.Add(new ControllerHaptic());

        root.AddChild(VibeCat.Build().Object);
        root.AddChild(StoreSheet.Build().Object);
        root.AddChild(PlaceholderAdView.Build().Object);
        return root;
    }
}
