namespace Brindlecay.UI;

/// <summary>
/// The player's level. It does not follow the experience resource but the icons that fly to it: a quick layer runs
/// ahead, a glowing one follows, and the level goes up when that one reaches the end.
/// </summary>
public sealed partial class ExperienceBar : LoadedGameView
{
    // Percent of the level a second.
    private const float barSpeed = 45;
    private const float glowBarSpeed = 30;

    private const float timeOutDuration = 0.3f;
    private const float SecondsBetweenFlights = 0.5f;

    // A game that is loaded fills the bar from empty.
    private const float fillTime = 0.5f;
    private const Ease ease = Ease.OutQuad;

    [Wired("experience")]
    private readonly Resource m_Xp = null!;

    [Wired]
    private readonly RewardSystem RewardSystem = null!;

    [Wired]
    private readonly RewardSettings RewardSettings = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("avatar_dialog")]
    private readonly PopupTypeTarget avatarPopup = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    private int m_CurrentLevel;
    private bool isAnimating;
    private bool barIsFilled = true;
    private float timeOut;

    // All counted from the start of the level shown.
    private float xpToNextLevel;
    private float xpTarget;
    private float currentXp;
    private float currentGlowXp;
    private float glowStartValue;
    private float excessXp;

    public required BarAnimator fillBarView { get; init; }
    public required BarAnimator indicatorBar { get; init; }
    public required BarAnimator glowingBar { get; init; }
    public required Image glowbar { get; init; }
    public required Label text { get; init; }
    public required FXExpGlow Glow { get; init; }

    public void Init()
    {
        var xp = m_Xp.Amount.Value;
        var level = RewardSettings.LevelFromXp(xp);
        ShowLevel(level, xp - RewardSettings.SumUpToLevel(level));
        (excessXp, barIsFilled) = (0, true);
        glowbar.Material = new Material();

        // The leading layers wait, empty, under the settled one while it fills.
        foreach (var layer in (ReadOnlySpan<BarAnimator>)[indicatorBar, glowingBar, fillBarView])
            layer.SetProgress(0);
        fillBarView.SetProgress(currentXp / xpToNextLevel, fillTime, 0, ease);
    }

    public void XpChanged()
    {
        if (!isAnimating)
            NextXpAnimation();
    }

    public void NextXpAnimation()
    {
        isAnimating = RewardSystem.AreRewardsQueued;
        if (!isAnimating)
            return;
        var (nextReward, nextSource) = RewardSystem.NextReward();
        FlyingItemsView.Required.Xp(nextReward, nextSource, m_Xp.Icon, OnXpRecieved);
        Tweens.DelayedCall(SecondsBetweenFlights, NextXpAnimation).WithTarget(this);
    }

    public void OnXpRecieved(float amount)
    {
        Glow.Animate();
        var room = Math.Max(0, xpToNextLevel - xpTarget);
        excessXp += Math.Max(0, amount - room);
        xpTarget = amount >= room ? xpToNextLevel : xpTarget + amount;

        // Loaded exactly on a threshold, the bar is full and at rest, so no layer would ever reach its end.
        if (barIsFilled && excessXp > 0 && currentGlowXp >= xpToNextLevel)
            LevelUp();
    }

    public void OpenAvatarDialog()
    {
        if (!m_TutorialSystem.ShowTutorial)
            m_Navigation.RequestPopup(avatarPopup);
    }

    protected override void AfterGameLoaded()
    {
        Init();
        RewardSystem.OnXpChanged.AddListener(XpChanged);
    }

    protected override void OnUnloaded() => RewardSystem.OnXpChanged.RemoveListener(XpChanged);

    protected override void OnFrame()
    {
        if (!gameSet.isLoaded)
            return;
        if (xpTarget > currentXp && currentXp < xpToNextLevel)
        {
            AdvanceIndicator();
            return;
        }
        if (barIsFilled)
            return;

        timeOut += Time.Delta;
        if (currentGlowXp >= currentXp)
            Settle();
        else if (timeOut > timeOutDuration)
            AdvanceGlow();
    }

    // Like the glowing layer, the leading one is drawn where it stood before this frame's step.
    private void AdvanceIndicator()
    {
        indicatorBar.SetProgress(currentXp / xpToNextLevel);
        currentXp = Numeric.MoveTowards(currentXp, xpTarget, barSpeed / 100 * xpToNextLevel * Time.Delta);
        (timeOut, barIsFilled, glowStartValue) = (0, false, currentGlowXp);
    }

    private void AdvanceGlow()
    {
        glowingBar.SetProgress(currentGlowXp / xpToNextLevel);
        glowbar.Material!.SetFloat(
            "_DiffusePower",
            (currentXp - currentGlowXp) / (currentXp - glowStartValue) * 0.8f + 1
        );
        currentGlowXp = Numeric.MoveTowards(currentGlowXp, currentXp, glowBarSpeed / 100 * xpToNextLevel * Time.Delta);
        if (currentGlowXp >= xpToNextLevel)
            LevelUp();
    }

    private void Settle()
    {
        barIsFilled = true;
        fillBarView.Cancel();
        fillBarView.SetProgress(currentGlowXp / xpToNextLevel);
        Glow.Animate();
    }

    private void LevelUp()
    {
        barIsFilled = true;
        ShowLevel(m_CurrentLevel + 1, 0);
        (var carried, excessXp) = (excessXp, 0);
        OnXpRecieved(carried);
    }

    private void ShowLevel(int level, int xpIntoLevel)
    {
        m_CurrentLevel = level;
        text.Text = ViewUtils.Format(level);
        xpToNextLevel = Math.Max(1, RewardSettings.ToLevelFrom(level, 1));
        xpTarget = currentXp = currentGlowXp = xpIntoLevel;
        fillBarView.Cancel();
        foreach (var layer in new[] { indicatorBar, glowingBar, fillBarView })
            layer.SetProgress(xpIntoLevel / xpToNextLevel);
    }
}
