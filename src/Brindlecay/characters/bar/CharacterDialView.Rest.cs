namespace Brindlecay;

// A bar longer than the screen glides back to its start when left alone, so that the first survivor and the sort
// buttons, which ride on the ends of the row, come back into view after the player has scrolled to the last.
public sealed partial class CharacterDialView
{
    /// <summary>How long the bar must be left alone before it glides back to its start.</summary>
    public const float SecondsBeforeRest = 3;

    /// <summary>The share of the way back that remains after one second of gliding.</summary>
    private const float ShareLeftAfterASecond = 0.002f;

    private float secondsAlone;

    /// <summary>Called by every pointer handler of the bar: a finger on it keeps it where it is.</summary>
    private void Touched() => secondsAlone = 0;

    private void RestAtStart()
    {
        var isBusy =
            isInSortMode
            || m_Interactions.Count > 0
            || m_RuneInteraction is not null
            || scrollRect.IsDragging
            || scrollRect.Velocity != Vector2.Zero;
        if (isBusy)
        {
            Touched();
            return;
        }

        secondsAlone += Time.UnscaledDelta;
        if (secondsAlone < SecondsBeforeRest)
            return;

        var position = scrollRect.HorizontalPosition;
        if (position <= 0)
            return;
        var next = position * MathF.Pow(ShareLeftAfterASecond, Time.UnscaledDelta);
        scrollRect.HorizontalPosition = next < 0.002f ? 0 : next;
    }
}
