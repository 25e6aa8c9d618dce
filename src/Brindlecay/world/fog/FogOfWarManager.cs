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

    /// <summary>The first ring of cloud, which is never taken away.</summary>
    public required FXCloudsOutline m_FXOutline
    {
        get => outlines[0];
        init => outlines.Add(value);
    }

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
        return root.Add(
            new FogOfWarManager
            {
                Carpet = new FogCarpet(tiles),
                Clouds = clouds,
                m_FXOutline = NewOutline(clouds),
            }
        );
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
        m_FXOutline.Forget();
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

    /// <remarks>
    /// The first ring stays when no clearing is left, and so do its clouds: a world that has lost every clearing
    /// still shows the edge it last had.
    /// </remarks>
    private void RefreshOutlines()
    {
        if (!HaveClearingsChanged())
            return;

        for (var i = 0; i < lastFowPoints.Count; i++)
        {
            if (i == outlines.Count)
                outlines.Add(NewOutline(Clouds));
            outlines[i].Refresh(lastFowPoints[i], lastFowPoints);
        }
        while (outlines.Count > Math.Max(lastFowPoints.Count, 1))
        {
            outlines[^1].Clear();
            outlines[^1].Object.Destroy();
            outlines.RemoveAt(outlines.Count - 1);
        }
    }

    private bool HaveClearingsChanged()
    {
        if (outlines.Count != lastFowPoints.Count)
            return true;
        for (var i = 0; i < outlines.Count; i++)
        {
            if (outlines[i].CheckChange(lastFowPoints[i], lastFowPoints.Count))
                return true;
        }
        return false;
    }

    private static FXCloudsOutline NewOutline(SceneObject clouds) =>
        clouds.AddChild(new SceneObject("Outline")).Add(new FXCloudsOutline());
}
