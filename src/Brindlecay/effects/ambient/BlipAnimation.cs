namespace Brindlecay;

/// <summary>Loops its frames, and now and then breaks off for a short sequence.</summary>
public sealed class BlipAnimation : BaseAnimation
{
    protected override int CycleFrames => Item.blipData!.BlipEndFrame - Item.blipData.BlipStartFrame;

    protected override IEnumerable<int> Sequence => Frames(Item.blipData!.BlipStartFrame, Item.blipData.BlipEndFrame);

    public override void Pause()
    {
        spriteSheetObject.PlayLoop();
        base.Pause();
    }
}
