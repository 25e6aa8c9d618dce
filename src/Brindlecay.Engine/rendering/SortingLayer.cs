namespace Brindlecay.Engine;

/// <summary>The coarsest step of the drawing order: each layer covers those before it.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,

    /// <summary>The fog of war.</summary>
    FoW,

    /// <summary>Signs that stand on the map and show through the fog.</summary>
    Markers,
    UI,
    Overlay,
}
