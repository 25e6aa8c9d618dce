namespace Brindlecay.View;

/// <summary>Keeps the canvas that stands on the map as large as those of the screen, whatever the zoom.</summary>
public sealed class GameUI : Component
{
    private Vector2 scale = -Vector2.One;
    private List<IWorldUI> uiViews = [];

    public required Canvas m_CanvasReference { get; init; }
    public required Canvas m_CanvasTarget { get; init; }
    public Vector2 invertedScale { get; private set; } = Vector2.One;

    public static GameUI Build()
    {
        var pins = Kit.Box().Named("Pins").Add(new PinManager());
        var markers = FloatingManager.Build(pins);
        var panels = Kit.Box().Named("Panels").Add(new LocationInfoViewManager());
        panels.OnAddedInfoView.AddListener(markers.OnInfoViewAdded);
        panels.OnRemovedInfoView.AddListener(markers.OnInfoViewRemoved);

        // What stands on the map, from the lowest up.
        var bubbles = Kit.Box().Named("Bubbles").Group(out var bubbleGroup).Add(new NotificationManager());
        markers.Group(out var markerGroup);
        var onMap = Kit.OnMap(
            "MapCanvas",
            markers,
            pins,
            bubbles,
            panels,
            Kit.Box().Named("Gains").Add(new FloatingTextManager { offset = new(0, 56) })
        );
        var onScreen = Kit.Screen("MapScreenCanvas", 0, UIFadeCirclesController.Build());
        onMap.Object.Add(new CarriedFade { groups = [markerGroup, bubbleGroup] });
        return new SceneObject("MapInterface")
            .With(onMap, onScreen)
            .Add(new GameUI { m_CanvasReference = onScreen, m_CanvasTarget = onMap });
    }

    public Canvas GetMainCanvas() => m_CanvasReference;

    public void ApplyScale()
    {
        var wanted = m_CanvasReference.Object.LocalScale;
        if (Numeric.Approximately(wanted.X, scale.X))
            return;

        scale = wanted;
        invertedScale = Vector2.One / scale;
        m_CanvasTarget.Object.LocalScale = scale;
        foreach (var view in uiViews)
            view.SetScale(invertedScale);
    }

    protected override void OnStarted()
    {
        uiViews = Object.GetAllInChildren<IWorldUI>(includeInactive: true);
        ApplyScale();
    }

    // Late, so that a zoom made by a tween is followed in the frame that shows it.
    protected override void OnLateFrame() => ApplyScale();
}
