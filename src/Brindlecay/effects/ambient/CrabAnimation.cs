namespace Brindlecay;

/// <summary>Walks to and fro in three cycles of its frames, with a small push at the end of each.</summary>
public sealed class CrabAnimation : PingPongAnimation
{
    private const int period = 3;

    /// <summary>How many frames of the game before the end of a cycle the push comes.</summary>
    private const float factor = 9;

    /// <summary>How many frames' walking a push is worth.</summary>
    private const float moveFactor = 2;

    private float realTimer;

    protected override int CycleFrames => base.CycleFrames * period;

    public override void Init(AnimationItem item)
    {
        base.Init(item);
        spriteSheetObject.SetWrapMode(SpriteSheetObject.WrapMode.Custom, 0);
    }

    public override void Play()
    {
        realTimer = 0;
        BeginLeg();
        spriteSheetObject.PlayCustomIterations(period);
        (isAnimating, timer) = (true, 0);
    }

    protected override void Move()
    {
        realTimer += Time.Delta;
        if (realTimer >= animationCycleTime / period - factor * Time.Delta)
        {
            realTimer = 0;
            _stateTimer += moveFactor * Time.Delta / animationCycleTime;
        }
        base.Move();
    }
}
