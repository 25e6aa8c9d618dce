using System.Globalization;
using Brindlecay.View;

namespace Brindlecay;

/// <summary>
/// Refuses a place that the camera can never show. Without fog, the camera's middle keeps to the outline of its
/// world's maps, so a place that stays off the open map between the crew's bar and the counters even at the widest
/// zoom is never seen: a flight to it springs back, and a step that waits for a drop there waits for good. Under fog,
/// the outline grows to take in every place that comes into view.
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
        if (gap.X < -reach.Across || gap.X > reach.Across || gap.Y < -reach.Down || gap.Y > reach.Up)
            (node["position"] ?? node).Error(
                $"the place at [{Write(location.position.X)}, {Write(location.position.Y)}] lies outside its map "
                    + $"'{location.Owner.Id}', where the camera cannot show it even at its widest zoom: put it within "
                    + $"the bounds of the maps of '{world.Id}', or at most {Write(reach.Across)} across, "
                    + $"{Write(reach.Down)} down or {Write(reach.Up)} up from them"
            );
    }

    /// <summary>How far from the camera's middle the open map reaches, in map units, at the widest zoom.</summary>
    private static (float Across, float Down, float Up) Reach()
    {
        var settings = App.Current.Assets.All<CameraSettings>().FirstOrDefault() ?? new CameraSettings();
        var unitsPerPoint = 2 * settings.startCameraSize * settings.maxZoom / Screen.Height;
        var middle = Screen.Height / 2;
        return (
            Screen.Width / 2 * unitsPerPoint,
            (middle - GameScreen.BarHeight) * unitsPerPoint,
            (middle - GameScreen.HudHeight) * unitsPerPoint
        );
    }

    private static string Write(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
