/*
 * Turns taps and frames into calls on FightRules, and turns the events of the rules into pictures,
 * sound and haptics. InitializeFight must come first: it creates the rules, subscribes to them and
 * enables the component. ResetTargetsFirst then offers the fight, Tap plays it, and OnFrame moves
 * it on and redraws the tick. Score, rage and direction live in Rules alone, and the labels are
 * read from it afresh after each change. The end of the fight leaves through EndFight.
 */
namespace Brindlecay.Popup;

/// <summary>Runs the <see cref="FightRules"/> of a fight, and shows and sounds what they do.</summary>
public sealed partial class FightMinigameView : Component
{
    private static readonly Color RisingDamage = Color.Hex(0xf7525e);
    private static readonly Color FallingDamage = Color.Hex(0x93eb4c);

    [Wired]
    private readonly FightSettings settings = null!;

    private readonly Subscriptions subscriptions = new();
    private FightDefinition fightDefinition = null!;
    /// <summary>
    /// Kept from the last OnVibeCatHide event, because FollowConnection also runs on connection
    /// checks, which do not carry it.
    /// </summary>
    private bool vibeCatShowing;
    /// <summary>
    /// The number last written to the countdown label, so that the text is formatted only when the
    /// count changes.
    /// </summary>
    private int shownCountdown;

    /// <summary>Raised once, with whether the crew won.</summary>
    public RuntimeSetEvent<bool> EndFight { get; } = new();

    public required FightTrackView Track { get; init; }
    public required FightRageView rageEnergy { get; init; }
    public required Label RageIndicator { get; init; }
    public required Label rageCooldownText { get; init; }
    public required Button ActionButton { get; init; }
    public required Image buttonIcon { get; init; }
    public required Sprite buttonAttackIcon { get; init; }
    public required Sprite buttonDefendIcon { get; init; }
    public required Sprite buttonFrenzyIcon { get; init; }
    public required Label playerAttackText { get; init; }
    public required Label enemyAttackText { get; init; }

    /// <summary>The damage that the enemy is about to take.</summary>
    public required FightDamageLabel peopleDamageText { get; init; }

    /// <summary>The damage that the crew is about to take.</summary>
    public required FightDamageLabel enemyDamageText { get; init; }
    public required SceneObject BeginPrompt { get; init; }
    public required FightTutorialPopup popup { get; init; }
    public required ScreenShake Shaker { get; init; }

    /// <summary>
    /// Null until InitializeFight, so nothing may tap, reset or advance the fight before that.
    /// </summary>
    public FightRules Rules { get; private set; } = null!;

    /// <summary>Prepares a fight, which the first tap after <see cref="ResetTargetsFirst"/> starts.</summary>
    public void InitializeFight(
        FightDefinition definition,
        IReadOnlyList<Fighter> people,
        Fighter enemy,
        IReadOnlyList<Talent> talents
    )
    {
        // Set before ShowSides below, which fills the button's text from this definition.
        fightDefinition = definition;
        Rules = new FightRules(definition.Fight, settings.Tuning.With(talents), people, enemy);
        Rules.TargetHit += OnTargetHit;
        Rules.TargetMissed += slot => Track.Targets[slot].ShowMissed();
        Rules.Turning += OnTurning;
        Rules.PassStarted += OnPassStarted;
        Rules.HintOpened += OnHintOpened;
        Rules.Ended += OnEnded;
        // Needs the new Rules to write to. It also catches a connection that was already lost
        // before this fight began, for which no event may come.
        FollowConnection();

        ShowRage(forceSnap: true);
        // Has to follow ShowRage, which would otherwise set the fill from the rage meter and undo
        // the full, faint bar.
        if (definition.Fight.TutorialFirst)
            rageEnergy.DisableBar();
        ShowSides();
        Enabled = true;
    }

    /// <summary>
    /// Called when the intro clip ends, so the prompt does not appear while the characters are
    /// still entering.
    /// </summary>
    public void ResetTargetsFirst()
    {
        Rules.ResetTargetsFirst();
        BeginPrompt.SetActive(true);
    }

