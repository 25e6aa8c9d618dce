/*
 * Takes a decoration round the states None, Enter, Stopped and Exit, frame by frame from OnFrame.
 * In None a random draw starts the trip to the stop; Arrive turns Enter into Stopped and Exit into
 * None. While it is stopped, Perform replays the sequence until another draw sends it to the goal.
 * The movement itself is LinearAnimation's Travel and Move.
 */
namespace Brindlecay;

/// <summary>Where a <see cref="PitStopAnimation"/> is on its round.</summary>
public enum PitStopState
{
    None = 0,
    Enter = 1,
    Stopped = 2,
    Exit = 3,
}

/// <summary>Travels to a stop, performs there for a while, and leaves for its goal. Its picture faces left.</summary>
public sealed class PitStopAnimation : LinearAnimation
{
    private const float chanceToContinue = 0.01f;

    public PitStopState state { get; private set; }

    protected override int CycleFrames => Sequence.Count();

    /// <summary>Into the pose, three nods, and out of it.</summary>
    protected override IEnumerable<int> Sequence
    {
        get
        {
            var (_, first, last) = Item.pitStopData!;
            // Frames 4 to 6 give 4,5,6, then 5,6,5,6,5,6, then 6,5,4: 12 frames, which at 6 FPS
            // make a cycle of 2 seconds.
            return [.. Frames(first, last), last - 1, last, last - 1, last, last - 1, last, .. Frames(last, first)];
        }
    }

    public override void Play() => Drive(PitStopState.Enter, Item.start, Item.pitStopData!.StopPosition);

    protected override void OnFrame()
    {
        if (!start)
            return;

        if (state == PitStopState.Stopped)
            Perform();
        else if (isTranslating && !Move())
            Arrive();
        else if (!isTranslating && Happens(chanceToStart))
            Play();
    }

    private void Drive(PitStopState leg, Vector2 from, Vector2 to)
    {
        state = leg;
        Travel(from, to);
        // Travel has just faced it for a picture that looks right, so this must come after it to
        // turn the sign round.
        Face(to.X < from.X ? 1 : -1);
        spriteSheetObject.PlayLoop();
    }

    private void Arrive()
    {
        Pause();
        state = state == PitStopState.Exit ? PitStopState.None : PitStopState.Stopped;
        if (state == PitStopState.Stopped)
            InternalPlay();
    }

    private void Perform()
    {
        if (!shouldPause || (isAnimating && !HasCycleEnded()))
            return;

        // On the frame a cycle ends isAnimating is still true, so it can only leave or fall idle;
        // a replay waits for a later frame.
        if (!isAnimating && Happens(internalChance))
            InternalPlay();
        else if (Happens(chanceToContinue))
            Drive(PitStopState.Exit, Item.pitStopData!.StopPosition, Item.goal);
        else
            isAnimating = false;
    }
}
