namespace Brindlecay;

/// <summary>Brightens or dims a picture, or makes it blink.</summary>
public class FXBrightness : FXTexture
{
    private const string Property = "_Brightness";

    private bool blinking;

    public Shader? ForceShader { get; set; }

    /// <summary>Reaches the picture at the next refresh; <see cref="SetBrightness"/> shows it at once.</summary>
    public float Brightness { get; set; } = 1;
    public bool Blinking { get; set; }
    public bool IsBlinking => Blinking;

    public void SetBlinking(bool value)
    {
        Blinking = blinking = value;
        Refresh();
    }

    public void SetBrightness(float value)
    {
        Brightness = value;
        Refresh();
    }

    protected override Shader? GetShader() => ForceShader ?? CurrentShaderWith(Property);

    protected override void Write(Material target)
    {
        target.SetFloat(Property, Brightness);
        target.SetKeyword(ShaderUtil.BlinkKeyword, Blinking);
    }

    protected override void OnFrame()
    {
        if (blinking != Blinking)
            SetBlinking(Blinking);
    }
}
