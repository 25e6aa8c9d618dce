namespace Brindlecay.Tests;

public sealed class MarkerPlacementTests
{
    [Fact]
    public void A_ring_is_moved_by_its_handlers_offset_at_every_zoom()
    {
        using var game = TestGame.Start();
        var plain = game.Find<MapIndicatorHandler>();
        var shifted = plain.Object.Parent!.Add(new MapIndicatorHandler { offset = new(10, -20) });
        var view = game.Get<LocationViewSet>().List[0];

        Assert.All([1, 2.5f], scale =>
        {
            plain.SetScale(scale);
            shifted.SetScale(scale);
            var moved =
                (shifted.GetCustom(view) ?? shifted.SpawnCustom(view)).Object.LocalPosition
                - (plain.GetCustom(view) ?? plain.SpawnCustom(view)).Object.LocalPosition;
            Assert.Equal(new Vector2(10, -20) * scale, moved);
        });
    }
}
