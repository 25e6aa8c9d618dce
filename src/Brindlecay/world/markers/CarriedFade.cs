namespace Brindlecay.View;

/// <summary>
/// Fades the markers and bubbles over the places while a survivor is carried. A drop finds a place by its own area or
/// its spot; a marker or a bubble over it is not the place, so it must not look like a target.
/// </summary>
public sealed class CarriedFade : Component
{
    /// <summary>How much of a marker shows while a survivor is carried.</summary>
    public const float CarriedAlpha = 0.3f;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    private readonly Subscriptions subscriptions = new();

    public required CanvasGroup[] groups { get; init; }

    protected override void OnActivated()
    {
        subscriptions.Add(m_CharacterInteractions.OnBeginDrag, _ => Fade(true));
        subscriptions.Add(m_CharacterInteractions.OnEndDrag, _ => Fade(false));
        subscriptions.Add(m_CharacterInteractions.OnPointerUp, _ => Fade(false));
        Fade(false);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void Fade(bool carried)
    {
        foreach (var group in groups)
            group.Alpha = carried ? CarriedAlpha : 1;
    }
}
