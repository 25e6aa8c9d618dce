namespace Brindlecay;

/// <summary>How <see cref="ViewUtils.GenerateGameArt"/> draws the pieces of an art.</summary>
/// <param name="Material">Copied onto each piece.</param>
/// <param name="Color">All zero leaves the colour alone.</param>
/// <param name="sortingOrder">Added to each piece's order.</param>
/// <param name="dontApplyToHidden">Pieces that the interface hides, such as shadows, keep their own material.</param>
public readonly record struct ArtCustomSettings(
    Material? Material = null,
    Color Color = default,
    SortingLayer sortingLayer = SortingLayer.Default,
    int sortingOrder = 0,
    bool dontApplyToHidden = false
);
