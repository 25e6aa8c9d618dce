namespace Brindlecay;

/// <summary>Shows the frame of a sprite sheet that something else, such as a tween, chooses.</summary>
public sealed class FXSpriteSheet : SheetPlayer
{
    private int frameIndex;

    [NotCloned]
    private bool hasOwnCopy;

    /// <summary>A negative frame hides the picture.</summary>
    public int FrameIndex { get; set; }

    public bool CheckCurrentMaterial()
    {
        // A frame belongs to one sprite, not to all that share its material.
        if (!hasOwnCopy && Surface is { Graphic: null, Material: { } shared })
            material = new Material(shared);
        hasOwnCopy = true;

        if ((shader ?? ShaderUtil.FindOrReport(SHADER_NAME)) is not { } wanted)
            return false;
        ShowOneFrame(UseShader(wanted));
        return true;
    }

    public void SetSettings(int columns, int rows, int beginFrame, int endFrame)
    {
        (Columns, Rows, BeginFrame, EndFrame) = (columns, rows, beginFrame, endFrame);
        Refresh();
    }

    public void Refresh()
    {
        if (SheetMaterial is not { } sheet)
            return;
        WriteGrid(sheet);
        ShowOneFrame(sheet);
        EnableRenderTarget(FrameIndex >= 0);
        sheet.SetInt("_FrameIndex", FrameIndex);
    }

    protected override void OnActivated()
    {
        if (!CheckCurrentMaterial())
            return;
        InitializeShaderProprieties();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (frameIndex == FrameIndex)
            return;
        frameIndex = FrameIndex;
        Refresh();
    }

    private static void ShowOneFrame(Material sheet)
    {
        sheet.SetKeyword(OffsetFrameKeyword, false);
        sheet.SetKeyword(OneFrameKeyword, true);
    }
}
