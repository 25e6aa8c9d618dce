namespace Brindlecay;

/// <summary>Keeps a sort button at one end of the runes as they scroll, and never far in from the screen's edge.</summary>
public sealed class RuneSortingButton : Component
{
    public const float Width = 30;

    /// <summary>How near to the middle of the bar the button may come.</summary>
    private const float maxOffset = 172.5f;

    public required RectObject ContentRectTransform { get; init; }
    public required bool onLeft { get; init; }

    public static Button Build(RectObject runes, bool onLeft) =>
        Kit.PictureButton("band/sort", Width)
            .Named(onLeft ? "SortLeft" : "SortRight")
            .Height(34)
            .On(Anchor.Center, 0, -4)
            .Having(new RuneSortingButton { ContentRectTransform = runes, onLeft = onLeft })
            .Hidden();

    protected override void OnLateFrame()
    {
        var (runes, scrolled) = (ContentRectTransform.Bounds, ContentRectTransform.AnchoredPosition.X);
        var x = onLeft
            ? MathF.Min(runes.Min.X + scrolled + Width / 2, -maxOffset)
            : MathF.Max(runes.Max.X + scrolled - Width / 2, maxOffset);
        var rect = this.AsRect();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
