namespace Brindlecay;

/// <summary>A blink whose depth a clip or a tween animates.</summary>
public sealed class FXBrightnessAnimated : FXBrightness
{
    public float BrightnessAnimated { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Blinking)
            material?.SetFloat("_BrightnessAnimated", BrightnessAnimated);
    }
}
