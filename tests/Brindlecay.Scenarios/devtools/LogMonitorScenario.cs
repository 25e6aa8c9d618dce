/*
 * Clicks through the developer testers and closes their panels, then writes one warning and two
 * errors to the log. The log view is not opened by any click here, so finding it proves that the
 * errors opened it. The report is checked before the reset, because the reset empties the text
 * that the report is read for.
 */
namespace Brindlecay.Scenarios;

/// <summary>Tries the small testers; then errors open the log by themselves, in red and word for word.</summary>
internal sealed class LogMonitorScenario : DeveloperScenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        Use(player, "dev_testers");
        player.Click("dev_remote_settings");
        player.Click("dev_interstitial");
        player.Click("dev_list_tweens");
        player.Click("dev_reminder");
        player.Picture("testers");
        player.Click("dev_ad");
        player.WaitUntil(() => player.Reads("You get a reward!"), 15);
        player.Wait(4);
        Close(player, "TesterPanel");
        Close(player, nameof(DevTools));

        Log.Warning("The kettle is getting low");
        Log.Error("The kettle is <b>empty</b>");
        Log.Error("The stove is out");
        player.Picture("errors");
        // Single throws unless exactly one view is in the scene, so a second error must reuse the
        // view that the first one opened.
        var view = game.App.Scene.GetAllInChildren<LogMonitorView>().Single();
        // The tags have to show as typed, so a message's own markup must not be rendered.
        player.Check(player.Reads("] no ads") && player.Reads("The kettle is <b>empty</b>"));
        player.Check(view.textField.Text.EndsWith("<color=#ff0000>The stove is out</color>", StringComparison.Ordinal));

        player.Click("dev_report");
        player.Check(
            File.ReadAllText(Path.Combine(game.DataFolder, "report", "debugLog.txt")).Contains("The stove is out")
        );
        player.Click("dev_reset");
        player.Check(player.Reads("Clear Log") && !player.Reads("kettle"));
        Close(player, nameof(LogMonitorView));
    }
}
