namespace Brindlecay.Scenarios;

/// <summary>A survivor's tent advances as its cards are worked, and gets a crystal that says when it can grow.</summary>
internal sealed class TentScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        foreach (var survivor in new[] { "maren", "odd", "ilse" })
            player.Recruit(survivor);
        game.TravelTo("camp");
        var tent = game.Get<ObeliskSet>().Find(game.Get<Character>("maren"))!;
        game.LookAt(tent.Location.position.X, tent.Location.position.Y, 1);
        player.Picture("plots");
        player.SpeakGerman();
        player.Picture("plots-german");

        for (var trip = 0; !tent.HasCrystal; trip++)
        {
            player.Check(trip < 30, "the tent to be pitched");
            game.SetStock(("wood", 40), ("stone", 40), ("rope", 5), ("canvas", 5), ("coin", 100));
            player.SendTo("maren", tent.Location.Id);
            player.Wait(0.5f);
            player.WaitUntil(() => game.Get<AssignmentSet>().Find(tent.Character) is null);
            player.Wait(1);
        }
        player.Check(tent.Location.State > 0);
        player.Find(game.Find<ObeliskCrystalView>());
        player.Picture("pitched");

        // The crystal is lit only while the next card could be paid for, and holding Maren rings her tent. The tag
        // names the level in the language picked above.
        var (crystal, rings) = (game.Find<ObeliskCrystalView>(), game.Find<MapIndicatorHandler>());
        var view = game.Get<LocationViewSet>().Find(tent.Location)!;
        foreach (var stock in new[] { 0, 40 })
        {
            game.SetStock(("wood", stock), ("stone", stock), ("rope", stock), ("canvas", stock), ("coin", stock * 5));
            player.Lift("maren");
            player.Picture(stock > 0 ? "lit" : "dull");
            player.Check(crystal._sparkle.IsActive == stock > 0 && player.Reads("Zelt 0/9"));
            player.Check(rings.GetCustom(view) is { IsShown: true });
            player.Release();
            player.Check(rings.GetCustom(view) is null);
        }
    }
}
