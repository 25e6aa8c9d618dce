namespace Brindlecay.Tests;

public sealed class MissingSearchDialogTests
{
    [Fact]
    public void APartThatOnlyALaterWorkbenchMakesSaysToUpgradeIt()
    {
        using var game = TestGame.Start();
        var (factory, nails) = (game.Get<FactorySystem>(), game.Get<Resource>("nails"));
        game.ShowPlaces(game.Get<Part>("nails_part").PartTier.Location!.Id);
        var player = new Player(game);

        string Hint()
        {
            CostChecker.PayResourceCosts(game.Get<ResourceSystem>(), [new(nails, 2)], "", "", "");
            player.Find("MissingSearchDialogView");
            var hint = player.Texts.Single(text => text.Contains("Workshop", StringComparison.Ordinal));
            player.Escape();
            player.WaitUntilGone("MissingSearchDialogView");
            return hint;
        }

        Assert.Contains("Upgrade", Hint(), StringComparison.Ordinal);
        factory.Unlock(game.Get<FactoryItem>("make_nails"));
        Assert.StartsWith("Try", Hint(), StringComparison.Ordinal);
    }
}
