using System.Globalization;
using Brindlecay.View;

namespace Brindlecay;

/// <summary>
/// Refuses a place that the camera can never show. Without fog, the camera's middle keeps to the outline of its
/// world's maps, and the game brings a place into view by a flight, which ends on it at zoom 1 and then springs back
/// to that outline. A place that still lies off the open map between the crew's bar and the counters there is under
/// the HUD wherever the game shows it: a step that waits for a drop on it waits for good. Under fog, the outline grows
/// to take in every place that comes into view.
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
        var place = location.Owner.position + location.position;
        var gap = place - (Polygon.Contains([.. hull], place) ? place : Polygon.NearestOnOutline([.. hull], place));
        var reach = Reach();
        if (reach.Contains(gap))
            return;
        (node["position"] ?? node).Error(
            $"the place at [{Write(location.position.X)}, {Write(location.position.Y)}] lies outside its map "
                + $"'{location.Owner.Id}', where the camera cannot show it: a flight ends at zoom "
                + $"{Write(CameraSettings.LandingZoom)} with the camera's middle kept within the bounds of the maps of "
                + $"'{world.Id}', and from their nearest edge the place lies {Beyond(gap, reach)}; put it within those "
                + $"bounds, or at most {Write(reach.Max.X)} across, {Write(-reach.Min.Y)} down or {Write(reach.Max.Y)} "
                + "up from their edge"
        );
    }

    /// <summary>
    /// Where the open map lies around the camera's middle at the end of a flight, in map units, the same on every
    /// window: the canvas keeps its size.
    /// </summary>
    private static Rect Reach()
    {
        var settings = App.Current.Assets.All<CameraSettings>().FirstOrDefault() ?? new CameraSettings();
        var unitsPerPoint = 2 * settings.startCameraSize * CameraSettings.LandingZoom / Screen.Height;
        var middle = Screen.Size / 2;
        return new(
            (GameScreen.OpenMap.Min - middle) * unitsPerPoint,
            (GameScreen.OpenMap.Max - middle) * unitsPerPoint
        );
    }

    /// <summary>How far the place lies from the outline, and what it is hidden by, on the first side it overshoots.</summary>
    private static string Beyond(Vector2 gap, Rect reach) =>
        gap.Y < reach.Min.Y ? $"{Write(-gap.Y)} down, under the crew's bar"
        : gap.Y > reach.Max.Y ? $"{Write(gap.Y)} up, under the counters"
        : $"{Write(MathF.Abs(gap.X))} across, off the side of the screen";

    private static string Write(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