    public void Tap()
    {
        // CloseHint comes last because it acts as well as answers: a tap on a frozen or ended
        // fight must leave an open hint where it is.
        if (Rules.IsEnd || Rules.IsFrozen || !CloseHint())
            return;

        var result = Rules.Tap();
        // The prompt can only be switched off here. Asking for ActiveSelf keeps a tap during the
        // intro from showing it early, and HasStarted keeps it up until a tap really starts the
        // fight.
        BeginPrompt.SetActive(BeginPrompt.ActiveSelf && !Rules.HasStarted);
        RefreshDamageText();
        if (result == TapResult.Ignored)
            return;

        // A refused tap leaves no mark on the bar, but goes on to the sound and haptic of a miss
        // below.
        if (result != TapResult.Refused)
        {
            // Rage counts as attacking in either direction, so a shield is left only on a leftward
            // pass without rage.
            Track.MarkTap(isShield: !Rules.MovesRight && !Rules.IsRaging);
            if (Rules.IsCritical)
                Track.ShowCritical();
        }
        if (result == TapResult.Hit)
            Shaker.Shake(2.5f, 0.2f);
        Audio.Play(result == TapResult.Hit ? "Fight Attack Hit" : "Fight Miss");
        Feel(result == TapResult.Hit ? HapticEventType.FightHit : HapticEventType.FightMiss);
    }

    public void WinInstantly() => Rules.End(win: true);

    protected override void OnActivated()
    {
        // Without a manager there is nothing to listen to, and FollowConnection then finds no
        // reason to freeze.
        if (InternetConnectivityManager.Instance is not { } connection)
            return;
        subscriptions.Add(connection.OnInternetCheck, _ => FollowConnection());
        subscriptions.Add(connection.OnVibeCatHide, showing =>
        {
            vibeCatShowing = showing;
            FollowConnection();
        });
    }

    protected override void OnInactivated() => subscriptions.Clear();

    protected override void OnFrame()
    {
        // The rules move before the bar is drawn, so the tick shows this frame's position and not
        // the last one's.
        Rules.Advance(Time.Delta);
        Track.ShowTick(Rules);
        if (Rules.IsCoolingDown && shownCountdown != Rules.Countdown)
            rageCooldownText.Text = ViewUtils.Format(shownCountdown = Rules.Countdown);
    }

    private static void Feel(HapticEventType moment) => ControllerHaptic.Instance?.TryToPlay(moment);

    /// <summary>
    /// Either cause is enough to freeze. The pattern fails on a null Instance, so a missing manager
    /// counts as online.
    /// </summary>
    private void FollowConnection() =>
        Rules.IsFrozen = vibeCatShowing || InternetConnectivityManager.Instance is { IsOnline: false };

    /// <returns>Whether the tap goes on to the game.</returns>
    private bool CloseHint()
    {
        // With no hint open the tap simply plays. If Hide refuses, the tap is used up and the
        // rules are not told, so both sides still agree that the hint is open. Once it hides,
        // IgnoreClick decides whether the same tap also plays.
        if (!popup.IsOpen)
            return true;
        if (!popup.Hide())
            return false;
        Rules.CloseHint();
        return !popup.IgnoreClick;
    }

    private void OnHintOpened(FightHint hint)
    {
        // Each arm is a label, so that the start finds every key here.
        var label = hint switch
        {
            FightHint.Attack => (UITranslationLabel)"fight_hint_attack",
            FightHint.Defend => "fight_hint_defend",
            FightHint.RageFull => "fight_hint_rage_full",
            _ => "fight_hint_rage_start",
        };
        // The tap that closes a rage hint does nothing else, while the one that closes an attack
        // or defend hint is also played as a move.
        popup.ShowContent(
            TranslationProvider.Text(label),
            ignoreClick: hint is FightHint.RageFull or FightHint.RageStart
        );
    }

    private void OnTargetHit(int slot, float buildUp)
    {
        Track.Targets[slot].ShowHit();
        // Hits on the attack or in a rage raise the enemy's damage, and a rage pulses harder, 0.5
        // against 0.2. Defending hits shrink the crew's label instead. Squaring buildUp holds
        // early hits back: 0.5 gives 0.25, while 1 stays 1.
        if (Rules.MovesRight || Rules.IsRaging)
            peopleDamageText.Pulse(Rules.IsRaging ? 0.5f : 0.2f, RisingDamage, buildUp * buildUp);
        else
            enemyDamageText.Pulse(-0.2f, FallingDamage, buildUp * buildUp);

        // A hit during a rage must not touch the bar, which may be draining: an unsnapped update
        // would light a gain on it. The tutorial fight's bar has to stay full.
        if (!Rules.IsRaging && !Rules.Fight.TutorialFirst)
            ShowRage(forceSnap: false);
    }

