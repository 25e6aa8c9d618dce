/*
 * Names a shader by blend type and writes two speeds to it, leaving the material and the refresh
 * to the base classes.
 */
namespace Brindlecay;

/// <summary>Slides a picture endlessly through its own frame.</summary>
public sealed class FXScrollTexture : FXScroll
{
    public string SHADER_NAME { get; init; } = "Quorvane/Sprite Move";
    public float SpeedX { get; set; } = 1;
    public float SpeedY { get; set; }

    public void SetSettings(float speedX, float speedY)
    {
        (SpeedX, SpeedY) = (speedX, speedY);
        Refresh();
    }

    /// <summary>
    /// Default counts as opaque too. A changed BlendType swaps the material at the next refresh.
    /// </summary>
    public override string GetShaderName() =>
        SHADER_NAME + (BlendType == ShaderBlendType.AlphaBlend ? "/AlphaBlend" : "/Opaque");

    protected override void Write(Material target)
    {
        target.SetFloat("_SpeedX", SpeedX);
        target.SetFloat("_SpeedY", SpeedY);
    }
}
