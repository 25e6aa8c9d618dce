namespace Brindlecay.Tests.Buildings;

public sealed class StashTests
{
    /// <summary>The panel says how many of the part are held, none included, and keeps count while it is open.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "In stock: 0", "In stock: 2")]
    [InlineData(SystemLanguage.German, "Vorrätig: 0", "Vorrätig: 2")]
    public void ThePanelSaysHowManyOfThePartAreInStock(SystemLanguage language, string none, string two)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        game.ShowPlaces("stash_site");
        game.SetStock(("rope", 3), ("nails", 0));
        player.Visit("stash_site");

        player.Click("nails_part");
        player.Wait(0.6f);
        Assert.True(player.Reads(none), $"Nothing reads '{none}'.");

        game.SetStock(("nails", 2));
        Assert.True(player.Reads(two), $"Nothing reads '{two}'.");
    }
}
