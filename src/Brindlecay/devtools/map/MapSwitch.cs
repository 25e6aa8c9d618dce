/*
 * A panel that edits the zoom limits in the shared camera settings and shows whether the target
 * map and its world's fog are in view. A dragged slider becomes a zoom, SetMinZoom or SetMaxZoom
 * settles both limits, and SetMinMax stores them, redraws the sliders and brings the camera within
 * them. The limits stay in order and between LowestZoom and HighestZoom. The settings hold the
 * truth, and the sliders are only set from them.
 */
namespace Brindlecay;

/// <summary>Takes the character bar's place, with sliders for the camera's zoom limits.</summary>
public sealed class MapSwitch : Component
{
    private const float LowestZoom = 0.25f;
    private const float HighestZoom = 8;

    [Wired]
    private readonly WorldViewSet worldViewSet = null!;

    [Wired]
    private readonly MapViewSet mapViewSet = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly CameraSettings cameraSettings = null!;

    public required Map targetMap { get; init; }
    public required Toggle fowToggle { get; init; }
    public required Toggle mapToggle { get; init; }
    public required Slider minZoomSlider { get; init; }
    public required Slider maxZoomSlider { get; init; }
    public required Label minZoomText { get; init; }
    public required Label maxZoomText { get; init; }

    public static MapSwitch Build()
    {
        var panel = Kit.Panel(
                Limit("dev_min_zoom", out var minSlider, out var minText),
                Limit("dev_max_zoom", out var maxSlider, out var maxText),
                Kit.Row(Lamp("dev_fog", out var fog), Lamp("dev_map_shown", out var map))
            )
            .Named(nameof(MapSwitch))
            .Pad(14, 8)
            .Gap(3)
            .Height(GameScreen.BarHeight)
            .Across(Anchor.Bottom)
            .Hidden()
            .Add(
                new MapSwitch
                {
                    targetMap = Assets.One<DevSettings>().Map,
                    fowToggle = fog,
                    mapToggle = map,
                    minZoomSlider = minSlider,
                    maxZoomSlider = maxSlider,
                    minZoomText = minText,
                    maxZoomText = maxText,
                }
            );
        // A slider runs from 0 to 1, so halfway along means a zoom of 4.125. With limits of 1 and
        // 4, dragging the minimum to 5 gives limits of 4 and 5, and the minimum's slider is set
        // back to 4.
        minSlider.Changed += along => panel.SetMinZoom(Numeric.Lerp(LowestZoom, HighestZoom, along));
        maxSlider.Changed += along => panel.SetMaxZoom(Numeric.Lerp(LowestZoom, HighestZoom, along));
        return panel;

        static RectObject Limit(UITranslationLabel key, out Slider slider, out Label value) =>
            Kit.Row(
                Kit.Label(key, Theme.Strong).OneLine().Align(Anchor.Left).Width(84),
                Kit.Slider().Named(key.label).Flex().As(out slider),
                Kit.Label(Theme.Number).Width(16).As(out value)
            );

        // These two only show what the views are like.
        static RectObject Lamp(UITranslationLabel key, out Toggle toggle)
        {
            var row = DevKit.Switch(key, static _ => { }, out toggle).Flex();
            toggle.Interactable = false;
            return row;
        }
    }

    /// <summary>A minimum dragged past the maximum stops there, and pushes the maximum on.</summary>
    public void SetMinZoom(float zoom) =>
        SetMinMax(Math.Min(Limited(zoom), cameraSettings.maxZoom), Limited(Math.Max(zoom, cameraSettings.maxZoom)));

    /// <summary>A maximum dragged below the minimum stops there, and pushes the minimum down.</summary>
    public void SetMaxZoom(float zoom) =>
        SetMinMax(Limited(Math.Min(zoom, cameraSettings.minZoom)), Math.Max(Limited(zoom), cameraSettings.minZoom));

    /// <summary>
    /// The two lamps are read only here, so they show how things stood when the panel was last
    /// activated. The fog lamp stays dark if the world has no view.
    /// </summary>
    protected override void OnActivated()
    {
        fowToggle.SetWithoutNotify(worldViewSet.Find(targetMap.Owner) is { HasFogOfWar: true });
        mapToggle.SetWithoutNotify(mapViewSet.Find(targetMap) is not null);
        ShowLimits();
    }

    private static float Limited(float zoom) => Math.Clamp(zoom, LowestZoom, HighestZoom);

    /// <summary>
    /// Needs min to be no greater than max, as Math.Clamp throws otherwise; both setters see to
    /// that.
    /// </summary>
    private void SetMinMax(float min, float max)
    {
        (cameraSettings.minZoom, cameraSettings.maxZoom) = (min, max);
        ShowLimits();
        var camera = navigation.cameraPosition;
        // Only the zoom changes. A camera at 6 goes to 3 when the maximum drops to 3, and one
        // already within the limits keeps its zoom.
        navigation.OnReposition.Invoke(camera with { Zoom = Math.Clamp(camera.Zoom, min, max) }, true);
    }

    private void ShowLimits()
    {
        Show(cameraSettings.minZoom, minZoomSlider, minZoomText);
        Show(cameraSettings.maxZoom, maxZoomSlider, maxZoomText);

        static void Show(float zoom, Slider slider, Label text)
        {
            // Setting the value without notice keeps this from calling the slider's own handler,
            // which would store the limits and come back here.
            slider.SetWithoutNotify(Numeric.InverseLerp(LowestZoom, HighestZoom, zoom));
            // The cast drops the fraction, so the lowest zoom, 0.25, reads as 0.
            text.Text = ViewUtils.Format((int)zoom);
        }
    }
}
