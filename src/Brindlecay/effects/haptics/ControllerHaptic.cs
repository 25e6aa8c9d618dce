namespace Brindlecay;

/// <summary>Turns moments of the game into vibrations, unless the player has switched them off.</summary>
public sealed class ControllerHaptic : Singleton<ControllerHaptic>
{
    private const float EndlessSeconds = 86400;
    private const float FaintestIntensity = 0.01f;

    private static readonly Dictionary<HapticEventType, HapticData> Presets = new()
    {
        [HapticEventType.Drag] = new(0.5f, 0.2f, 0.03f),
        [HapticEventType.Assign] = new(0.5f, 0.7f, 0.04f),
        [HapticEventType.FightHit] = new(0.3f, 0.4f, 0.01f),
        [HapticEventType.FightMiss] = new(0.8f, 0.7f, 0.01f),
        [HapticEventType.FightChangeDirection] = new(0.6f, 1f, 0.02f),
        [HapticEventType.LogbookChoice] = new(0.9f, 0.3f, 0.01f),
        [HapticEventType.FightWin] = new(0, 0, 0, HapticPreset.Success),
        [HapticEventType.FightLose] = new(0, 0, 0, HapticPreset.Failure),
        [HapticEventType.ChestOpen] = new(0, 0, 0, HapticPreset.Warning),
        [HapticEventType.Dragging] = new(0.1f, 0.08f, 0),
        [HapticEventType.CharacterLevelUp] = new(0, 0, 0, HapticPreset.Warning),
    };

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    [Wired]
    private readonly Logbook m_Logbook = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private HapticEventType currentContiousHaptic;
    private bool dragFlag;
    private Routine? waiter;

    public bool UseHaptics { get; set; } = true;

    /// <summary>A continuous vibration was started and has not been stopped, though it may have run out.</summary>
    public bool HapticPlaying => currentContiousHaptic != HapticEventType.None;

    /// <summary>The smoothed intensity of the last continuous vibration, which the next one starts from.</summary>
    public float HapticIntensity { get; private set; }

    private static IHaptics Motor => PlatformServices.Current.Haptics;

    /// <summary>Answers what was played, or the all-zero record.</summary>
    public HapticData TryToPlay(HapticEventType type, bool infinite = false)
    {
        if (!UseHaptics || !Presets.TryGetValue(type, out var data))
            return default;
        if (data.HapticType == HapticPreset.None)
            PlayContinuous(type, data, data.Intensity, instant: false, infinite);
        else
            PlayEvent(data.HapticType);
        return data;
    }

    public void PlayEvent(HapticPreset type) => Motor.PlayPreset(type);

    /// <param name="instant">Whether to skip the smoothing from the last vibration's intensity.</param>
    public void PlayContinuous(HapticEventType type, HapticData data, float intensity, bool instant, bool infinite)
    {
        HapticIntensity = instant ? intensity : 0.7f * intensity + 0.3f * HapticIntensity;
        if (HapticIntensity < FaintestIntensity)
        {
            HapticIntensity = 0;
            Stop(HapticEventType.None);
            return;
        }
        Motor.PlayContinuous(
            HapticIntensity * data.Intensity,
            data.Sharpness,
            infinite ? EndlessSeconds : data.Duration
        );
        currentContiousHaptic = type;
    }

    /// <summary>Stops the continuous vibration if this type started it. <see cref="HapticEventType.None"/> stops any.</summary>
    public void Stop(HapticEventType type)
    {
        if (!HapticPlaying || (type != HapticEventType.None && type != currentContiousHaptic))
            return;
        Motor.StopContinuous();
        currentContiousHaptic = HapticEventType.None;
    }

    /// <summary>Starts an endless vibration after a while, if the drag still goes on.</summary>
    public void PlayDelayed(HapticEventType type, float seconds)
    {
        waiter?.Stop();
        waiter = StartRoutine(Play());

        IEnumerable<Wait> Play()
        {
            yield return Wait.Seconds(seconds);
            if (dragFlag)
                TryToPlay(type, infinite: true);
        }
    }

    /// <summary>Forgets the last vibration, so that the next starts from rest.</summary>
    public void Init() => (currentContiousHaptic, HapticIntensity) = (HapticEventType.None, 0);

    public void OnSettingsChanged() => Stop(HapticEventType.None);

    /// <summary>Stops the motor, whoever started it.</summary>
    public void Destroy() => Motor.StopContinuous();

    protected override void OnCreated()
    {
        base.OnCreated();
        UseHaptics = StoredSettings.GetInt(C.HapticOn, 1) == 1;
    }

    protected override void OnActivated()
    {
        subscriptions.Add(m_CharacterInteractions.OnBeginDrag, OnBeginDrag);
        subscriptions.Add(m_CharacterInteractions.OnEndDrag, OnEndDrag);
        subscriptions.Add(m_CharacterInteractions.OnAttach, OnAttach);
        subscriptions.Add(m_Logbook.OnChoice, OnChoice);
        subscriptions.Add(m_ChestSystem.OnChestOpened, OnChestOpened);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void OnBeginDrag(CharacterInteraction interaction)
    {
        var data = TryToPlay(HapticEventType.Drag);
        dragFlag = true;
        if (UseHaptics)
            PlayDelayed(HapticEventType.Dragging, data.Duration + 0.01f);
    }

    private void OnEndDrag(CharacterInteraction interaction)
    {
        dragFlag = false;
        Stop(HapticEventType.Dragging);
    }

    private void OnAttach(Character character, SceneObject? target, bool successful)
    {
        if (successful)
            TryToPlay(HapticEventType.Assign);
    }

    private void OnChoice(LogbookButton button) => TryToPlay(HapticEventType.LogbookChoice);

    private void OnChestOpened(Chest chest) => TryToPlay(HapticEventType.ChestOpen);
}
