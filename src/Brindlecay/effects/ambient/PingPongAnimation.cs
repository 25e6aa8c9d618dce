namespace Brindlecay;

/// <summary>Walks between two points, one leg at each start, facing the way it goes.</summary>
public class PingPongAnimation : BaseAnimation
{
    private Vector2 _start;
    private Vector2 _goal;

    /// <summary>Whether the next leg leads away from the item's start. The first one leads to it.</summary>
    private bool direction;

    /// <summary>The progress of the leg, from 0 to 1.</summary>
    protected float _stateTimer { get; set; }

    private Vector2 FarEnd => Item.start + (Item.pingPongSettings?.DeltaPos ?? Vector2.Zero);

    public override void Init(AnimationItem item)
    {
        base.Init(item);
        // It waits where its first leg begins, so as not to be seen jumping there.
        if (start)
            Object.LocalPosition = FarEnd;
    }

    public override void Play()
    {
        Show(true);
        BeginLeg();
        base.Play();
    }

    public override void Pause()
    {
        direction = !direction;
        base.Pause();
        Show(!HidesAtEnd);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isAnimating && _stateTimer <= 1)
            Move();
    }

    protected void BeginLeg()
    {
        _stateTimer = 0;
        Face(direction ? 1 : -1);
        (_start, _goal) = direction ? (Item.start, FarEnd) : (FarEnd, Item.start);
    }

    protected virtual void Move()
    {
        Object.LocalPosition = Vector2.Lerp(_start, _goal, Numeric.Clamp01(_stateTimer));
        _stateTimer += Time.Delta / animationCycleTime;
    }
}
