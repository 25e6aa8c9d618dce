/*
 * Passes each call on to its overlays in list order, keeping no state of the flash itself, since
 * every overlay runs its own timer.
 */
namespace Brindlecay;

/// <summary>Flashes several overlays together.</summary>
public sealed class FXGroupHelper : Component
{
    public List<FXColorOverlay> fXColorOverlays { get; init; } = [];

    /// <summary>Overlays that take the group's speed but are flashed by someone else.</summary>
    public List<FXColorOverlay> colorOverlaysOnlyInitialize { get; init; } = [];

    public void EnableAndSetWhiteAll() => fXColorOverlays.ForEach(overlay => overlay.EnableAndSetWhite());

    public void EnableAndSetAlmostWhite() => fXColorOverlays.ForEach(overlay => overlay.EnableAndSetAlmostWhite());

    public void EnableAndSetCustomAll(float value) =>
        fXColorOverlays.ForEach(overlay => overlay.EnableAndSetCustom(value));

    /// <summary>
    /// Clears wanted and shown tint alike, which ends a running flash at once but leaves the
    /// overlays enabled.
    /// </summary>
    public void RevertToOriginalAll() => fXColorOverlays.ForEach(overlay => overlay.RevertToOriginal());

    public void SetSpeed(float speed)
    {
        // Speed stretches the times: at 2, a start of 0.1 seconds takes 0.2.
        foreach (var overlay in fXColorOverlays.Concat(colorOverlaysOnlyInitialize))
            overlay.Speed = speed;
    }
}
