/*
 * Checks how a snapshot's square is laid round a place when its side is an odd number of units.
 */
namespace Brindlecay.Tests;

public sealed class SnapshotTests
{
    [Fact]
    public void An_odd_side_is_shown_with_the_extra_unit_above_and_to_the_right()
    {
        using var game = TestGame.Start(
            FogIsle.Yaml
                + """
                - location: isle_mast
                  map: fog_isle_map
                  position: [10, -20]
                  bounds: [[-40, -35], [40, -35], [40, 35], [-40, 35]]
                  art: [{ sprite: maps/camp, artType: Animation, columns: 4, rows: 5 }]
                """
        );
        game.ShowPlaces("isle_landing", "isle_mast");
        game.TravelTo("fog_isle");

        var ready = false;
        SnapshotHandler.CreateSnapshot(game.Get<Location>("isle_mast"), new RawImage(), () => ready = true);
        game.RunUntil(() => ready);

        var snapshot = game.Find<MapSnapshot>();
        // Round the place at (10, -20), 215 units split into 107 to the left and below and 108 to
        // the right and above.
        Assert.Equal((215, new Rect(new(-97, -127), new(118, 88))), (snapshot.size, snapshot.CurrentWorldRect));
    }
}
