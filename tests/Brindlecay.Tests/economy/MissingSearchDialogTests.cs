/*
 * Tests the dialog that appears when a cost includes a part the player lacks. Most cases call
 * CostChecker.PayResourceCosts with such a cost and empty texts, then read or click the dialog
 * through a Player. They cover the Workshop hint, the German wording for one or more pieces, the
 * chest on offer and the search button. One case reaches the dialog through play instead, by
 * sending a survivor to a work site.
 */
namespace Brindlecay.Tests;

public sealed class MissingSearchDialogTests
{
    // The hint names the level that makes the part, not just the next one.
    [Theory]
    [InlineData("nails", "make_nails", "Level 2 of the Workshop makes it.")]
    [InlineData("tar", "make_tar", "Level 3 of the Workshop makes it.")]
    [InlineData("glass", "make_glass", "Level 4 of the Workshop makes it.")]
    public void APartThatOnlyALaterWorkbenchMakesNamesTheLevelThatMakesIt(string part, string product, string words)
    {
        using var game = TestGame.Start();
        var (factory, missing) = (game.Get<FactorySystem>(), game.Get<Resource>(part));
        game.ShowPlaces(game.Get<Part>(part + "_part").PartTier.Location!.Id);
        var player = new Player(game);

        // Each call asks for two of the missing part, which opens the dialog, and reads the one
        // text that names the Workshop; Single throws if there is none or more than one. The
        // dialog is closed and waited out so that the second call can't read the first one's text.
        string Hint()
        {
            CostChecker.PayResourceCosts(game.Get<ResourceSystem>(), [new(missing, 2)], "", "", "");
            player.Find("MissingSearchDialogView");
            var hint = player.Texts.Single(text => text.Contains("Workshop", StringComparison.Ordinal));
            player.Escape();
            player.WaitUntilGone("MissingSearchDialogView");
            return hint;
        }

        Assert.Equal(words, Hint());
        // With the product unlocked there is no level left to name, so the same shortage must now
        // give a different hint, of which only the first word is compared.
        factory.Unlock(game.Get<FactoryItem>(product));
        Assert.StartsWith("Try", Hint(), StringComparison.Ordinal);
    }

    // Gems buy the wood but not the nails, so a survivor short of both is first told to find the nails.
    [Fact]
    public void AWorkShortOfAPartAndOfGoodsAsksForThePartBeforeOfferingGems()
    {
        using var game = TestGame.Start(
            """
            - recipe: reach_the_stair
              effects: [{ UnlockLocationPrivately: stair }, { AttachDeck: [mend_the_stair, stair] }]
            """
        );
        // The recipe unlocks the stair and attaches its deck, so that there is a work there to
        // send someone to.
        game.Follow("reach_the_stair");
        game.TravelTo("lighthouse");
        var stair = game.Get<Location>("stair").position;
        // The camera is moved to the stair first, so that the target is in view when the player
        // sends the survivor.
        game.LookAt(stair.X, stair.Y, 1);
        var player = new Player(game);

        player.SendTo("maren", "stair");

        player.Find("MissingSearchDialogView");
        Assert.False(player.Reads("A little short"));
    }

    // The dialog shows the missing part and how many; its text speaks of one piece or of more.
    [Theory]
    [InlineData(1, "Such es, oder")]
    [InlineData(2, "Such sie, oder")]
    public void TheSearchTextAgreesWithHowManyAreMissing(int missing, string words)
    {
        using var game = TestGame.Start();
        // German shows the difference in the pronoun: "es" for one piece, "sie" for two.
        game.Get<Localization>().SetLanguage(SystemLanguage.German);
        var player = new Player(game);

        CostChecker.PayResourceCosts(
            game.Get<ResourceSystem>(),
            [new(game.Get<Resource>("nails"), missing)],
            "",
            "",
            ""
        );
        player.Find("MissingSearchDialogView");

        Assert.True(player.Reads(words));
    }

    // Only a chest that can hold the missing part is offered, and only as a chance at it: its parts come at random.
    [Theory]
    [InlineData("tar", "Bosun's Box", "Tar, with luck.")]
    [InlineData("nails", "Bosun's Box", "Nails, with luck.")]
    [InlineData("glass", "Chandler's Crate", "Glass, with luck.")]
    public void TheChestOnOfferCanHoldTheMissingPartButPromisesNoMore(string part, string chest, string hint)
    {
        using var game = TestGame.Start();
        var player = new Player(game);

        // One piece is enough to open the dialog. The theory pairs two parts with the same chest
        // and glass with another, so a fixed offer would fail a case.
        CostChecker.PayResourceCosts(game.Get<ResourceSystem>(), [new(game.Get<Resource>(part), 1)], "", "", "");
        player.Find("BuyChest");

        Assert.True(player.Reads(chest));
        Assert.True(player.Reads(hint));
    }

    [Fact]
    public void SearchingForAPartTheWorkshopMakesOpensTheWorkshopOnIt()
    {
        using var game = TestGame.Start();
        game.ShowPlaces(game.Get<Part>("rope_part").PartTier.Location!.Id);
        foreach (var product in new[] { "make_rope", "make_tar" })
            game.Get<FactorySystem>().Unlock(game.Get<FactoryItem>(product));
        // The stored selection names the other unlocked product. Without it the workshop might
        // open on rope by default, and the test would pass even if the search passed nothing on.
        StoredSettings.SetString(FactoryGridElement.SelectionKey, "make_tar");
        var player = new Player(game);

        CostChecker.PayResourceCosts(game.Get<ResourceSystem>(), [new(game.Get<Resource>("rope"), 3)], "", "", "");
        player.Click("MissingSearchDialogView/Search");
        var workshop = player.Find<TimedShopPopupView>("FactoryPopupView");
        // The popup can be found before its display has been given a product, so the test waits
        // for the data before reading its id.
        player.WaitUntil(() => workshop.m_Display.CurrentData is not null);

        Assert.Equal("make_rope", workshop.m_Display.CurrentData!.Id);
    }
}
