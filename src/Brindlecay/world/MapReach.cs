using System.Globalization;
using Brindlecay.View;

namespace Brindlecay;

/// <summary>
/// Refuses a place that the camera can never show. Without fog, the camera's middle keeps to the outline of its
/// world's maps, so a place farther from it than half the screen at the closest zoom stays off screen: a flight to it
/// springs back, and a step that waits for a tap or a drop there waits for good. Under fog, the outline grows to take
/// in every place that comes into view.
/// </summary>
public static class MapReach
{
    public static void Check(ContentNode node, Location location)
    {
        if (location.Owner?.Owner is not { HasFogOfWar: false } world)
            return;
        var outline = App
            .Current.Assets.All<Map>()
            .Where(map => map.Owner == world)
            .SelectMany(map => map.bounds)
            .ToList();
        if (outline.Count < 3)
            return;
        var hull = ViewUtils.ConvexHull(outline);
        var settings = App.Current.Assets.All<CameraSettings>().FirstOrDefault() ?? new CameraSettings();
        var halfHeight = settings.startCameraSize * settings.minZoom;
        var half = new Vector2(halfHeight * Screen.Width / Screen.Height, halfHeight);
        var place = location.Owner.position + location.position;
        var gap = place - (Polygon.Contains([.. hull], place) ? place : Polygon.NearestOnOutline([.. hull], place));
        if (MathF.Abs(gap.X) > half.X || MathF.Abs(gap.Y) > half.Y)
            (node["position"] ?? node).Error(
                $"the place at [{Write(location.position.X)}, {Write(location.position.Y)}] lies outside its map "
                    + $"'{location.Owner.Id}', where the camera cannot show it: put it within the bounds of the maps "
                    + $"of '{world.Id}', or no farther than {Write(half.X)} across and {Write(half.Y)} up or down from them"
            );
    }

    private static string Write(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
