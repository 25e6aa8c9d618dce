namespace Brindlecay.Scenarios;

/// <summary>The stash shows the parts in stock, and leads to where they are found once that place is known.</summary>
internal sealed class StashScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var source = game.Get<Part>("rope_part").PartTier.Location!;
        game.ShowPlaces("stash_site");
        game.SetStock(("rope", 3), ("tar", 12));
        player.Visit("stash_site");
        player.Picture("out-of-reach");
        player.Check(!player.Sees("MainButton") && player.Sees("rope_part/3"));

        player.Click("tar_part");
        game.ShowPlaces(source.Id);
        player.Click("rope_part");
        player.Picture("found-at");
        player.Check(player.Reads(source.Title.GetText(source)));
        player.Click("MainButton");
        player.WaitUntil(() => game.TopPopup is null);
        player.Find(source.Id);
    }
}
