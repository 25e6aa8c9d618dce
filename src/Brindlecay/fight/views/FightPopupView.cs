/*
 * Hosts one fight from setup to outcome. SetCustomData must come before Init, which spawns both
 * sides, hands them to the minigame and plays the intro. Presses anywhere on the screen become
 * taps, and the fight ends through EndGame or Escape, which meet in Conclude; its Outro routine
 * waits for the verdict, closes the popup and reports to the story. The flag canTap ties this
 * together: it is true only between setup and Halt, so a fight is concluded once.
 */
namespace Brindlecay.Popup;

/// <summary>
/// The screen on which a fight is played. Its data is the <see cref="FightWork"/> of a story, which it tells the
/// outcome; with any other, the survivors of the bar fight for practice.
/// </summary>
public sealed partial class FightPopupView : BasePopupView, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Two thumbs may alternate, but a press that brings a third finger down is ignored.
    /// </summary>
    private const int MostFingers = 2;

    [Wired]
    private readonly FightInteraction m_FightInteraction = null!;

    [Wired("active_characters")]
    private readonly CharacterSet m_CharacterSetActive = null!;

    [Wired("crab_fight")]
    private readonly FightDefinition DebugFight = null!;

    /// <summary>
    /// The ids of the pointers now held down, filled even while taps are not accepted so that the
    /// count is right when they are.
    /// </summary>
    private readonly HashSet<int> fingers = [];
    private readonly List<FightBaseView> m_FightViews = [];
    private FightWork? m_FightWork;
    /// <summary>
    /// Also vouches that the minigame has Rules, which is why Halt asks it before stopping them.
    /// </summary>
    private bool canTap;

    public required Image BackgroundImage { get; init; }
    public required Label TitleText { get; init; }
    public required Label SubtitleText { get; init; }
    public required FightCharacterContainer m_CharacterContainer { get; init; }
    public required RectObject m_EnemyContainer { get; init; }
    public required FightMinigameView m_MinigameView { get; init; }
    public required Label m_OutroText { get; init; }
    public required ClipPlayer MainAnimator { get; init; }

    /// <summary>The enemy, then the survivors.</summary>
    public IReadOnlyList<FightBaseView> FightViews => m_FightViews;

    /// <summary>
    /// Data of another type becomes null, which the rest of the class takes as a practice fight.
    /// </summary>
    public override void SetCustomData(object data) => m_FightWork = data as FightWork;

    public override BasePopupView Init()
    {
        // A popup that is already closing gets no fight, but the loaded callback and the base Init
        // still run.
        if (!isClosing)
            InitView();
        LoadedCallback();
        return base.Init();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        fingers.Add(pointer.PointerId);
        if (!canTap || fingers.Count > MostFingers)
            return;
        m_MinigameView.ActionButton.Object.LocalScale = new Vector2(0.93f);
        m_MinigameView.Tap();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        fingers.Remove(pointer.PointerId);
        // The release of any finger restores the button, even while another is still down.
        m_MinigameView.ActionButton.Object.LocalScale = Vector2.One;
    }

    public void Escape()
    {
        // Refuses an escape before the fight is set up or after its outcome is settled, so a
        // second press cannot conclude it again.
        if (!canTap)
            return;
        Audio.Play("Fight Run Away");
        ControllerHaptic.Instance?.TryToPlay(HapticEventType.FightLose);
        Conclude(FightOutcome.Escaped, "fight_chicken", "Chicken");
    }

    protected override void OnHideStart()
    {
        Halt();
        // Also ends a waiting Outro, so a popup that is hidden early does not later close and
        // report a fight.
        StopAllRoutines();
        if (!Audio.IsPlaying("Music"))
            Audio.PlayMusic("Music");
        base.OnHideStart();
    }

    protected override void OnHideEnd()
    {
        // The characters are handed back only now, so they stay visible while the popup is hiding.
        Pooler.DestroyPoolable(m_FightViews);
        base.OnHideEnd();
    }

    private void InitView()
    {
        var definition = m_FightWork?.Data.LogbookFight.FightDefinition ?? DebugFight;
        var location = m_FightWork?.Assignment.Location;
        BackgroundImage.OverrideSprite = Assets.Find<Sprite>($"fight/{definition.Fight.background}");
        TitleText.Text = location?.Title.GetText(location) ?? TranslationProvider.Text("fight");
        SubtitleText.Text = definition.Fight.Description.GetText(definition);

        IReadOnlyList<Character> characters = m_FightWork is null
            ? m_CharacterSetActive.List
            : m_FightWork.Assignment.Characters;
        // OfType drops the nulls of characters without a talent.
        var talents = characters.Select(static character => character.Talent).OfType<Talent>().ToList();
        var crew = m_CharacterContainer.InitView(characters);
        var enemy = Pooler.Spawn<FightEnemyView>(m_EnemyContainer);
        enemy.Init(definition, talents);
        // The enemy goes first, as FightViews promises.
        m_FightViews.AddRange([enemy, .. crew]);

        m_MinigameView.InitializeFight(
            definition,
            crew.ConvertAll(static view => view.Fighter),
            enemy.Fighter,
            talents
        );
        m_MinigameView.EndFight.AddListener(EndGame);
        // Only after InitializeFight, because from here on a press reaches Rules.
        canTap = true;
        Audio.PlayMusic("Jingle Battle");
        MainAnimator.Restart("Intro");
    }

    private void TriggerCharacterIntro() => m_FightViews.ForEach(static view => view.TriggerIntro());

    private void EndGame(bool win)
    {
        // Drops a result that arrives after an escape or once the popup has begun to hide.
        if (!canTap)
            return;
        if (win)
            Conclude(FightOutcome.Won, "fight_victory", "Win");
        else
            Conclude(FightOutcome.Lost, "fight_defeat", "Lose");
    }

    private void Conclude(int outcome, UITranslationLabel label, string clip)
    {
        // Input and rules stop before the verdict plays, so nothing can change the outcome under
        // it.
        Halt();
        m_OutroText.Text = TranslationProvider.Text(label);
        MainAnimator.Restart(clip);
        StartRoutine(Outro(outcome));
    }

    /// <summary>
    /// Can be called twice, as happens when a concluded fight is then hidden: the second call finds
    /// canTap false and leaves the rules alone.
    /// </summary>
    private void Halt()
    {
        if (canTap)
            m_MinigameView.Rules.StopGame();
        canTap = false;
    }

    private IEnumerable<Wait> Outro(int outcome)
    {
        if (outcome == FightOutcome.Escaped)
        {
            yield return Wait.RealSeconds(2);
        }
        else
        {
            // The outro's time is counted from when the verdict is up, so that it stands for all of it.
            yield return Wait.RealSeconds(VerdictDelay + 1);
            Audio.PlayMusic(outcome == FightOutcome.Won ? "Jingle Victory" : "Jingle Defeat");
            // The jingle starts one second into the verdict. The 4 seconds left bring the whole
            // wait to VerdictDelay + 5, the length of the verdict clip.
            yield return Wait.RealSeconds(VerdictSeconds - 1);
        }

        // No wait follows this line, so the StopAllRoutines that closing brings cannot cut the
        // report to the story off.
        m_Navigation.ClosePopup(m_Type);
        // A practice fight has no story waiting for an exit, so it ends with the closed popup.
        if (m_FightWork is { Data.LogbookFight: var fight } work)
        {
            var exit = outcome switch
            {
                FightOutcome.Won => fight.win,
                FightOutcome.Escaped => fight.escape,
                _ => fight.fail,
            };
            m_FightInteraction.End(work, exit, outcome);
        }
    }
}
