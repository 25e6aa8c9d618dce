namespace Brindlecay;

/// <summary>The base of the components that show one frame of a sprite sheet at a time, through the sheet shader.</summary>
public abstract class SheetPlayer : Component
{
    public const string SHADER_NAME = "Quorvane/Sprite sheet anim";

    protected const string OffsetFrameKeyword = "OFFSETFRAME";
    protected const string OneFrameKeyword = "ONE_FRAME";

    [NotCloned]
    private EffectSurface surface;
    private bool ownsMaterial;

    public Shader? shader { get; set; }
    public int Columns { get; set; } = 4;
    public int Rows { get; set; } = 4;
    public int BeginFrame { get; set; }

    /// <summary>The frame after the last; 0 or less stands for the whole sheet.</summary>
    public int EndFrame { get; set; }
    public int Frames => EndFrame - BeginFrame;

    public Material? material
    {
        get => surface.Material;
        set => surface.SetMaterial(value);
    }

    protected EffectSurface Surface => surface.Exists ? surface : surface = EffectSurface.Of(Object);

    /// <summary>The material, if it is one of the sheet shader.</summary>
    protected Material? SheetMaterial => material is { Shader.Id: SHADER_NAME } sheet ? sheet : null;

    public void EnableRenderTarget(bool enable) => surface.SetVisible(enable);

    /// <summary>Makes the picture the size of one frame.</summary>
    public void SetNativeSize()
    {
        if (Surface.Graphic is Image { ShownSprite: { } sheet } image)
            image.Rect.Size = new((int)sheet.Size.X / Columns, (int)sheet.Size.Y / Rows);
        if (Surface.Renderer is not null)
            ScaleToOneFrame();
    }

    public void InitializeShaderProprieties()
    {
        if (Surface.Graphic is null)
            ScaleToOneFrame();
    }

    /// <summary>The picture's material, replaced by a new one if it is not of this shader.</summary>
    protected Material UseShader(Shader wanted)
    {
        if (Surface.Material is { } found && found.Shader == wanted)
            return found;
        ownsMaterial = true;
        return material = new Material(wanted);
    }

    /// <summary>Keeps the range of frames inside the sheet, and writes both.</summary>
    protected void WriteGrid(Material sheet)
    {
        if (EndFrame <= 0 || EndFrame > Columns * Rows)
            EndFrame = Columns * Rows;
        sheet.SetInt("_Columns", Columns);
        sheet.SetInt("_Rows", Rows);
        sheet.SetInt("_BeginFrame", BeginFrame);
        sheet.SetInt("_EndFrame", EndFrame);
    }

    protected override void OnInactivated()
    {
        if (ownsMaterial)
            material = null;
        ownsMaterial = false;
    }

    private void ScaleToOneFrame() => Object.LocalScale = new(1f / Columns, 1f / Rows);
}
