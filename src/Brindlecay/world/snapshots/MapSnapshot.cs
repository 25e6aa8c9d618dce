namespace Brindlecay.View;

/// <summary>A copy of the map around one location, and a camera of its own that draws it into a square texture.</summary>
public sealed class MapSnapshot : Poolable
{
    /// <summary>The layer of the copies, which the map's camera does not see.</summary>
    public const int Layer = 25;

    private const int minSize = 120;
    private const int maxSize = 240;
    private const int PixelsPerUnit = 2;

    [Wired]
    private readonly LocationSet locationSet = null!;

    [Wired]
    private readonly AnimationSet m_Animations = null!;

    [Wired]
    private readonly AnimationSystem animationSystem = null!;

    private readonly List<RawImage> images = [];
    private readonly MapSpriteLoader _loader = new();

    /// <summary>Holds the copies in the map's own coordinates. A build that finds it replaced has been given up.</summary>
    private SceneObject? scenery;

    public required Camera m_Camera { get; init; }

    public Location? Location { get; private set; }

    /// <summary>The side of the area shown, in map units.</summary>
    public int size { get; private set; }

    public Rect CurrentWorldRect { get; private set; }

    public Task Create(Location location, RawImage displayImage)
    {
        Location = location;
        images.Add(displayImage);
        return Build(location);
    }

    public void AddImage(RawImage thumbnail)
    {
        if (!images.Contains(thumbnail))
            images.Add(thumbnail);
        thumbnail.Texture = m_Camera.Target;
    }

    public void RemoveImage(RawImage thumbnail) => images.Remove(thumbnail);

    /// <summary>Builds the picture again if the location's art now asks for another size.</summary>
    public void OnLocationViewChanged()
    {
        if (Location is { } location && SideFor(location) != size)
            Build(location).Forget();
    }

    public override void Destroy()
    {
        TearDown();
        base.Destroy();
    }

    protected override void OnDestroyed() => TearDown();

    [Template(nameof(MapSnapshot))]
    private static MapSnapshot BuildTemplate()
    {
        var root = new SceneObject(nameof(MapSnapshot));
        // Enabled only while it has a texture, or it would take over the screen.
        var camera = root.Add(new Camera { LayerMask = 1 << Layer, Enabled = false });
        return root.Add(new MapSnapshot { m_Camera = camera });
    }

    private static int SideFor(Location location)
    {
        var bounds = location.Art?.GetBounds() ?? Vector2.Zero;
        return (int)Math.Clamp(MathF.Max(bounds.X, bounds.Y), minSize, maxSize);
    }

    private static Vector2 CentreOf(Location location) =>
        location.Owner.position + location.position + (location.Art?.Offset ?? Vector2.Zero) * new Vector2(1, -1);

    /// <summary>The area whose art is copied. Its corner is found in whole units, so an odd side reaches one unit further up and right.</summary>
    private static Rect ShownArea(Vector2 target, int size)
    {
        var corner = target - new Vector2(size / 2);
        return new Rect(corner, corner + new Vector2(size));
    }

    private static void PutOnLayer(SceneObject copy)
    {
        copy.Layer = Layer;
        foreach (var child in copy.Children)
            PutOnLayer(child);
    }

    private async Task Build(Location location)
    {
        ReleasePicture();
        size = SideFor(location);
        var target = CentreOf(location);
        CurrentWorldRect = ShownArea(target, size);
        var built = scenery = Object.AddChild(new SceneObject("Scenery") { LocalPosition = -target });

        m_Camera.Target = new RenderTexture(size * PixelsPerUnit, size * PixelsPerUnit);
        m_Camera.OrthographicSize = size / 2f;
        m_Camera.Background = Sea.BackgroundOf(location.Owner.Owner);
        m_Camera.Enabled = true;
        images.ForEach(image => image.Texture = m_Camera.Target);
        GenerateArt(location, built);

        await _loader.LoadAsync(location.Owner);
        if (built != scenery)
            return;
        var ground = new SceneObject("Ground") { Layer = Layer, LocalPosition = location.Owner.position };
        MapView.Draw(location.Owner, _loader, built.AddChild(ground).Add(new SpriteRenderer()));
        await GenerateAnimations(location.Owner, built);
    }

    private void GenerateArt(Location target, SceneObject parent)
    {
        foreach (var candidate in locationSet.List)
        {
            if (candidate is not { IsVisible: true, Art: { } art } || candidate.Owner != target.Owner)
                continue;
            var centre = CentreOf(candidate);
            if (!Rect.FromCenter(centre, art.GetBounds()).Overlaps(CurrentWorldRect))
                continue;

            var copy = parent.AddChild(new SceneObject(candidate.Name) { Layer = Layer, LocalPosition = centre });
            copy.Add(new SortingGroup { SortingOrder = MapOrder.Places, Depth = centre.Y });
            ViewUtils.GenerateGameArt(copy, art, MapOrder.Places);
        }
    }

    private async Task GenerateAnimations(Map map, SceneObject parent)
    {
        foreach (var item in m_Animations.List.FindAll(item => item.location.Owner == map && IsCopied(item)))
        {
            var copy = await BaseAnimation.InstantiateAsync(item, parent);
            if (copy is not null)
            {
                PutOnLayer(copy.Object);
                // A copy must not answer taps on the map.
                copy.Object.GetInChildren<Collider>()?.Enabled = false;
            }
            if (parent != scenery)
                return;
        }
    }

    /// <summary>Only what stands still and is always in sight is copied.</summary>
    private bool IsCopied(AnimationItem item) =>
        item != animationSystem.turbine
        && item.location.IsComplete
        && item.data is { AnimationType: AnimationType.Static, AnimationPauseType: not AnimationPauseType.Hide }
        && Rect.FromCenter(item.start, item.data.FrameSize).Overlaps(CurrentWorldRect);

    private void ReleasePicture()
    {
        scenery?.SetActive(false);
        scenery?.Destroy();
        scenery = null;
        m_Camera.Enabled = false;
        m_Camera.Target?.Release();
        m_Camera.Target = null;
    }

    private void TearDown()
    {
        ReleasePicture();
        images.ForEach(static image => image.Texture = null);
        images.Clear();
        _loader.Release();
        Location = null;
    }
}
