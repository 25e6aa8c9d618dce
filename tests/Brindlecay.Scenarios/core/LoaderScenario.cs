/*
 * Boots the game offline, then stalls the backend and lets it answer, checking what the loader
 * shows at each stage until it is gone.
 */
namespace Brindlecay.Scenarios;

/// <summary>A first start with no connection, and with a slow server once there is one.</summary>
public sealed class LoaderScenario : Scenario
{
    protected override bool WatchesLoader => true;

    protected override TestGameOptions Options => new() { BeforeBoot = game => game.Services.Faults.Offline = true };

    protected override void Play(Player player)
    {
        var services = player.Game.Services;
        player.WaitUntil(() => player.Reads("Waiting for internet connection..."));
        player.Picture("offline");

        // Stalled before the connection returns, so that loading cannot run past the screen that
        // shows the device's id.
        services.Faults.Backend.Stall();
        services.Faults.Offline = false;
        player.WaitUntil(() => player.Reads(services.Device.UniqueId));
        player.Picture("tip");

        services.Faults.Backend.Restore();
        player.Game.FinishLoading();
        player.Check(!player.Sees("Loader"));
    }
}
