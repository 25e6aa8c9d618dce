namespace Brindlecay.View;

/// <summary>Keeps a world under fog, but for a clearing ringed with clouds around each cluster of explored places.</summary>
public sealed class FogOfWarManager : Component
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly CameraSettings m_CameraSettings = null!;

    private readonly List<FXCloudsOutline> outlines = [];
    private List<Vector2> lastUsedPoints = [];
    private List<FOWPoints> lastFowPoints = [];
    private CameraPosition lastCameraPosition;
    private bool isFogDirty;

    public required FogCarpet Carpet { get; init; }

    /// <summary>The parent of the rings of cloud.</summary>
    public required SceneObject Clouds { get; init; }

    public IReadOnlyList<FOWPoints> Clearings => lastFowPoints;

    public static FogOfWarManager Build()
    {
        var root = new SceneObject("Fog");
        root.SetActive(false);
        var tiles = root.AddChild(new SceneObject("Grid")).Add(new TileMap { SortingLayer = SortingLayer.FoW });
        var clouds = root.AddChild(new SceneObject("Clouds"));
        var drift = new Clip("Drift", 9) { Loops = true };
        drift.Move(clouds, (0, new Vector2(-4, 0)), (4.5f, new Vector2(4, 1.5f)), (9, new Vector2(-4, 0)));
        clouds.Add(new ClipPlayer(drift) { DefaultClip = drift.Name });
        return root.Add(new FogOfWarManager { Carpet = new FogCarpet(tiles), Clouds = clouds });
    }

    /// <summary>Takes new clusters of explored places.</summary>
    public void UpdateFow(CameraPosition cameraPosition, List<FOWGroup> fOWGroups)
    {
        lastFowPoints = fOWGroups.ConvertAll(group => new FOWPoints(
            group.Parent,
            ViewUtils.ConvexHull(group.GetBounds([]))
        ));
        OnCameraChanged(cameraPosition);
    }

    /// <summary>Takes new bounds for the camera, and passes them on if they differ.</summary>
    public void UpdateFOW(CameraPosition cameraPosition, List<Vector2> points)
    {
        lastCameraPosition = cameraPosition;
        if (ViewUtils.Equals(points, lastUsedPoints))
            return;
        lastUsedPoints = points;
        m_Navigation.OnBoundsChanged.Invoke(points);
    }

    /// <summary>Forgets the world, so that the next one finds nothing of its fog.</summary>
    public void Clear()
    {
        (lastUsedPoints, lastFowPoints) = ([], []);
        RefreshOutlines();
        Carpet.Clear();
    }

    protected override void OnActivated() => m_Navigation.OnCameraChanged.AddListener(OnCameraChanged);

    protected override void OnInactivated() => m_Navigation.OnCameraChanged.RemoveListener(OnCameraChanged);

    protected override void OnLateFrame()
    {
        if (!isFogDirty)
            return;
        isFogDirty = false;
        RefreshOutlines();

        var reach = m_CameraSettings.startCameraSize * lastCameraPosition.Zoom;
        var centre = lastCameraPosition.Position;
        Carpet.Paint(new Rect(centre - new Vector2(reach), centre + new Vector2(reach, 1.1f * reach)), lastFowPoints);
    }

    private void OnCameraChanged(CameraPosition cameraPosition) =>
        (lastCameraPosition, isFogDirty) = (cameraPosition, true);

    private void RefreshOutlines()
    {
        if (!HaveClearingsChanged())
            return;

        while (outlines.Count < lastFowPoints.Count)
            outlines.Add(Clouds.AddChild(new SceneObject("Outline")).Add(new FXCloudsOutline()));
        for (var i = 0; i < lastFowPoints.Count; i++)
            outlines[i].Refresh(lastFowPoints[i], lastFowPoints);
        while (outlines.Count > lastFowPoints.Count)
        {
            outlines[^1].Object.Destroy();
            outlines.RemoveAt(outlines.Count - 1);
        }
    }

    private bool HaveClearingsChanged()
    {
        var changed = outlines.Count != lastFowPoints.Count;
        for (var i = 0; i < outlines.Count && !changed; i++)
            changed = outlines[i].CheckChange(lastFowPoints[i]);
        return changed;
    }
}
