/*
 * Switches the faked services offline and back to time the overlay, then opens and closes the
 * connection-lost dialog by hand.
 */
namespace Brindlecay.Scenarios;

/// <summary>The connecting overlay covers the game a moment after it goes offline, and leaves once it is back.</summary>
internal sealed class ConnectingScenario : Scenario
{
    protected override void Play(Player player)
    {
        var (game, connectivity) = (player.Game, InternetConnectivityManager.Required);
        game.Services.Faults.Offline = true;
        player.WaitUntil(() => !connectivity.IsOnline);
        // Counted from when the loss is noticed: no overlay for 2.5 seconds, then Find allows it 5
        // more.
        player.Wait(2.5f);
        player.Check(!player.Sees("Connecting"));
        player.Find("Connecting");
        player.Picture("offline", settle: 0.9f);
        player.Check(player.Reads("No connection"));

        game.Services.Faults.Offline = false;
        player.WaitUntil(() => connectivity.IsOnline);
        // The overlay must outlast the return by 2 seconds, then go within 15.
        player.Wait(2);
        player.Check(player.Reads("Connecting"));
        player.WaitUntilGone("Connecting", 15);

        game.Open<DialogConnectionLostView>("connection_lost_dialog");
        player.Picture("connection-lost");
        player.Click("DialogConnectionLostView/Close");
        player.WaitUntil(() => game.TopPopup is null);
    }
}
