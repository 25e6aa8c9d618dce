namespace Brindlecay.Popup;

/// <summary>The finds of a reward block, set out by how many there are.</summary>
public sealed class LogbookResourcesView : UIComponent
{
    public List<LogbookSingleResourceView> Views { get; } = [];
    public required GridLayout GridLayout { get; init; }

    /// <summary>By number of finds less one; the last serves every larger number.</summary>
    public required ResourceViewSettings[] resourceViewSettings { get; init; }

    public Vector2 sizeDelta => Rect.Size;

    /// <summary>The width that a lone find takes beside the text.</summary>
    public float singleRewardWidth => resourceViewSettings[0].cellSize.X;

    public void SetData(IReadOnlyList<ResourceGain> gains)
    {
        Views.Reverse();
        Views.ForEach(view => view.Destroy());
        Views.Clear();
        var indices = SettingsFor(gains.Count).frameIndices;
        foreach (var (i, gain) in gains.Index())
        {
            var view = Pooler.Spawn<LogbookSingleResourceView>(Rect);
            view.SetData(gain, indices is null ? 0 : indices[i]);
            Views.Add(view);
        }
    }

    /// <param name="textHeight">The height of the text above the finds, with its padding.</param>
    public void SetLayout(int gainsCount, float textHeight)
    {
        var settings = SettingsFor(gainsCount);
        GridLayout.Columns = settings.columnCount;
        GridLayout.CellSize = settings.cellSize;
        GridLayout.Spacing = GridLayout.Spacing with { X = settings.spacingX };
        if (gainsCount == 1)
        {
            (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Anchor.Right, Anchor.Right, Anchor.Center);
            Rect.AnchoredPosition = settings.ContainerPosition;
            Rect.Size = settings.cellSize;
            return;
        }
        var rows = gainsCount < 4 ? 1 : (gainsCount + 1) / 2;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top);
        Rect.AnchoredPosition = new(settings.ContainerPosition.X, -textHeight);
        Rect.Size = new(settings.cellSize.X * (gainsCount == 3 ? 3 : 2), settings.cellSize.Y * rows);
    }

    private ResourceViewSettings SettingsFor(int gainsCount) =>
        resourceViewSettings[Math.Min(gainsCount - 1, resourceViewSettings.Length - 1)];

    internal static LogbookResourcesView Build()
    {
        // Rows touch: each cell keeps its own room around its frame.
        var grid = Kit.Grid(2, 80, 42).Gap(0).Named("Finds");
        grid.Object.Get<FitToContent>()!.Enabled = false;
        grid.AlignShortRow = true;
        return grid.Object.Add(
            new LogbookResourcesView
            {
                GridLayout = grid,
                resourceViewSettings =
                [
                    new(5, 1, new(84, 44), new(-54, 0), [1]),
                    new(6, 2, new(80, 42), Vector2.Zero),
                    new(6, 3, new(78, 42), Vector2.Zero, [2, 3, 4]),
                    new(6, 2, new(80, 42), Vector2.Zero),
                ],
            }
        );
    }
}
