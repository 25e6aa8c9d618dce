/*
 * Steps the plays that end: one pass, a set number of passes, or a list of frames. A play method
 * sets the mode, and OnFrame then calls Step with the frames elapsed until End clears
 * isPlayingOnce. Range plays count in FrameIndex itself; sequence plays count in sequenceFrameID
 * and copy the listed frame to FrameIndex, which Refresh sends to the shader.
 */
namespace Brindlecay;

public sealed partial class SpriteSheetObject
{
    private WrapMode wrapAnimMode;
    private FrameIteration sequenceFrameID;
    private int shownFrame;
    private int customIterationsPlayed;
    private bool hideOnEnd;

    /// <summary>The frames counted so far, and the whole frame that they come to.</summary>
    public readonly record struct FrameIteration(float fps, int ID)
    {
        /// <summary>
        /// The count keeps its fraction while the ID is rounded: 1.4 plus 0.2 gives 1.6 and frame
        /// 2.
        /// </summary>
        public FrameIteration Advanced(float frames) => new(fps + frames, Numeric.RoundToInt(fps + frames));
    }

    public FrameIteration FrameIndex { get; set; }

    /// <summary>Whether a play that ends is under way.</summary>
    public bool isPlayingOnce { get; private set; }

    /// <summary>
    /// With an empty list, a sequence play goes through StepRange instead and ends after one pass.
    /// </summary>
    private bool FollowsSequence => WrapAnimMode == WrapMode.Sequence && arrFrames.Length > 0;

    public void PlayLoop()
    {
        hideOnEnd = false;
        Begin(WrapMode.Loop);
    }

    public void PlayOnce(bool hideOnEnd)
    {
        this.hideOnEnd = hideOnEnd;
        Begin(WrapMode.Once);
    }

    public void PlayCustomIterations(int repeatAmount)
    {
        customIterationsPlayed = 0;
        CustomIteration = repeatAmount;
        Begin(WrapMode.Custom);
    }

    public void PlaySequences(string arrayFrames, bool hideOnEnd)
    {
        FrameSequences = arrayFrames;
        PlaySequences(hideOnEnd);
    }

    /// <summary>A new list is read by the next refresh; until then the play runs through the range of frames.</summary>
    public void PlaySequences(bool hideOnEnd)
    {
        EnableRenderTarget(true);
        this.hideOnEnd = hideOnEnd;
        // EnterMode is called here because OnFrame calls it only when the mode changes, so a
        // second sequence in a row would not start.
        EnterMode(WrapAnimMode = WrapMode.Sequence);
    }

    private void Begin(WrapMode mode)
    {
        isPlayingOnce = OnlyOneFrame = mode != WrapMode.Loop;
        ShowFrame(BeginFrame);
        WrapAnimMode = mode;
        Refresh();
    }

    private void EnterMode(WrapMode mode)
    {
        isPlayingOnce = mode != WrapMode.Loop;
        if (mode is WrapMode.Custom or WrapMode.Sequence)
            customIterationsPlayed = 0;
        if (mode == WrapMode.Sequence)
            sequenceFrameID = default;
        if (mode == WrapMode.Loop)
        {
            OnlyOneFrame = false;
            Refresh();
        }
    }

    private void Step(float frames)
    {
        if (!OnlyOneFrame)
        {
            // The first step after a shader loop only switches to single frames; counting begins
            // with the next.
            OnlyOneFrame = true;
            ShowFrame(FollowsSequence ? arrFrames[sequenceFrameID.ID] : BeginFrame);
        }
        else if (FollowsSequence)
        {
            StepSequence(frames);
        }
        else
        {
            StepRange(frames);
        }
    }

    private void StepSequence(float frames)
    {
        sequenceFrameID = sequenceFrameID.Advanced(frames);
        if (sequenceFrameID.ID >= arrFrames.Length)
        {
            // The ID is a place in the list, not a frame. Past the last entry it returns to 0, so
            // a finished sequence rests on its first listed frame.
            sequenceFrameID = new(frames, 0);
            if (++customIterationsPlayed >= CustomIteration)
                End();
        }
        ShowFrame(arrFrames[sequenceFrameID.ID]);
    }

    private void StepRange(float frames)
    {
        FrameIndex = FrameIndex.Advanced(frames);
        if (FrameIndex.ID < EndFrame)
            return;
        FrameIndex = new(frames, BeginFrame);
        // Passes are counted in custom mode alone; other modes end at the first wrap.
        if (WrapAnimMode != WrapMode.Custom || ++customIterationsPlayed >= CustomIteration)
            End();
    }

    private void End()
    {
        // Refresh reads this flag with hideOnEnd, so clearing it keeps a later refresh from
        // showing the picture again.
        isPlayingOnce = false;
        EnableRenderTarget(!hideOnEnd);
    }

    private void ShowFrame(int frame) => FrameIndex = FrameIndex with { ID = frame };
}
