namespace Brindlecay.Tests;

public sealed class SwipeTests
{
    // Without the statue's popup the shop is the only popup to swipe to, and its arrows would lead back to itself.
    [Theory]
    [InlineData("", "roster_popup")]
    [InlineData("- { locationInteractionType: statue_interaction, effects: [] }", null)]
    public void TheShopsArrowsShowOnlyWhereTheyLead(string yaml, string? next)
    {
        using var game = TestGame.Start(yaml);
        var player = new Player(game);
        player.Click("ShopButton");
        player.Find(nameof(ShopPopupView));
        player.Wait(1);

        Assert.Equal(next is not null, player.Sees("SwipeRight") && player.Sees("SwipeLeft"));
        if (next is null)
            return;
        player.Click("SwipeRight");
        player.WaitUntil(() => game.TopPopup == next);
        player.Click("SwipeLeft");
        player.WaitUntil(() => game.TopPopup == "shop_popup");
    }
}
