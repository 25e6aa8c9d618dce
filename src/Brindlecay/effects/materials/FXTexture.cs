namespace Brindlecay;

/// <summary>
/// The base of the effects that work by writing to a material. It makes one where the picture has no suitable one,
/// and takes it off again when it becomes inactive.
/// </summary>
public abstract class FXTexture : Component
{
    [NotCloned]
    private EffectSurface surface;
    private Material? createdMaterial;
    private Material? cachedMaterial;

    public enum ShaderBlendType
    {
        Default,
        Opaque,
        AlphaBlend,
    }

    public bool isInitialized { get; private set; }

    public Material? material
    {
        get => surface.Material;
        set => surface.SetMaterial(value);
    }

    /// <summary>Sees to it that the picture draws with the effect's shader. False when there is no such shader.</summary>
    public bool CheckCurrentMaterial()
    {
        if (!surface.Exists)
            Bind();
        if (surface.Graphic?.Material is { } found && found != createdMaterial)
            cachedMaterial = found;

        if (GetShader() is not { } shader)
            return false;
        if (material?.Shader != shader)
            material = createdMaterial = new Material(shader);
        return true;
    }

    public void Initialize() => isInitialized |= CheckCurrentMaterial();

    public void Refresh() => RefreshMaterialProprieties();

    /// <summary>Writes the effect's values. False when there is no material to write them to.</summary>
    public virtual bool RefreshMaterialProprieties()
    {
        if (material is not { } target)
            return false;
        Write(target);
        return true;
    }

    public void EnableRenderTarget(bool enable) => surface.SetVisible(enable);

    public virtual ShaderBlendType GetBlendType() => ShaderBlendType.Default;

    public virtual string GetShaderName() => "";

    protected abstract Shader? GetShader();

    protected abstract void Write(Material target);

    /// <summary>The current material's shader, if it has a property.</summary>
    protected Shader? CurrentShaderWith(string property) =>
        material is { } current && current.HasProperty(property) ? current.Shader : null;

    protected override void OnActivated()
    {
        Initialize();
        Refresh();
    }

    protected override void OnInactivated()
    {
        if (material == createdMaterial)
            material = null;
        createdMaterial = null;
        if (cachedMaterial is not null)
            surface.Graphic?.Material = cachedMaterial;
    }

    private void Bind()
    {
        surface = EffectSurface.Of(Object);
        // One sprite on the map must not light up all the others that share its material.
        if (surface.Renderer?.Material is { } shared)
            surface.Renderer.Material = new Material(shared);
    }
}
