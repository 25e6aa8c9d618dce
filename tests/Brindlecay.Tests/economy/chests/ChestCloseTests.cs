namespace Brindlecay.Tests;

public sealed class ChestCloseTests
{
    /// <summary>
    /// Closed, the chest screen plays its short outro before it goes, and its close button stands over the shop's.
    /// A tap there in the meantime hurries the outro away at the press, where it used to meet the close button
    /// again and do nothing; the next tap opens the shop.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_tap_while_the_chest_screen_leaves_hurries_it_away(int framesLater)
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var chests = game.Get<ChestSystem>();
        chests.ShowChestInPopup();
        chests.Claim(chests.Generate(game.Get<ChestDefinition>("wooden_chest")), null);
        player.Click("ChestButton");
        player.Click("OpenChest");
        player.Click("chest_claim");
        player.Wait(1);
        game.App.MakeCurrent();
        var shop = Camera.Main.WorldToScreen(((RectObject)player.Find("ShopButton")).WorldCenter);

        player.Click("Close");
        game.Step(framesLater);
        Assert.Equal("chest_popup", game.TopPopup);
        game.App.Input.PressPointer(shop);
        game.Step();
        Assert.Null(game.TopPopup);
        game.Step(5);
        game.App.Input.ReleasePointer(shop);
        game.Run(1);

        player.Click(shop);
        game.Run(1);
        Assert.Equal("shop_popup", game.TopPopup);
    }
}
