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
        // Measured from the middle of the bar, where the button hangs.
        var rect = this.AsRect();
        var bar = (RectObject)rect.Parent!;
        var runes = ContentRectTransform.BoundsIn(bar);
        var (left, right) = (runes.Min.X - bar.Bounds.Center.X, runes.Max.X - bar.Bounds.Center.X);
        var x = onLeft ? MathF.Min(left + Width / 2, -maxOffset) : MathF.Max(right - Width / 2, maxOffset);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
