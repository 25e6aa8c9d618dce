namespace Brindlecay.View;

/// <summary>Changes the open world behind a curtain of clouds, which opens when the new world has loaded.</summary>
public sealed class CloudAnimation : Component
{
    [Wired]
    private readonly WorldSet worldSet = null!;

    [Wired]
    private readonly WorldViewSet worldViewSet = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    private World? previousWorld;
    private World? nextWorld;
    private CameraPosition previousCameraPosition;
    private List<Vector2>? currentBounds;
    private Tween? zooming;

    /// <summary>Each of the two events is heard once: its listeners are dropped when it is raised.</summary>
    public event Action? OnFadeInFinished;

    /// <inheritdoc cref="OnFadeInFinished"/>
    public event Action? OnFadeOutFinished;

    public required CloudCurtain Curtain { get; init; }
    public required FXExploreMapArea exploreMapArea { get; init; }

    /// <summary>Keeps the pointer from the screen during a change.</summary>
    public required Graphic Blocker { get; init; }

    public bool TransitionHappening
    {
        get;
        private set => Blocker.Object.SetActive(field = value);
    }

    public static CloudAnimation Build()
    {
        var curtain = CloudCurtain.Build("Curtain");
        var blocker = Kit.Solid(default).Named("Blocker").Fill().Hidden();
        blocker.BlocksPointer = true;
        var reveal = new SceneObject("Reveal").Add(new FXExploreMapArea { Speed = 0.8f });
        return new SceneObject("Clouds")
            .With(reveal, Kit.Screen("CloudCanvas", GameScreen.TransitionOrder, curtain, blocker))
            .Add(
                new CloudAnimation
                {
                    Curtain = curtain,
                    exploreMapArea = reveal,
                    Blocker = blocker,
                }
            );
    }

    /// <summary>Opens a world. During a change, it only alters where that change leads.</summary>
    public void SelectAndAnimate(World? world)
    {
        nextWorld = world;
        if (TransitionHappening)
            return;

        worldViewSet.OnWorldLoadEnd.RemoveListener(OnWorldLoaded);
        worldViewSet.OnWorldLoadEnd.AddListener(OnWorldLoaded);
        if (worldSet.CurrentWorld is { } current && current != world)
        {
            // An opening that is still zooming in must not be taken for where the player left the camera.
            zooming?.Complete();
            (previousWorld, previousCameraPosition) = (current, current.cameraPosition);
            TransitionHappening = true;
            FadeIn();
            Audio.Play(CloudCurtain.Sound);
            return;
        }

        worldSet.Select(world);
        if (worldSet.CurrentWorld is { } opened)
            navigation.OnReposition.Invoke(opened.cameraPosition, true);
    }

    public void FadeIn() => Curtain.Close();

    public void FadeOut()
    {
        worldViewSet.OnWorldLoadEnd.RemoveListener(OnWorldLoaded);
        Curtain.Open();
    }

    /// <summary>Closes the clouds for a reload, and gives up any change that was under way.</summary>
    public void Cover()
    {
        zooming?.Kill();
        (previousWorld, nextWorld, TransitionHappening) = (null, null, false);
        FadeIn();
    }

    /// <summary>Blows the clouds off a location that has been found in the open world, beyond its bounds.</summary>
    public void FXRevealLocation(Location location)
    {
        var point = location.Owner.position + location.position + location.GetSelectedPosition();
        if (location.Owner.Owner == worldSet.CurrentWorld && !ViewUtils.PolygonContains(currentBounds, point))
            exploreMapArea.InitAnimation(location);
    }

    protected override void OnCreated()
    {
        Curtain.OnClosing += FadeInBegin;
        Curtain.OnClosed += FadeInFinished;
        Curtain.OnOpening += FadeOutBegin;
    }

    protected override void OnStarted() => FadeIn();

    protected override void OnDestroyed() => worldViewSet.OnWorldLoadEnd.RemoveListener(OnWorldLoaded);

    private static void RaiseOnce(ref Action? listeners)
    {
        var raised = listeners;
        listeners = null;
        raised?.Invoke();
    }

    private void OnWorldLoaded(WorldView view, List<Vector2> bounds)
    {
        currentBounds = bounds;
        FadeOut();
    }

    private void FadeInBegin()
    {
        if (previousWorld is not null)
            TweenZoom(previousCameraPosition.Zoom, previousCameraPosition.Zoom + CloudCurtain.ZoomOut);
    }

    private void FadeInFinished()
    {
        if (previousWorld is { } left)
        {
            // The world keeps the player's zoom, or it would open further out on every visit.
            zooming?.Kill();
            left.cameraPosition = previousCameraPosition;
            previousWorld = null;
            exploreMapArea.Clear();
            worldSet.Select(nextWorld);

            // A later request may have turned the change back, and then no world loads.
            if (worldSet.CurrentWorld == left)
                FadeOut();
        }
        RaiseOnce(ref OnFadeInFinished);
    }

    private void FadeOutBegin()
    {
        if (nextWorld is null || worldSet.CurrentWorld is not { cameraPosition.Zoom: var endZoom })
            FadeOutFinished();
        else
            TweenZoom(endZoom + CloudCurtain.ZoomOut, endZoom).OnComplete(FadeOutFinished);
    }

    private void FadeOutFinished()
    {
        TransitionHappening = false;
        RaiseOnce(ref OnFadeOutFinished);
    }

    private Tween TweenZoom(float from, float to)
    {
        zooming?.Kill();
        return zooming = Tweens.Between(from, to, Curtain.Speed, Zoom).WithTarget(this);
    }

    private void Zoom(float zoom) =>
        navigation.OnReposition.Invoke(navigation.cameraPosition with { Zoom = zoom }, false);
}
