namespace Brindlecay.UI;

/// <summary>Draws a ratio, always at once, by cutting off the top of the image on its object.</summary>
public sealed class FillBarAlpha : BarAnimator
{
    private Material? material;

    public override Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear)
    {
        if (material is null && Object.Get<Image>() is { } image)
            material = image.OwnMaterial();
        material?.SetFloat("_VerticalCutoff", 1 - Numeric.Clamp01(progress));
        return null;
    }
}
