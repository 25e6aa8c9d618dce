/*
 * Checks which marker handlers apply their offset. Each kind is added twice under the same parent,
 * once with a zero offset and once with Offset, and the two markers for one place are compared, so
 * whatever else places a marker cancels out. Handlers lists each kind with the expected answer.
 */
namespace Brindlecay.Tests;

public sealed class MarkerPlacementTests
{
    private static readonly Vector2 Offset = new(10, -20);

    /// <summary>Only the tap and the tent crystal markers are moved by their handler's offset.</summary>
    public static TheoryData<string, bool> Handlers =>
        new()
        {
            { nameof(FloatingBarHandler), false },
            { nameof(FloatingTimerHandler), false },
            { nameof(FloatingReturnHandler), false },
            { nameof(MapIndicatorHandler), false },
            { nameof(FloatingTapHandler), true },
            { nameof(ObeliskCrystalHandler), true },
        };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_handler_moves_its_markers_by_its_offset_only_where_it_reads_it(string kind, bool moves)
    {
        using var game = TestGame.Start();
        var pins = game.Find<PinManager>();
        var rings = game.Find<MapIndicatorHandler>();
        // The last arm takes any name not listed above it, so a new row in Handlers needs an arm
        // here or it is tested as an ObeliskCrystalHandler.
        BaseFloatingHandler Make(Vector2 offset) =>
            kind switch
            {
                nameof(FloatingBarHandler) => new FloatingBarHandler(pins) { offset = offset },
                nameof(FloatingTimerHandler) => new FloatingTimerHandler { offset = offset },
                nameof(FloatingReturnHandler) => new FloatingReturnHandler { offset = offset },
                nameof(MapIndicatorHandler) => new MapIndicatorHandler { offset = offset },
                nameof(FloatingTapHandler) => new FloatingTapHandler { offset = offset },
                _ => new ObeliskCrystalHandler { _mapIndicatorHandler = rings, offset = offset },
            };
        var parent = rings.Object.Parent!;
        var (plain, shifted) = (parent.Add(Make(Vector2.Zero)), parent.Add(Make(Offset)));
        var view = game.Get<LocationViewSet>().List[0];

        Assert.All([1, 2.5f], scale =>
        {
            plain.SetScale(scale);
            shifted.SetScale(scale);
            var moved = Marker(shifted, view).LocalPosition - Marker(plain, view).LocalPosition;
            // The offset grows with the scale: at 2.5 a moved marker stands (25, -50) from the
            // plain one.
            Assert.Equal(moves ? Offset * scale : Vector2.Zero, moved);
        });
    }

    /// <summary>
    /// Reuses a marker the handler already has, so the second scale is checked on a standing
    /// marker.
    /// </summary>
    private static SceneObject Marker(BaseFloatingHandler handler, LocationView view) =>
        handler is MapIndicatorHandler rings
            ? (rings.GetCustom(view) ?? rings.SpawnCustom(view)).Object
            : (handler.Get(view) ?? handler.Spawn(view)).Object;
}
