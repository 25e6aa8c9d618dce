/*
 * Piles three popups on one another, peels them off with Escape, then carries one over a restart
 * and swipes it away and back. The steps in Play depend on their order, since each check reads the
 * stack that the steps before it left behind.
 */
namespace Brindlecay.Scenarios;

/// <summary>Popups cover one another and close one at a time, reopen after a restart, and are swiped through.</summary>
internal sealed class PopupStackScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Raise("headquarters");
        game.Raise("smithy");
        game.TravelTo("camp");
        player.Wait(2);
        player.Visit("headquarters_site");
        player.WaitUntil(() => game.TopPopup == "headquarters_popup");
        // The settle of 0.12 is kept short so that the popup is caught while it still moves; the
        // wait after the picture lets it finish.
        player.Picture("sliding-in", settle: 0.12f);

        player.Wait(0.5f);
        game.Open<SmithyPopupView>("smithy_popup");
        player.WaitUntilGone(nameof(HeadquartersPopupView));
        player.Click("MainButton");
        player.Picture("dialog-above");
        player.CheckEqual("missing_resources_dialog", game.TopPopup);

        // Each turn takes off one popup: the dialog goes first and uncovers smithy_popup, the next
        // uncovers headquarters_popup, and the last leaves none, which reads as null.
        foreach (var uncovered in (string?[])["smithy_popup", "headquarters_popup", null])
        {
            player.Escape();
            player.Wait(0.6f);
            player.CheckEqual(uncovered, game.TopPopup);
        }

        player.Visit("smithy_site");
        player.Find(nameof(SmithyPopupView));
        player.Restart();
        player.Find(nameof(SmithyPopupView));
        player.Picture("reopened");

        player.Click("SwipeLeft");
        player.Picture("swiping", settle: 0.2f);
        player.WaitUntilGone(nameof(SmithyPopupView));
        player.Picture("swiped");
        player.Click("SwipeRight");
        player.Find(nameof(SmithyPopupView));
        player.Click("SmithyPopupView/Close");
        player.WaitUntil(() => game.TopPopup is null);
    }
}
