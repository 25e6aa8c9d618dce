/*
 * Runs one transition from a cloud curtain and a zoom of the map. FadeIn and FadeOut set the
 * curtain moving, and the curtain's own events then start the zoom, flip TargetValue and call the
 * listeners. Show and Hide store the navigation first, because the zoom handlers read it. Begin
 * closes the clouds and leaves their opening to the close event of the world set.
 */
namespace Brindlecay;

/// <summary>A pooled curtain of clouds for a scene to close and open by itself, with a small zoom of the map.</summary>
public sealed class UITransitionClouds : PoolableUI
{
    private WorldSet? worldSet;
    private Navigation? m_Navigation;
    private float startZoom;

    /// <summary>
    /// Not cleared after it is raised, unlike the two finished events, so a listener stays until it
    /// unsubscribes.
    /// </summary>
    public event Action? OnFadeOutBegin;

    /// <summary>Its listeners hear one transition only.</summary>
    public event Action? OnFadeInFinished;

    /// <inheritdoc cref="OnFadeInFinished"/>
    public event Action? OnFadeOutFinished;

    public required CloudCurtain Curtain { get; init; }

    /// <summary>Flips each time the clouds have closed.</summary>
    public bool TargetValue { get; private set; }

    public void Show(WorldSet worldSet, Navigation navigation)
    {
        (this.worldSet, m_Navigation) = (worldSet, navigation);
        FadeIn();
    }

    public void Hide(WorldSet worldSet, Navigation navigation)
    {
        (this.worldSet, m_Navigation) = (worldSet, navigation);
        FadeOut();
    }

    /// <summary>Closes the clouds until the open world has closed.</summary>
    public void Begin(WorldSet worldSet, Navigation navigation)
    {
        worldSet.OnClose.AddListener(End);
        Show(worldSet, navigation);
    }

    public void FadeIn()
    {
        Curtain.Close();
        Audio.Play(CloudCurtain.Sound);
    }

    public void FadeOut()
    {
        worldSet?.OnClose.RemoveListener(End);
        // A second FadeOut then has no listener to remove. The navigation is kept, since the
        // opening zoom still needs it.
        worldSet = null;
        Curtain.Open();
    }

    protected override void OnCreated()
    {
        Curtain.OnClosing += FadeInBegin;
        Curtain.OnClosed += FadeInFinished;
        Curtain.OnOpening += FadeOutBegin;
    }

    protected override void OnActivated() => TargetValue = false;

    [Template(nameof(UITransitionClouds))]
    private static UITransitionClouds Build()
    {
        var curtain = CloudCurtain.Build("TransitionClouds");
        return curtain.Object.Add(new UITransitionClouds { Curtain = curtain });
    }

    private void End(World world) => FadeOut();

    private void FadeInBegin()
    {
        // Kept for the opening, which zooms back to this value.
        startZoom = m_Navigation?.cameraPosition.Zoom ?? 0;
        TweenZoom(startZoom, startZoom + CloudCurtain.ZoomOut);
    }

    private void FadeInFinished()
    {
        TargetValue = !TargetValue;
        OnFadeInFinished?.Invoke();
        OnFadeInFinished = null;
    }

    private void FadeOutBegin()
    {
        // Zero means that no closing has recorded a zoom, so the opening ends at the map's present
        // one.
        if (Numeric.Approximately(startZoom, 0))
            startZoom = m_Navigation?.cameraPosition.Zoom ?? 0;
        // The end of the way out is reported by the zoom tween, whereas the end of the way in
        // comes from the curtain.
        TweenZoom(startZoom + CloudCurtain.ZoomOut, startZoom).OnComplete(FadeOutFinished);
        OnFadeOutBegin?.Invoke();
    }

    private void FadeOutFinished()
    {
        OnFadeOutFinished?.Invoke();
        OnFadeOutFinished = null;
    }

    private Tween TweenZoom(float from, float to)
    {
        // A zoom still running would write to the same map as the new one.
        Tweens.Kill(this);
        return Tweens.Between(from, to, Curtain.Speed, Zoom).WithTarget(this);
    }

    /// <summary>
    /// Without a navigation the steps go nowhere, but the tween still runs, so its completion does
    /// not depend on one.
    /// </summary>
    private void Zoom(float value) =>
        m_Navigation?.OnReposition.Invoke(m_Navigation.cameraPosition with { Zoom = value }, false);
}
