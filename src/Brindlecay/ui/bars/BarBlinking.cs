/*
 * Swings the image's grey between maxValue and minValue on the unscaled clock, with a full swing
 * every 2 / speed seconds. Without an image it does nothing.
 */
namespace Brindlecay.UI;

/// <summary>Pulses the grey level of the image on its object.</summary>
public sealed class BarBlinking : Component
{
    private Image? image;

    public Material? targetMaterial { get; init; }
    public float minValue { get; init; }
    public float maxValue { get; init; } = 0.3f;
    public float speed { get; init; } = 1;
    public Ease ease { get; init; } = Ease.InOutSine;

    protected override void OnCreated()
    {
        image = Object.Get<Image>();
        image?.Material = targetMaterial;
    }

    protected override void OnFrame()
    {
        // The phase runs from 0 to 2, and its distance from 1 falls from 1 to 0 and rises again:
        // phase 0 gives maxValue, phase 1 minValue.
        var phase = (float)(Time.UnscaledNow * speed % 2);
        var grey = Numeric.LerpUnclamped(minValue, maxValue, ease.Evaluate(MathF.Abs(phase - 1)));
        image?.Color = new Color(grey, grey, grey);
    }
}
