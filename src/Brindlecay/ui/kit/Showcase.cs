namespace Brindlecay.UI;

/// <summary>Keeps a child of any size and pivot centred in its rectangle, and scaled to fit it.</summary>
public sealed class Showcase : UIComponent
{
    public required RectObject Exhibit { get; init; }

    protected override void OnLateFrame()
    {
        if (Exhibit.Bounds.IsEmpty)
            return;

        var scale = MathF.Min(Rect.Width / Exhibit.Width, Rect.Height / Exhibit.Height);
        if (Exhibit.LocalScale.X != scale)
            Exhibit.LocalScale = new Vector2(scale);
        Exhibit.AnchoredPosition = -Exhibit.Bounds.Center * scale;
    }
}
