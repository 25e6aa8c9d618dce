namespace Brindlecay.View;

public sealed partial class CameraController
{
    private const float m_PanDuration = 1;
    private const float PanDelay = 0.4f;

    [Wired]
    private readonly LocationSystem m_LocationSystem = null!;

    [Wired]
    private readonly LocationSet m_LocationSetUnlocked = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViews = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    private Location? m_NextCameraTarget;
    private Routine? m_WaitForPan;
    private Tween? flight;
    private CameraPosition panStart;
    private Vector2 panEnd;
    private float m_PanMiddleZoom = 1;

    public required CloudAnimation m_CloudAnimation { get; init; }

    /// <summary>A flight has the camera, and gestures are ignored.</summary>
    public bool IsAutoScrolling => flight is not null;

    private bool AreCloudsMoving => m_CloudAnimation.TransitionHappening;

    /// <summary>A survivor in hand is aimed at a place on the map as it stands, which a flight must not move.</summary>
    private bool IsSurvivorHeld => m_CharacterInteractions.List.Count > 0;

    /// <summary>Names the location of the next flight. One that is not unlocked is ignored.</summary>
    public void SetNextTarget(Location? targetLocation, bool overWrite)
    {
        var isValid = targetLocation is null || m_LocationSetUnlocked.Contains(targetLocation);
        if (isValid && (overWrite || m_NextCameraTarget is null))
            m_NextCameraTarget = targetLocation;
    }

    /// <summary>Flies to the target as soon as its world is open and no popup is.</summary>
    public void StartShowNewLocation(bool currentWorldOnly, bool waitForPopups)
    {
        StopWaiting();
        if (!waitForPopups && m_PopupSystem.HasOpenPopups && m_LocationSetUnlocked.Contains(m_NextCameraTarget))
            m_Navigation.ClosePopup(null);
        m_WaitForPan = StartRoutine(WaitForPan(currentWorldOnly));
    }

    public void GoToTarget(Location target)
    {
        SetNextTarget(target, overWrite: true);
        StartShowNewLocation(currentWorldOnly: true, waitForPopups: true);
    }

    public void StopWaiting() => m_WaitForPan?.Stop();

    private IEnumerable<Wait> WaitForPan(bool currentWorldOnly)
    {
        while (m_NextCameraTarget is { } target && m_LocationSetUnlocked.Contains(target))
        {
            var world = target.Owner.Owner;
            if (world != m_WorldSetUnlocked.CurrentWorld)
            {
                // Asked again on every frame, since the tutorial may be refusing.
                if (!currentWorldOnly && !AreCloudsMoving)
                    m_LocationSystem.ChangeWorld(world);
            }
            else if (isWorldLoaded && !m_PopupSystem.HasOpenPopups && m_LocationViews.Find(target) is { } view)
            {
                Reveal(view);
                var delay = AreCloudsMoving ? 0 : PanDelay;
                while (AreCloudsMoving)
                    yield return Wait.Frame;
                // The drop that ends a drag often opens a popup or the logbook, which the flight must wait for too.
                if (IsSurvivorHeld)
                {
                    while (IsSurvivorHeld)
                        yield return Wait.Frame;
                    continue;
                }
                if (m_LocationViews.Find(target) != view)
                    break;
                StartPanAndZoom(view.Object.Position, delay);
                yield break;
            }
            yield return Wait.Frame;
        }
        m_Navigation.IsAnimating = false;
    }

    private void Reveal(LocationView view)
    {
        if (view.Data is not { Visibility: not WorldVisibility.Complete } location)
            return;

        if (location.Owner.RevealSound is { Length: > 0 } sound)
            Audio.Play(sound);
        var wasVisible = location.IsVisible;
        location.Visibility = WorldVisibility.Complete;

        // A hidden place has neither art nor a hit area until its view hears of the change.
        if (!wasVisible)
            m_LocationSetUnlocked.OnChanged.Invoke(location);
        m_LocationViews.OnLocationUnlock.Invoke(view, true);
        SaveGameRequest.RequestSaveGame();
    }

    private void StartPanAndZoom(Vector2 destination, float delay)
    {
        flight?.Kill();
        flight = null;
        if (Vector2.Distance(Position, destination) < m_Settings.dmin * 0.2f)
        {
            m_Navigation.IsAnimating = false;
            return;
        }

        panEnd = destination;
        flight = Tweens
            .Between(0, 1, m_PanDuration, AutoScroll)
            .WithEase(Ease.InOutSine)
            .WithDelay(delay)
            .WithTarget(this)
            .OnStart(SampleZoomAndPos)
            .OnComplete(EndPan);
    }

    private void SampleZoomAndPos()
    {
        panStart = m_Navigation.cameraPosition;
        m_PanMiddleZoom = m_Settings.MiddleZoom(Vector2.Distance(panStart.Position, panEnd));
    }

    private void AutoScroll(float value)
    {
        var border = m_Settings.border;
        SetZoom(
            value < border
                ? float.Lerp(panStart.Zoom, m_PanMiddleZoom, Ease.OutQuad.Evaluate(value / border))
                : float.Lerp(
                    m_PanMiddleZoom,
                    CameraSettings.LandingZoom,
                    Ease.InQuad.Evaluate((value - border) / (1 - border))
                )
        );
        SetPosition(Vector2.Lerp(panStart.Position, panEnd, Ease.OutQuart.Evaluate(value)));
    }

    /// <summary>
    /// A survivor lifted while the camera is on its way: the camera stops where it is, so that the map holds still
    /// under the drag and the drop lands where it was aimed, and sets off again once the survivor is let go.
    /// </summary>
    private void HoldFlight(CharacterInteraction interaction)
    {
        if (flight is null)
            return;
        flight.Kill();
        flight = null;
        TakeBaseline();
        lastMove = Vector2.Zero;
        StopWaiting();
        m_WaitForPan = StartRoutine(WaitForPan(currentWorldOnly: true));
    }

    private void EndPan()
    {
        flight = null;
        m_Navigation.IsAnimating = false;
        TakeBaseline();
        // A flight is not a throw: the map does not glide on from it, though it may still spring back into bounds.
        lastMove = Vector2.Zero;
        _easing = pointers.Count == 0;
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>
    /// A flight asked for while a world was loading reached no camera, and nothing will fly for it; the lock it took
    /// must not keep the finished-timers button dead for good.
    /// </summary>
    private void ReleaseUnheardFlight()
    {
        if (flight is null && m_WaitForPan is not { IsRunning: true })
            m_Navigation.IsAnimating = false;
    }

    /// <summary>A flight must not carry on into another world, whose stored camera it would overwrite.</summary>
    private void CancelFlight()
    {
        if (flight is null)
            return;
        flight.Kill();
        flight = null;
        m_Navigation.IsAnimating = false;
    }
}
