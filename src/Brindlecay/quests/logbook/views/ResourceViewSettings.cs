namespace Brindlecay.Popup;

/// <summary>How a reward block sets out its finds, for one number of them.</summary>
/// <param name="frameIndices">The frame of each cell, in order; with none, every cell has the first frame.</param>
public sealed record ResourceViewSettings(
    int spacingX,
    int columnCount,
    Vector2 cellSize,
    Vector2 ContainerPosition,
    int[]? frameIndices = null
);
