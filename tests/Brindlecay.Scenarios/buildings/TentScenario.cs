namespace Brindlecay.Scenarios;

/// <summary>A survivor's tent advances as its cards are worked, and gets its crystal.</summary>
internal sealed class TentScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        player.Recruit("maren");
        game.TravelTo("camp");
        var tent = game.Get<ObeliskSet>().Find(game.Get<Character>("maren"))!;
        game.LookAt(tent.Location.position.X, tent.Location.position.Y, 1);
        player.Picture("plot");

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
    }
}
