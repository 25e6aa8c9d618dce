namespace Brindlecay;

/// <summary>
/// The timing game, without its drawing. A tick crosses a bar from -1 to 1 and back: to the right the crew attacks, to
/// the left it defends, and the damage of a pass is dealt when the tick turns. Full rage puts a pass of free hits and
/// an empty one before the pass that was due.
/// </summary>
public sealed partial class FightRules(Fight fight, FightTuning tuning, IReadOnlyList<Fighter> people, Fighter enemy)
{
    /// <summary>The value of a pending damage while there is none.</summary>
    public const float NoDamage = -1;

    /// <summary>How far short of the first target's centre the first fight stops to explain it.</summary>
    private const float LessonLead = 0.03f;

    private const float RageWindUpSeconds = 1;

    private readonly TargetData[] targets = [.. Enumerable.Range(0, Fight.TargetSlots).Select(_ => new TargetData())];
    private readonly HashSet<FightHint> shownHints = [];
    private FirstTutorialStage firstTutorialStage = fight.TutorialFirst
        ? FirstTutorialStage.ATTACK
        : FirstTutorialStage.WAIT;

    // Whether the next layout is one of attack targets.
    private bool rightSide = true;
    private bool hasTargets;
    private int bounceCount;
    private float pauseTime;

    /// <summary>The tick has reached an end, and the damage of the pass is about to be dealt.</summary>
    public event Action? Turning;

    /// <summary>A pass has its targets.</summary>
    public event Action? PassStarted;
    public event Action<FightHint>? HintOpened;

    /// <summary>Raised once, with whether the crew won.</summary>
    public event Action<bool>? Ended;

    public Fight Fight => fight;
    public FightTuning Tuning => tuning;
    public IReadOnlyList<TargetData> Targets => targets;

    /// <summary>Where the tick stands, and was last drawn.</summary>
    public float Tick { get; private set; } = -1;
    public bool MovesRight { get; private set; } = true;
    public float TickSpeed { get; private set; } = fight.MinTickSpeed;
    public bool IsRaging { get; private set; }

    /// <summary>This is the empty pass after a rage.</summary>
    public bool IsCoolingDown { get; private set; }

    public FightHint? OpenHint { get; private set; }

    /// <summary>Holds the fight still, as while the connection is lost.</summary>
    public bool IsFrozen { get; set; }

    public bool HasStarted { get; private set; }
    public bool IsEnd { get; private set; }
    public bool Playing => HasStarted && OpenHint is null && !IsFrozen && !IsEnd;

    /// <summary>The tick waits for a moment before a rage.</summary>
    public bool IsPaused => pauseTime > 0;

    public float RageSpeed => fight.RageEventSpeed * (1 - tuning.TALENT_INCREASE_RAGE_TIME_DURATION);

    /// <summary>3, 2, 1 as the tick crosses the bar.</summary>
    public int Countdown => Numeric.CeilToInt(Numeric.Lerp(0, 3, ((MovesRight ? -Tick : Tick) + 1) * 0.5f));

    /// <summary>Lays out the first pass. Until then, taps do nothing.</summary>
    public void ResetTargetsFirst()
    {
        if (hasTargets)
            return;
        hasTargets = true;
        LayOutTargets();
        PassStarted?.Invoke();
    }

    public void Advance(float seconds)
    {
        if (!Playing)
            return;
        if (IsPaused)
        {
            pauseTime -= seconds;
            return;
        }

        var drawnAt = Tick;
        var step = seconds * (IsRaging ? RageSpeed : TickSpeed * (1 - tuning.TALENT_SLOW_DOWN_POINTER));
        Tick += MovesRight ? step : -step;
        StopForLesson();
        CheckMiss(drawnAt);
        if (MovesRight ? Tick > 1 : Tick < -1)
            Turn();
    }

    public void CloseHint() => OpenHint = null;

    /// <summary>Stops the fight until the next tap.</summary>
    public void StopGame() => HasStarted = false;

    public void End(bool win)
    {
        if (IsEnd)
            return;
        IsEnd = true;
        Ended?.Invoke(win);
    }

    private bool AwaitsLesson =>
        firstTutorialStage == (MovesRight ? FirstTutorialStage.ATTACK : FirstTutorialStage.DEFEND);

    private void StopForLesson()
    {
        var stop = targets[^1].center + (MovesRight ? -LessonLead : LessonLead);
        if (!AwaitsLesson || (MovesRight ? Tick <= stop : Tick >= stop))
            return;

        Tick = stop;
        firstTutorialStage = MovesRight ? FirstTutorialStage.DEFEND : FirstTutorialStage.END;
        ShowOnce(MovesRight ? FightHint.Attack : FightHint.Defend);
    }

    private bool ShowOnce(FightHint hint)
    {
        if (!shownHints.Add(hint))
            return false;
        OpenHint = hint;
        HintOpened?.Invoke(hint);
        return true;
    }

    private void Turn()
    {
        Tick = (MovesRight ? 2 : -2) - Tick;
        Turning?.Invoke();
        MovesRight = !MovesRight;
        clickCount = 0;
        ResolveDamage();
        if (IsEnd)
            return;

        if (Rage.Value >= fight.RageCap && !fight.TutorialFirst)
            StartRageEvent();
        else if (IsRaging)
            EndRageEvent();
        else
            LayOutTargets();

        bounceCount++;
        var progress = Math.Min(bounceCount, fight.BouncesToMaxSpeed) / (float)fight.BouncesToMaxSpeed;
        TickSpeed = Numeric.Lerp(
            fight.MinTickSpeed,
            fight.MaxTickSpeed,
            MathF.Pow(progress, fight.TickAccelerationGamma)
        );
        PassStarted?.Invoke();
    }

    private void LayOutTargets()
    {
        IsCoolingDown = false;
        TargetLayout.Arrange(targets, rightSide, Combo, fight, tuning);
        rightSide = !rightSide;
    }

    private void StartRageEvent()
    {
        IsRaging = true;
        Rage = Rage with { Value = 0 };
        InsertPass();
        var whole = targets[0];
        (whole.type, whole.center, whole.width, whole.hit, whole.passed) = (TargetType.RAGE_EVENT, 0, 1, false, false);
        if (!fight.TutorialRage || !ShowOnce(FightHint.RageStart))
            pauseTime = RageWindUpSeconds;
    }

    private void EndRageEvent()
    {
        (IsRaging, IsCoolingDown, Combo) = (false, true, 0);
        InsertPass();
    }

    /// <summary>Begins a pass with an empty bar, in which the enemy deals nothing.</summary>
    private void InsertPass()
    {
        DamageToPlayers = NoDamage;
        Tick = rightSide ? -1 : 1;
        rightSide = !rightSide;
        foreach (var target in targets)
            (target.center, target.hit, target.passed) = (TargetData.Parked, true, true);
    }
}
