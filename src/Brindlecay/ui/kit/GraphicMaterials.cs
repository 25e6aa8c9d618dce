namespace Brindlecay.UI;

/// <summary>Effects on a single picture.</summary>
public static class GraphicMaterials
{
    /// <summary>The general material's property that runs from 0 (full colour) to 1 (grey).</summary>
    public const string Grayscale = "_GrayscaleStrenght";

    /// <summary>Gives a graphic a copy of its material, or a general one, that no other shares.</summary>
    public static Material OwnMaterial(this Graphic graphic) =>
        graphic.Material = graphic.Material is { } shared ? new Material(shared) : new Material();
}
