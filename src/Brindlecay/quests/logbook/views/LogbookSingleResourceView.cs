namespace Brindlecay.Popup;

/// <summary>One find of a reward block: its icon and how many, on a frame chosen by its place among the others.</summary>
public sealed class LogbookSingleResourceView : PoolableUI
{
    public required Image ResourceIcon { get; init; }
    public required Label AmountText { get; init; }
    public required Image frame { get; init; }
    public required Sprite[] frames { get; init; }

    public void SetData(ResourceGain gain, int frameIndex)
    {
        ResourceIcon.Sprite = gain.Resource.Icon;
        AmountText.Text = $"+{gain.Amount}";
        frame.Sprite = frames[frameIndex];
    }

    [Template(nameof(LogbookSingleResourceView))]
    private static LogbookSingleResourceView Build()
    {
        // The first frame sits in a row of two; the second is a lone find's; the last three go left, middle and right.
        Sprite[] frames =
        [
            .. ((string[])["pill_paper", "card", "pill_paper", "pill_light", "pill_paper"]).Select(name =>
                Sprite.Named($"ui/{name}")
            ),
        ];
        var frame = Kit.Sliced("ui/pill_paper").Fill(new Insets(0, 3));
        var row = Kit.Row(
                Kit.Icon().As(out var icon),
                Kit.Label(Theme.Number).Tint(Theme.Green).OneLine().As(out var amount)
            )
            .Gap(5)
            .Fill(new Insets(0, 3));
        return Kit.Box(frame, row)
            .Named(nameof(LogbookSingleResourceView))
            .Add(
                new LogbookSingleResourceView
                {
                    ResourceIcon = icon,
                    AmountText = amount,
                    frame = frame,
                    frames = frames,
                }
            );
    }
}
