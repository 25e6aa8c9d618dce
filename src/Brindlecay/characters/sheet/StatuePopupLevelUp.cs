namespace Brindlecay.Popup;

/// <summary>The presentation of an upgrade on the sheet. The upgrade's events and story wait for its end.</summary>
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

    /// <summary>The panel whose bars grow.</summary>
    public required CharacterSkillDisplay currentData { get; init; }
    public required FXColorOverlay ShardLevelUpIcon { get; init; }

    public bool WillAnimate { get; set; }

    /// <summary>From the payment to the end of the presentation.</summary>
    public bool IsBusy => WillAnimate || completion is not null;

    public void Init(Action onFinish)
    {
        // A payment that had to wait for gems can find the sheet closed, or showing another upgrade.
        if (!IsActiveAndEnabled || completion is not null)
        {
            onFinish();
            return;
        }

        completion = onFinish;
        StartRoutine(Present());
    }

    public override void Activate()
    {
        currentData.AnimateNextLevel(Duration + extraTime);
        Audio.Play("LevelUpCharacter", 1, SoundDelay);
        ControllerHaptic.Instance?.TryToPlay(HapticEventType.CharacterLevelUp);
        base.Activate();
    }

    // The level is paid for and saved, so its reward and story must not go with the sheet.
    protected override void OnInactivated()
    {
        StopAllRoutines();
        if (gameSet.isLoaded)
            Complete();
    }

    private IEnumerable<Wait> Present()
    {
        const float shardTime = (Duration + extraTime) * koeficient;
        Activate();
        yield return Wait.Seconds(shardTime);
        ShardLevelUpIcon.EnableAndSetCustom(0.7f);
        yield return Wait.Seconds(Duration - shardTime);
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
