namespace Brindlecay.UI;

/// <summary>
/// Keeps a picture of any size and pivot centred in its rectangle and scaled to fit. It moves a stand under the
/// picture, so the picture's own place and scale are free to be animated.
/// </summary>
public sealed class Showcase : UIComponent
{
    private (Rect Exhibit, Vector2 Room) fitted;

    /// <summary>The only child of a child of this object.</summary>
    public required RectObject Exhibit { get; init; }

    protected override void OnLateFrame()
    {
        Layout.Flush();
        if (Exhibit.Bounds.IsEmpty || fitted == (Exhibit.Bounds, Rect.Size))
            return;

        fitted = (Exhibit.Bounds, Rect.Size);
        var stand = (RectObject)Exhibit.Parent!;
        var scale = MathF.Min(Rect.Width / Exhibit.Width, Rect.Height / Exhibit.Height);
        stand.LocalScale = new Vector2(scale);
        stand.AnchoredPosition = -Exhibit.Bounds.Center * scale;
    }
}
