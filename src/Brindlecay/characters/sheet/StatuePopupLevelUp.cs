namespace Brindlecay.Popup;

/// <summary>
/// The presentation of an upgrade on the sheet: a tap effect, then the bars' growth. The upgrade's events and story
/// wait for its end.
/// </summary>
public sealed class StatuePopupLevelUp : FXObjects, ILevelUpEffect
{
    private const float Duration = 3.9f;

    /// <summary>The bars go on growing this much longer.</summary>
    private const float extraTime = 0.7f;

    /// <summary>The share of the bars' time after which the shard lights up.</summary>
    private const float koeficient = 0.75f;

    private const float SoundDelay = 3;

    [Wired]
    private readonly GameSet gameSet = null!;

    private Action? completion;

    public event Action? OnEndFX;

    /// <summary>Slows or hurries the whole presentation, its tweens and its flashes with it.</summary>
    public float durationModifier { get; init; } = 1;

    /// <summary>The panel whose bars grow.</summary>
    public required CharacterSkillDisplay currentData { get; init; }
    public required FXColorOverlay ShardLevelUpIcon { get; init; }
    public required FXGroupHelper colorOverlays { get; init; }
    public required FXTweenBaseGroup tweenBaseGroup { get; init; }

    /// <summary>Played at the button before anything else moves.</summary>
    public FXTweenSpriteFrame? m_TouchFX { get; init; }

    public bool WillAnimate { get; set; }

    /// <summary>From the payment to the end of the presentation.</summary>
    public bool IsBusy => WillAnimate || completion is not null;

    private float m_Duration => Duration * durationModifier;

    private float m_ExtraTime => extraTime * durationModifier;

    public void Init(Action onFinish)
    {
        // A payment that had to wait for gems can find the sheet closed, or showing another upgrade.
        if (!IsActiveAndEnabled || completion is not null)
        {
            onFinish();
            return;
        }

        completion = onFinish;
        ShowTouchFX(() =>
        {
            if (completion != onFinish)
                return;
            StartRoutine(FinishAfterDelay());
            StartRoutine(BeforeFinish());
        });
        Activate();
    }

    /// <summary>Plays the tap effect and calls back when it ends, or at once without one.</summary>
    public void ShowTouchFX(Action onFinish) => TouchFX.Play(m_TouchFX, onFinish);

    public override void Activate()
    {
        currentData.AnimateNextLevel(durationModifier * (Duration + durationModifier * extraTime));
        Audio.Play("LevelUpCharacter", 1, SoundDelay * durationModifier);
        ControllerHaptic.Instance?.TryToPlay(HapticEventType.CharacterLevelUp);
        base.Activate();
    }

    protected override void OnActivated()
    {
        colorOverlays.SetSpeed(durationModifier);
        tweenBaseGroup.SetDurationModifier(durationModifier);
    }

    // The level is paid for and saved, so its reward and story must not go with the sheet.
    protected override void OnInactivated()
    {
        StopAllRoutines();
        m_TouchFX?.Stop();
        if (gameSet.isLoaded)
            Complete();
    }

    private IEnumerable<Wait> BeforeFinish()
    {
        yield return Wait.Seconds((m_Duration + m_ExtraTime) * koeficient);
        ShardLevelUpIcon.EnableAndSetCustom(0.7f);
    }

    private IEnumerable<Wait> FinishAfterDelay()
    {
        yield return Wait.Seconds(m_Duration);
        if (!IsActiveAndEnabled)
            yield break;
        OnEndFX?.Invoke();
        Deactivate();
        Complete();
    }

    private void Complete()
    {
        var onFinish = completion;
        (completion, WillAnimate) = (null, false);
        onFinish?.Invoke();
    }
}
