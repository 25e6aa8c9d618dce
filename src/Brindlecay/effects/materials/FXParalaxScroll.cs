/*
 * Supplies the shader name and the values of both layers, while the base classes find the shader,
 * make the material and call Write on a refresh. Nothing is written per frame, so a changed
 * property shows only after the next refresh.
 */
namespace Brindlecay;

/// <summary>Slides two layers of one picture over each other.</summary>
public sealed class FXParalaxScroll : FXScroll
{
    public string SHADER_NAME { get; init; } = "Quorvane/Paralax Translate";
    public Color _ColorA { get; set; } = Color.White;
    public Vector2 SpeedA { get; set; } = Vector2.One;
    public float TileA { get; set; } = 1;
    public Color _ColorB { get; set; } = Color.White;
    public Vector2 SpeedB { get; set; } = Vector2.One;
    public float TileB { get; set; } = 1;

    /// <summary>
    /// BlendType plays no part in this name.
    /// </summary>
    public override string GetShaderName() => SHADER_NAME;

    protected override void Write(Material target)
    {
        target.SetColor("_ColorA", _ColorA);
        target.SetColor("_ColorB", _ColorB);
        target.SetFloat("_SpeedA_X", SpeedA.X);
        target.SetFloat("_SpeedA_Y", SpeedA.Y);
        target.SetFloat("_SpeedB_X", SpeedB.X);
        target.SetFloat("_SpeedB_Y", SpeedB.Y);
        target.SetFloat("_TileA", TileA);
        target.SetFloat("_TileB", TileB);
    }
}
