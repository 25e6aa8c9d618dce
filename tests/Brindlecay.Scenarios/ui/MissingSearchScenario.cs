namespace Brindlecay.Scenarios;

/// <summary>A payment lacks shards, then a part; the dialog says where to look and sends the camera there.</summary>
internal sealed class MissingSearchScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        void Pay(string resource) =>
            CostChecker.PayResourceCosts(
                game.Get<ResourceSystem>(),
                [new(game.Get<Resource>(resource), 7)],
                "",
                "",
                ""
            );

        Pay("odd_shard");
        player.Find("MissingSearchDialogView");
        player.Picture("shards");
        player.Check(!player.Sees("BuyChest"));
        player.Escape();
        player.WaitUntilGone("MissingSearchDialogView");

        var place = game.Get<Part>("rope_part").PartTier.Location!;
        game.ShowPlaces(place.Id);
        Pay("rope");
        player.Find("BuyChest");
        player.Picture("part");
        player.Click("MissingSearchDialogView/Search");
        player.WaitUntilGone("MissingSearchDialogView");
        player.WaitUntil(() => !game.Get<Navigation>().IsAnimating, seconds: 10);
        player.Find(place.Id);

        // Nails are made at the workbench only once it has been upgraded.
        Pay("nails");
        player.Find("BuyChest");
        player.Picture("part-needs-upgrade");
        player.Escape();
        player.WaitUntilGone("MissingSearchDialogView");
        player.SpeakGerman();
        Pay("nails");
        player.Find("BuyChest");
        player.Picture("part-needs-upgrade-de");
        player.Escape();
        player.WaitUntilGone("MissingSearchDialogView");

        // The box of parts holds no glass, so the crate that does is offered.
        Pay("glass");
        player.Find("BuyChest");
        player.Picture("rare-part-de");
    }
}
