/*
 * Makes one product at the factory and follows its notice over two maps. With the cay open, the
 * finished rope adds to the badge on a map button; that button leads to the camp, where a bubble
 * at the factory takes the badge's place until the product is collected.
 */
namespace Brindlecay.Scenarios;

/// <summary>A finished product shows as a badge from the cay and as a bubble in the camp, until it is collected.</summary>
internal sealed class BubblesScenario : Scenario
{
    private const string Bubble = "factory_site_bubble";

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Raise("factory");
        game.Teach("make_rope");
        game.SetStock(("wood", 40), ("stone", 5));
        player.Visit("factory_site");
        player.Click("MainButton");
        player.Escape();
        player.Wait(1);
        player.Check(!player.Sees(Bubble));

        game.TravelTo("cay");
        game.ShowPlaces("camp_landing");
        var badge = game.Find<MapButtonNotificationView>().m_NotificationText;
        // The badge may already count something else, so the check compares with this reading: a
        // badge at 1 must later read 2. The text must be a number by now, or the parse throws.
        var before = int.Parse(badge.Text);
        player.Advance(TimeSpan.FromHours(1));
        player.Picture("badge", settle: 2);
        player.Check(player.Sees(badge) && badge.Text == $"{before + 1}" && !player.Sees(Bubble));

        player.Click(badge.Object.GetInParent<Button>()!);
        player.WaitUntil(() => game.OpenWorld == "camp");
        player.Picture("bubble", settle: 3);
        player.Check(!player.Sees(badge));
        var (assignments, deck, workshop) = (
            game.Get<AssignmentSystem>(),
            game.Get<Deck>("rescue_ilse"),
            game.Get<Location>("factory_site")
        );
        // The deck is attached just for the picture of bubble and bar together, and is detached
        // before the bubble is clicked.
        assignments.AttachSync(null, deck, workshop);
        player.Picture("bubble-beside-bar", settle: 2);
        assignments.DetachSync(null, deck, workshop);
        player.Wait(1);
        player.Click(player.Find<NotificationView>(Bubble).Special);
        player.Click("Collect");
        player.Wait(1);
        player.Escape();
        player.WaitUntilGone(Bubble);
    }
}
