namespace Brindlecay.Scenarios;

/// <summary>Six of the crew on the bar: the sixth is scrolled to and sent to work, and left alone the bar glides back to its start.</summary>
internal sealed class SixAboardScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("character_slots_cap"), 3);
        player.Recruit("odd", "ilse", "tavish", "pim", "sunniva");
        game.ShowPlaces("statue_site");
        player.Wait(1);
        player.Picture("six");
        var row = game.Find<CharacterDialView>().scrollRect;
        player.DragBy("ilse_rune", -250, 10);
        player.Wait(1);
        player.Picture("scrolled");
        player.Lift("sunniva");
        player.MoveTo(new Vector2(190, 400));
        player.Release();
        player.Wait(2);
        player.Picture("dropped");
        player.Wait(CharacterDialView.SecondsBeforeRest);
        player.CheckEqual(0, row.HorizontalPosition);
        player.Picture("at-rest");
    }
}
