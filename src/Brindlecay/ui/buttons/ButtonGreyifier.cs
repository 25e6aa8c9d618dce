namespace Brindlecay.UI;

/// <summary>Drains the colour from a button that cannot be used.</summary>
public sealed class ButtonGreyifier : Component
{
    public List<Image> ImagesToGreyscale { get; init; } = [];

    /// <summary>Every active image below it turns grey too.</summary>
    public SceneObject? artContainer { get; init; }

    public Material material { get; init; } = new();
    public Image? Shadow { get; init; }
    public Color defaultShadowColor { get; init; } = Color.White;
    public Color greyedShadowColor { get; init; } = Theme.Rock;

    /// <summary>Shows the button as usable.</summary>
    public void Init() => Paint(defaultShadowColor, 0);

    public void Disable() => Paint(greyedShadowColor, 1);

    private void Paint(Color shadow, float grey)
    {
        Shadow?.Color = shadow;
        foreach (var image in ImagesToGreyscale.Concat(artContainer?.GetAllInChildren<Image>() ?? []))
        {
            image.Material = new Material(material);
            image.Material.SetFloat(GraphicMaterials.Grayscale, grey);
        }
    }
}
