/*
 * Shows message 1, confirms it in two ways, and adds it again after a restart to see that it stays
 * away and that its gems were paid once.
 */
namespace Brindlecay.Scenarios;

/// <summary>A message pays once however often it is confirmed, and never shows again.</summary>
public sealed class MessageScenario : Scenario
{
    protected override void Play(Player player)
    {
        var gems = player.Game.Get<Resource>("gem").Value;
        player.Game.Get<PopupSystem>().AddMessage(1);
        player.Picture("message");

        var dialog = player.Game.Find<DialogMessageView>();
        player.Click("DialogButton0");
        // A second confirmation straight after the button, while the dialog is still closing.
        dialog.OnShadeClick();
        player.WaitUntilGone(nameof(DialogMessageView));

        player.Restart();
        player.Game.Get<PopupSystem>().AddMessage(1);
        player.Wait(1);
        player.Check(!player.Sees(nameof(DialogMessageView)));
        // Both confirmations and the second AddMessage together may add only 10 gems.
        player.CheckEqual(gems + 10, player.Game.Get<Resource>("gem").Value);
    }
}
