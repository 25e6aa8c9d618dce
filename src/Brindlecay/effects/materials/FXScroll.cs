namespace Brindlecay;

/// <summary>The base of the scrolling effects, which find their shader by name and set themselves up on any refresh.</summary>
public abstract class FXScroll : FXTexture
{
    public ShaderBlendType BlendType { get; set; } = ShaderBlendType.Opaque;

    public override ShaderBlendType GetBlendType() => BlendType;

    public override bool RefreshMaterialProprieties()
    {
        Initialize();
        return base.RefreshMaterialProprieties();
    }

    protected override Shader? GetShader() => ShaderUtil.FindOrReport(GetShaderName());
}