    // Only the side whose end the tick has reached lets its blow fly: a rage that runs to the crew's end deals its
    // damage there without a flight.
    private void OnTurning()
    {
        if (Rules.MovesRight && Rules.DamageToEnemy > 0)
            peopleDamageText.Launch(1);
        if (!Rules.MovesRight && Rules.DamageToPlayers > 0)
            enemyDamageText.Launch(-1);
        peopleDamageText.Rest();
        enemyDamageText.Rest();
    }

    private void OnPassStarted()
    {
        // HasStarted is still false for the pass laid out before the first tap, so that one spawns
        // its targets and then skips the sounds and damage below.
        Track.ShowPass(Rules, first: !Rules.HasStarted);
        rageCooldownText.Object.SetActive(Rules.IsCoolingDown);
        ShowSides();
        if (!Rules.HasStarted)
            return;

        RefreshDamageText();
        Feel(HapticEventType.FightChangeDirection);
        if (Rules.IsRaging)
        {
            Audio.Play("Frenzy");
            // Once the rage is spent, a snap on a full bar does not jump but starts the drain, at
            // the speed of this rage.
            ShowRage(forceSnap: true, Rules.RageSpeed);
        }
    }

    private void OnEnded(bool win)
    {
        rageCooldownText.Object.SetActive(false);
        Track.ClearMarks();
        ShowSides();
        RefreshDamageText();
        Feel(win ? HapticEventType.FightWin : HapticEventType.FightLose);
        // Raised last, so that listeners find the marks, labels and button already in their final
        // state.
        EndFight.Invoke(win);
    }

    private void ShowSides()
    {
        playerAttackText.Text = ViewUtils.Format(Rules.CombinedPower);
        enemyAttackText.Text = ViewUtils.Format(Rules.EnemyPower);

        // Rage is tested first because it outranks direction: a raging pass to the right would
        // also match the second arm.
        var (text, icon, tone) = Rules switch
        {
            { IsRaging: true } => (TranslationProvider.Text("fight_rage_button"), buttonFrenzyIcon, Tone.Gold),
            { MovesRight: true } => (Rules.Fight.AttackText.GetText(fightDefinition), buttonAttackIcon, Tone.Red),
            _ => (Rules.Fight.DefendText.GetText(fightDefinition), buttonDefendIcon, Tone.Blue),
        };
        (ActionButton.Caption.Text, buttonIcon.Sprite) = (text, icon);
        // Grey overrides the colour of the turn but leaves its text and icon, so the player still
        // sees which turn it is.
        ActionButton.SetTone(Rules.IsCoolingDown || Rules.IsEnd ? Tone.Grey : tone);
    }

    /// <summary>
    /// The label reads the meter, not the bar: spent rage reads 0 at once while it drains from the bar, and the
    /// first fight's bar stands full for no rage at all.
    /// </summary>
    private void ShowRage(bool forceSnap, float speed = 1)
    {
        rageEnergy.SetEnergy(Rules.Rage, forceSnap, speed);
        // The cast cuts the fraction off, so a ratio of 0.996 reads 99 and the label does not
        // claim a full meter early.
        RageIndicator.Text = TranslationProvider.Text("fight_rage", (int)(Rules.Rage.Ratio * 100));
    }

    private void RefreshDamageText()
    {
        // The two conditions below use attacks and its opposite, so at most one label carries a
        // number, and neither does before the start or after the end.
        var (isOn, attacks) = (Rules.HasStarted && !Rules.IsEnd, Rules.MovesRight || Rules.IsRaging);
        // Each side's blow reads what the turn takes off: the enemy loses the whole points, the crew shares them rounded.
        peopleDamageText.Show(isOn && attacks && Rules.DamageToEnemy >= 0 ? Rules.BlowToEnemy : null);
        enemyDamageText.Show(isOn && !attacks && Rules.DamageToPlayers >= 0 ? Rules.BlowToCrew : null);
    }
}
