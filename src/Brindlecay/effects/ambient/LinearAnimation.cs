namespace Brindlecay;

/// <summary>Shows up at its start, travels to its goal at a steady speed, and disappears.</summary>
public class LinearAnimation : BaseAnimation
{
    /// <summary>On each frame, of playing the frames on the way.</summary>
    protected const float internalChance = 0.01f;

    private Vector2 _start;
    private Vector2 _goal;
    private float animateTimer;
    private Shadow? shadow;

    public bool isTranslating { get; private set; }

    protected bool shouldPause => Item.linearSettings!.Pause;

    public override void Init(AnimationItem item)
    {
        if (item is { shadowData.Offset: < 0 and var offset, data.AnimationType: AnimationType.Linear })
        {
            shadow = Pooler.Spawn<Shadow>(Object);
            shadow.Object.LocalPosition = new(0, offset);
        }
        base.Init(item);
    }

    public override void Play() => Travel(Item.start, Item.goal);

    public override void Pause() => isTranslating = false;

    protected override void OnFrame()
    {
        if (!start)
            return;

        if (isTranslating && !Move())
        {
            Show(false);
            Pause();
        }
        else if (!isTranslating && Happens(chanceToStart))
        {
            Show(true);
            Play();
        }
        AnimateInPlace();
    }

    protected override void Show(bool shown)
    {
        base.Show(shown);
        shadow?.Object.SetActive(shown);
    }

    protected void Travel(Vector2 from, Vector2 to)
    {
        (_start, _goal, timer, isTranslating) = (from, to, 0, true);
        Object.LocalPosition = from;
        Face(to.X < from.X ? -1 : 1);
    }

    /// <summary>Goes a frame further. False once the time for the trip is over.</summary>
    protected bool Move()
    {
        timer += Time.Delta;
        var translateTime = Vector2.Distance(_start, _goal) / Item.linearSettings!.Speed;
        if (timer > translateTime)
            return false;
        Object.LocalPosition = Vector2.Lerp(_start, _goal, timer / translateTime);
        return true;
    }

    protected void InternalPlay()
    {
        PlayFrames();
        animateTimer = 0;
    }

    /// <summary>Counts a frame of the animation that plays in place. True once it has run its cycle.</summary>
    protected bool HasCycleEnded() => (animateTimer += Time.Delta) >= animationCycleTime;

    private void AnimateInPlace()
    {
        if (!shouldPause)
        {
            if (!isAnimating)
                spriteSheetObject.PlayLoop();
            isAnimating = true;
        }
        else if (isAnimating)
        {
            isAnimating = !HasCycleEnded();
        }
        else if (Happens(internalChance))
        {
            InternalPlay();
        }
    }
}
