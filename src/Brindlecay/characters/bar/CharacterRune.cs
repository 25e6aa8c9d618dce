/*
 * Draws one slot of the bar and redraws it as events arrive. SetData puts a survivor, or nobody,
 * in the slot and hands over to HandleCharacterState, which rebuilds the card from Data. While the
 * rune is active, handlers subscribed in OnActivated compare the event with Data and mostly end in
 * that same redraw. Skill bars are separate: ShowSkillBars measures the survivor against
 * m_ActiveRunes, and HideSkillBars lowers them after a wait. Stat changes go through a queue that
 * one routine plays back a second apart.
 */
namespace Brindlecay;

/// <summary>One slot of the character bar: a survivor's card, an empty place, or the offer of one more slot.</summary>
public sealed partial class CharacterRune : Component, IData<Character>
{
    /// <summary>
    /// Seconds that must pass between two jumps of a trembling rune. At 60 frames a second the
    /// timer reads 0.017, 0.033, 0.05 after three frames, so the jump comes on the fourth.
    /// </summary>
    private const float tremblePeriod = 0.04f;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_AllCharacters = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly CharacterInteractionSet m_ActiveInteractions = null!;

    /// <summary>The runes that show a survivor, whose skills the bars stand against.</summary>
    [Wired]
    private readonly CharacterRuneSet m_ActiveRunes = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired("energy")]
    private readonly AmountType m_EnergyAmountType = null!;

    [Wired("health")]
    private readonly AmountType m_HealthAmountType = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Changes of this survivor's stats still waiting for their floating number. OnStatChanged
    /// fills it and AnimateStats drains it.
    /// </summary>
    private readonly Queue<CharacterStatChange> statChanges = new();
    /// <summary>
    /// The routine that drains statChanges. OnStatChanged starts another one just when this has
    /// stopped, so two never share the queue.
    /// </summary>
    private Routine? statsAnimator;
    private float timer;

    /// <summary>The survivor who holds the slot.</summary>
    public Character? Data { get; private set; }

    /// <summary>Whether this is the rune that sells a slot.</summary>
    public bool CanBuy { get; private set; }

    /// <summary>The survivor's picture, which belongs to the bar.</summary>
    public CharacterImage? characterImage { get; set; }

    public bool ShouldTremble { get; set; }

    /// <summary>The place that the rune trembles about.</summary>
    public Vector2 startPosition { get; set; }

    public RectObject Rect => this.AsRect();

    /// <summary>
    /// Data is stored first because all the drawing below, and the event handlers later, read it. A
    /// null survivor with canBuy false makes an empty place.
    /// </summary>
    public void SetData(Character? data, bool canBuy)
    {
        (Data, CanBuy) = (data, canBuy);
        Object.Name =
            data is not null ? $"{data.Id}_rune"
            : canBuy ? "BuyRune"
            : "EmptyRune";
        if (canBuy)
            BuyText.Text = $"<sprite name=gem> {m_CharacterSystem.NextSlotPrice}";
        // Init comes before HandleCharacterState, whose SetEnergyBar merely updates the indicator
        // and progress.
        if (data is not null)
            EnergyBar.Init(data.GetEnergy());
        // Changes still queued belong to the previous holder and must not float up over the new
        // one.
        statChanges.Clear();
        characterShadow.SetData(data);
        HandleCharacterState();
    }

    /// <summary>Draws the whole rune afresh from its survivor and what they are doing.</summary>
    public void HandleCharacterState()
    {
        // These three switches run before the early return, so an empty place and a slot for sale
        // are drawn too. With no survivor and nothing to buy, emptySlot alone is on.
        buyButton.Object.Parent!.SetActive(CanBuy);
        emptySlot.SetActive(Data is null && !CanBuy);
        card.SetActive(Data is not null);
        if (Data is not { } character)
            return;

        // Needs both the shards and room below the level cap. With a cost of 20 and a cap of 5, a
        // survivor at level 4 with 20 shards qualifies, and one at level 5 doesn't, however many
        // shards they hold.
        var canUpgrade =
            character.Shard.Value >= character.Level.ShardCost
            && character.CurrentLevel < m_CharacterSystem.MaxLevelCap.GetCap(int.MaxValue);
        m_CharacterRuneLevelUp.CheckShards(canUpgrade);
        backdrop.Color = Theme.BackdropOf(character.Order);
        levelText.Text = character.DisplayAmount;
        rarityImage.Sprite = character.Level.Rarity?.IconMini;
        skillImage.Sprite = character.Item?.SkillType.IconMini;
        toolBadge.SetActive(character.Item is not null);
        SetEnergyBar(character);

        // Three cases follow: null means no current work, active work gives the overlay and return
        // button, and work that isn't active gives just the busy silhouette.
        var work = m_AssignmentSet.Find(character)?.Current;
        var isAtWork = work is { IsActive: true };
        busyOverlay.SetActive(isAtWork);
        returnButton.Object.SetActive(isAtWork && !m_TutorialSystem.ShowTutorial);
        bottomShadow.SetActive(work is null);

        // canUpgrade goes along in all three branches because the level-up colours take precedence
        // over the colours of the work state.
        if (isAtWork)
            characterShadow.ShowReturn(isFlat: false, canUpgrade);
        else if (work is not null)
            characterShadow.ShowBusy(isFlat: true, canUpgrade);
        else
            characterShadow.ShowShadow(isFlat: true, canUpgrade);
    }

    /// <summary>The lowest and highest value of a skill among the survivors on the bar, read as they are now.</summary>
    public static (int Lowest, int Highest) SkillExtremesOf(IReadOnlyList<CharacterRune> runes, AmountType skill)
    {
        // The start values are reversed, so the first survivor replaces both. Skills of 3 and 7
        // with an empty rune between them give (3, 3), then (3, 7).
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        foreach (var rune in runes)
        {
            if (rune.Data is not { } character)
                continue;
            var value = character.GetSkill(skill).Value;
            (lowest, highest) = (Math.Min(lowest, value), Math.Max(highest, value));
        }
        // With no survivor in the list the start values are still crossed, lowest above highest,
        // and become (0, 0) rather than leaking out as huge numbers.
        return lowest > highest ? (0, 0) : (lowest, highest);
    }

    /// <summary>Tells the bar of one skill the lowest and highest value among the runes.</summary>
    public void SetSkillExtremes(AmountType skill, int lowest, int highest)
    {
        // Bars of other skills keep their values. What is stored here lasts until ShowSkillBars
        // measures again.
        foreach (var bar in skillBars)
        {
            if (bar.SkillType == skill)
                (bar.MinSkillValue, bar.MaxSkillValue) = (lowest, highest);
        }
    }

    /// <summary>
    /// The extremes are read afresh here, whoever asks: the ones stored at placing can predate a load, and those
    /// stored at a level-up predate its new skills.
    /// </summary>
    public void ShowSkillBars(bool justRefresh)
    {
        if (Data is null)
            return;

        // The extremes must be set before Show, both for the isMax comparison and because the bar
        // works out its height from them a moment later. Ties share the highlight: among skills of
        // 5, 8 and 8, both survivors with 8 get it. Health is flagged because its bar has a fixed
        // height.
        foreach (var bar in skillBars)
        {
            (bar.MinSkillValue, bar.MaxSkillValue) = SkillExtremesOf(m_ActiveRunes.List, bar.SkillType);
            var skill = Data.GetSkill(bar.SkillType).Value;
            bar.Show(skill, justRefresh, skill == bar.MaxSkillValue, bar.SkillType == m_HealthAmountType);
        }
    }

    /// <summary>
    /// The wait is in seconds. Zero replaces a hide that is already pending, whereas a longer wait
    /// leaves that one alone.
    /// </summary>
    public void HideSkillBars(float wait)
    {
        foreach (var bar in skillBars)
            bar.Hide(wait);
    }

    /// <summary>The picture has flown home.</summary>
    public void OnReturnEnd()
    {
        // Undoes OnBeginDrag: the skin replaces the portrait art and the frame goes off. A rune
        // without a picture still gets the punch.
        Punch(new Vector2(0.05f, 0.1f));
        characterImage?.sprite = Data?.CurrentCharacterSkin;
        characterImage?.m_FrameEffect.Visibility = false;
    }

    /// <summary>
    /// SetData is passed as a callback, so the offer turns into an empty place when
    /// PurchaseExtraSlot calls it, not at the click itself.
    /// </summary>
    public void BuySlot() => m_CharacterSystem.PurchaseExtraSlot(() => SetData(null, canBuy: false));

    /// <summary>
    /// Does nothing for an empty rune, during the tutorial, or when the survivor has no assignment.
    /// </summary>
    public void Recall()
    {
        if (Data is null || m_TutorialSystem.ShowTutorial || m_AssignmentSet.Find(Data) is not { } assignment)
            return;

        // The detaching is started but not awaited, so the button is hidden here at once instead
        // of at the next redraw.
        m_AssignmentSystem.DetachAsync(Data, assignment);
        returnButton.Object.SetActive(false);
    }

    /// <summary>
    /// Handlers are added through subscriptions so that OnInactivated can drop them together. A new
    /// event belongs in the same list, or it would go on reaching an inactive rune.
    /// </summary>
    protected override void OnActivated()
    {
        subscriptions.Add(m_AllCharacters.OnStatChanged, OnStatChanged);
        subscriptions.Add(m_AllCharacters.OnEquip, RefreshFor);
        subscriptions.Add(m_AllCharacters.OnChange, OnChange);
        subscriptions.Add(m_AssignmentSet.OnCharacterAdded, (_, character) => RefreshFor(character));
        subscriptions.Add(m_AssignmentSet.OnCharacterRemoved, (_, character) => RefreshFor(character));
        subscriptions.Add(m_AssignmentSet.OnChanged, OnAssignmentChange);
        subscriptions.Add(m_CharacterSystem.OnCharacterSkinSelect, OnSkinChange);
        subscriptions.Add(m_ActiveInteractions.OnBeginDrag, OnBeginDrag);
        subscriptions.Add(m_TalentSet.OnChanged, RefreshFromTalent);
        subscriptions.Add(m_ResourceSet.OnChange, CheckShards);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    protected override void OnFrame()
    {
        if (!ShouldTremble)
            return;

        if (timer > tremblePeriod)
        {
            timer = 0;
            // The offset is added to startPosition, not to the present position, so the jumps
            // don't add up and carry the rune away.
            Rect.AnchoredPosition = startPosition + 2 * new Vector2(Rng.Value, Rng.Value);
        }
        else
        {
            timer += Time.Delta;
        }
    }

    private void SetEnergyBar(Character character)
    {
        var energy = character.GetEnergy();
        // Strictly above the cap: energy of 10 with a cap of 10 stays white, 11 takes the surplus
        // colour.
        var overflows = energy.Value > character.GetSkill(m_EnergyAmountType).Cap;
        EnergyBar.DisplayText?.Color = overflows ? Theme.Surplus : Color.White;
        EnergyBar.SetIndicator(energy);
        EnergyBar.SetProgress(energy);
    }

    private void RefreshFor(Character character)
    {
        if (character == Data)
            HandleCharacterState();
    }

    private void OnChange(Character character)
    {
        if (character == Data)
            characterShadow.SetData(character);
        // A change to a survivor with a SkillModifierTalent redraws this rune whoever holds it,
        // while the silhouette above follows the rune's own survivor alone.
        if (character == Data || character.Talent is SkillModifierTalent)
            HandleCharacterState();
    }

    private void OnAssignmentChange(Assignment assignment)
    {
        if (Data is not null && assignment.Characters.Contains(Data))
            HandleCharacterState();
    }

    private void CheckShards(Resource resource, Amount change)
    {
        // Just a gain of this survivor's own shards counts. On an empty rune Data?.Shard is null
        // and matches no resource.
        if (resource == Data?.Shard && change.Value > 0)
            HandleCharacterState();
    }

    private void OnSkinChange(Character character, int index)
    {
        if (character != Data)
            return;

        // HandleCharacterState sets the silhouette's colours but not its shape, so a new skin has
        // to be handed to the picture and the shadow here.
        characterImage?.sprite = character.CurrentCharacterSkin;
        characterShadow.SetData(character);
    }

    /// <summary>A new level of health is shown for as long as a drag shows it, not until the next drag.</summary>
    private void RefreshFromTalent(Talent talent)
    {
        if (talent is not WatchTowerHealth)
            return;

        // Show cancels a pending hide, so the hide must be asked for second. The other way round
        // the bars would stay up.
        ShowSkillBars(justRefresh: false);
        HideSkillBars(GlobalSettings.Instance.Settings.SecondsForBars);
    }

    private void OnStatChanged(CharacterStatChange statChange)
    {
        if (statChange.character != Data)
            return;

        HandleCharacterState();
        // Queued before the check, so a newly started routine finds something to play, and one
        // still in its last wait picks this up on its next pass.
        statChanges.Enqueue(statChange);
        if (statsAnimator is not { IsRunning: true })
            statsAnimator = StartRoutine(AnimateStats());
    }

    /// <summary>
    /// Plays one number a second, so three changes arriving together appear at 0, 1 and 2 seconds.
    /// The routine ends when the queue is empty.
    /// </summary>
    private IEnumerable<Wait> AnimateStats()
    {
        while (statChanges.TryDequeue(out var change))
        {
            var number = Pooler.Spawn<FloatingNumber>(Object.Parent?.Parent);
            number.Object.LocalScale = Vector2.One;
            number.SetFontSize(Theme.Banner.Size);
            // The format always writes a sign: 3 becomes +3, -2 stays -2, and 0 becomes +0.
            var text = $"{change.amount.Value:+0;-0}<sprite name={m_EnergyAmountType.Icon}>";
            number.Animate(text, Color.White, floatingNumberTarget.Position, 1.5f);
            yield return Wait.Seconds(1);
        }
    }

    private void OnBeginDrag(CharacterInteraction interaction)
    {
        if (interaction.rune != this)
            return;

        Punch(new Vector2(0.1f));
        characterImage?.sprite = Data?.CurrentPortraitArt;
        characterImage?.m_FrameEffect.Visibility = true;
        // Later siblings are drawn over earlier ones, so the dragged picture passes above the
        // others.
        characterImage?.Object.SetAsLastSibling();
    }

    /// <summary>
    /// Stops a running punch and resets the scale first. Otherwise a punch begun in the middle of
    /// another would take the distorted scale as its resting size.
    /// </summary>
    private void Punch(Vector2 punch)
    {
        Tweens.Kill(Object);
        Object.LocalScale = Vector2.One;
        Object.PunchScale(punch, 0.2f, vibrato: 0);
    }
}
