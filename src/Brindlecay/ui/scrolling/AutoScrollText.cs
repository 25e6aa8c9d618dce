/*
 * Scrolls a text that overflows its box as two identical labels following each other leftwards,
 * and keeps one label still when the text fits. Restart measures the text, chooses between these
 * two states and places the labels; it runs on new text and when OnFrame finds that the box width
 * has changed. While scrolling, OnFrame first sits out waitTime, once per Restart, then moves both
 * labels through Advance.
 */
namespace Brindlecay.UI;

/// <summary>A line of text that, when it is too wide for its box, goes round and round as two copies.</summary>
public sealed class AutoScrollText : UIComponent
{
    private const float Tolerance = 3;

    private string cachedText = "";
    private float measuredWidth;
    private float endX;
    private float distance;
    private float timer;
    private bool waitPhase;

    /// <summary>The label that shows when the text fits, and its follower.</summary>
    public required Label[] textsToScroll { get; init; }

    public Vector2 defaultPosition { get; init; } = new(-7.1f, 9);
    public float scrollSpeed { get; init; } = 10;
    public float waitTime { get; init; } = 1;

    /// <summary>The gap between the copies.</summary>
    public float delta { get; init; } = 15;

    public bool shouldScroll { get; private set; }

    /// <summary>Makes a marquee one line high. A column stretches it; elsewhere give it a width.</summary>
    public static AutoScrollText Create(TextStyle style)
    {
        Label Line() => Kit.Label(style).OneLine().Fill().Set(label => label.ShrinksToFit = false);
        Label[] labels = [Line(), Line().Hidden()];
        return Kit.Box(labels)
            .Named("Marquee")
            .Clipped()
            .Height(style.Size * 1.5f)
            .Add(new AutoScrollText { textsToScroll = labels, defaultPosition = Vector2.Zero });
    }

    public void OnTextSet(string text)
    {
        // Setting the same text again must not send a running marquee back to its start.
        if (text == cachedText)
            return;

        cachedText = text;
        Array.ForEach(textsToScroll, label => label.Text = text);
        Restart();
    }

    public void SetColors(Color colour) => Array.ForEach(textsToScroll, label => label.Color = colour);

    public void SetMaterials(Material? material) => Array.ForEach(textsToScroll, label => label.Material = material);

    protected override void OnFrame()
    {
        // The box may get its width only after the text was set, so a different width measures
        // everything anew.
        if (measuredWidth != Rect.Width)
            Restart();
        if (!shouldScroll)
            return;

        if (waitPhase)
        {
            timer += Time.Delta;
            waitPhase = timer < waitTime;
            return;
        }

        Advance(textsToScroll[0].Rect, textsToScroll[1].Rect);
        Advance(textsToScroll[1].Rect, textsToScroll[0].Rect);
    }

    private void Restart()
    {
        var (first, follower) = (textsToScroll[0].Rect, textsToScroll[1].Rect);
        var width = textsToScroll[0].PreferredWidth;
        measuredWidth = Rect.Width;
        shouldScroll = width > first.Width + Tolerance;
        follower.SetActive(shouldScroll);
        if (!shouldScroll)
        {
            first.AnchoredPosition = defaultPosition;
            return;
        }

        (endX, distance) = ((width + Rect.Width) * -0.5f, width + delta);
        // For centred text 200 wide in a box of 100 with a gap of 15, X starts at 50, which aligns
        // the left edges; endX is -150, where the text has just left the box, and the follower
        // starts at 265.
        first.AnchoredPosition = first.AnchoredPosition with { X = (width - Rect.Width) * 0.5f };
        follower.AnchoredPosition = first.AnchoredPosition + new Vector2(distance, 0);
        (waitPhase, timer) = (true, 0);
    }

    private void Advance(RectObject label, RectObject other)
    {
        label.AnchoredPosition -= new Vector2(scrollSpeed * Time.Delta, 0);
        // In that example the follower is near 65 when the first label passes -150, so the first
        // goes to about 280.
        if (label.AnchoredPosition.X < endX)
            label.AnchoredPosition = other.AnchoredPosition + new Vector2(distance, 0);
    }
}
