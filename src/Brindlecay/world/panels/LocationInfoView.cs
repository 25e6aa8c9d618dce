namespace Brindlecay.View;

/// <summary>A place's panel: its card's progress, needs and slots, what the held survivor would add, and any timer.</summary>
public sealed partial class LocationInfoView : UIComponent, IAddressablePoolable, ITranslationView
{
    [Wired]
    private readonly AssignmentSystem m_TaskSystem = null!;

    [Wired]
    private readonly AssignmentSet m_ActiveAssignments = null!;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractionSet = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private DeckWork? m_DeckWork;
    private Card? m_Card;
    private double shownSeconds;

    /// <summary>The progress the bar was last sent to, and whether it still shows a round that has brought its goods in.</summary>
    private Amount barTarget;
    private bool showsFinishedRound;

    public required PanelPlacement Placement { get; init; }
    public required Label m_TitleText { get; init; }
    public required Label TaskText { get; init; }
    public required SceneObject m_LeftSide { get; init; }
    public required BarView m_BarView { get; init; }
    public required Label indicatorAmountText { get; init; }

    /// <summary>Holds the gain's room beside the bar while it is shown.</summary>
    public required SceneObject IndicatorBox { get; init; }

    /// <summary>Slides the held survivor's gain out of the bar each time it appears.</summary>
    public required FXTweenRectPosition IndicatorTextTween { get; init; }
    public required Vector2 indicatorTextStartPosition { get; init; }
    public required LocationRequirementView m_RequirementView { get; init; }
    public required LocationInfoSlotsView m_SlotsView { get; init; }

    /// <summary>Stands in for the bar and the needs while a story waits for someone to come back.</summary>
    public required Image m_IconImage { get; init; }
    public required SceneObject lockContainer { get; init; }
    public required Label lockText { get; init; }
    public required Label rushText { get; init; }

    public Assignment? Data { get; private set; }
    public Action? OnFocus { get; set; }

    public void SetData(Assignment assignment, CharacterRune? rune)
    {
        Data = assignment;
        Placement.IsSurvivorHeld = rune is not null;
        m_DeckWork = assignment.Peek<DeckWork>();
        ShowTexts();
        if (assignment.Current is not { IsActive: true } current || m_DeckWork?.Data.Card is not { } card)
            return;

        m_SlotsView.SetData(m_DeckWork);
        if (card.AmountType is { } skill)
            m_BarView.ShowSkill(skill);
        var isDeck = current == m_DeckWork;
        m_LeftSide.SetActive(isDeck && card.AmountType is not null);
        m_IconImage.Object.SetActive(current is ReturnWork);
        if (!isDeck)
        {
            // The needs were met when the card was taken up: only the places count now.
            m_RequirementView.Clear();
            m_Card = null;
            return;
        }

        if (card != m_Card)
            InitBar(card);
        m_Card = card;
        m_RequirementView.SetData(m_DeckWork, rune?.Data);
        Preview(rune?.Data);
    }

    /// <summary>Ends the timer, for gems unless it is nearly over.</summary>
    public void Rush()
    {
        // Taking the focus may close this panel and hand it to another place.
        var work = m_DeckWork;
        OnFocus?.Invoke();
        if (work is not { IsActive: true, Data.Card: { UseTimer: true } card })
            return;

        // Priced from the time left at the press. The timer runs on while gems are being bought.
        RushPrice.Pay(
            m_ResourceSystem,
            (float)work.Interaction.Countdown(card).TotalSeconds,
            () => ApplyRush(work, card),
            () => work.Data.Card == card && work.Interaction.Countdown(card) > TimeSpan.Zero,
            nameof(LocationInfoView),
            itemId: work.Assignment.Location?.Name ?? "",
            itemType: "rush timer on card"
        );
    }

    /// <summary>Sets the bar to the card's progress at once.</summary>
    public void RefreshBar()
    {
        if (IsActiveAndEnabled && m_DeckWork?.Data.Card is { } card)
            m_BarView.SetProgress(DeckWork.ShownProgress(card), BarView.INSTANT);
    }

    public void CancelAssignments()
    {
        if (Data is not null)
            m_TaskSystem.DetachCharacters(Data);
    }

    /// <summary>Words the panel anew, needs and all, as if nobody were held.</summary>
    public void OnLocalizationChange()
    {
        if (Data is not null)
            SetData(Data, null);
    }

    public void OnSpawned() { }

    public void OnDespawned()
    {
        HideIndicatorText();
        m_RequirementView.Clear();
        m_SlotsView.Clear();
        m_BarView.Cancel();
        showsFinishedRound = false;
        (Data, m_DeckWork, m_Card, OnFocus) = (null, null, null, null);
    }

    protected override void OnActivated()
    {
        subscriptions.Add(m_ActiveAssignments.OnWorkChanged, work => Refresh(work.Assignment));
        subscriptions.Add(m_ActiveAssignments.OnWorkStarted, work => Refresh(work.Assignment));
        subscriptions.Add(m_ActiveAssignments.OnCharacterAdded, (assignment, _) => Refresh(assignment));
        subscriptions.Add(m_ActiveAssignments.OnCharacterRemoved, (assignment, _) => Refresh(assignment));
        subscriptions.Add(m_CharacterInteractionSet.OnBeginDrag, drag => FollowDrag(drag, drag.rune.Data));
        subscriptions.Add(m_CharacterInteractionSet.OnEndDrag, drag => FollowDrag(drag, null));
        TranslationProvider.Register(this);
        IndicatorTextTween.Initialize();
    }

    protected override void OnInactivated()
    {
        subscriptions.Clear();
        TranslationProvider.Unregister(this);
    }

    protected override void OnFrame() => SetCountdown();

    private void ApplyRush(DeckWork work, Card card)
    {
        work.Interaction.Rush(card);
        work.Interaction.Observe(card);

        // A panel that the press closed has put the countdown back over its place.
        m_ActiveAssignments.OnChanged.Invoke(work.Assignment);
    }

    private void Refresh(Assignment assignment)
    {
        if (assignment == Data)
            SetData(assignment, null);
    }

    private void FollowDrag(CharacterInteraction drag, Character? hovering)
    {
        Placement.IsSurvivorHeld = hovering is not null;
        m_RequirementView.SetData(m_DeckWork, drag.rune.Data);
        Preview(hovering);
    }

    private void Preview(Character? hovering)
    {
        if (Data is null || m_DeckWork?.Data.Card is not { } card)
            return;
        var preview = DeckWork.CalculateIndicatorAmount(Data, card, hovering);
        MoveBar(card, nextRoundBegins: hovering is not null || Data.Characters.Count > 0);
        m_BarView.SetIndicator(preview);
        // Any one pass finishes an endless card, so there is no sum to show.
        if (hovering is null || DeckWork.IsEndless(card))
            HideIndicatorText();
        else
            ShowIndicatorText($"+{preview.Value - card.Progress.Value}<sprite name={card.AmountType?.Icon}>");
    }

    private void InitBar(Card card)
    {
        showsFinishedRound = false;
        barTarget = DeckWork.ShownProgress(card);
        m_BarView.Init(barTarget, Data is null ? barTarget : DeckWork.CalculateIndicatorAmount(Data, card, null));
    }

    /// <summary>
    /// A card done over and over starts again as soon as a round is full, in the same pass, so the bar would be back
    /// at nothing before anyone saw the goods come in. It fills up and stays full until the next round begins here,
    /// with a survivor held over the place or set to work on it, and starts that round from where the card stands.
    /// </summary>
    private void MoveBar(Card card, bool nextRoundBegins)
    {
        var progress = DeckWork.ShownProgress(card);
        if (showsFinishedRound)
        {
            if (nextRoundBegins)
                InitBar(card);
            return;
        }
        if (barTarget.IsFull && progress.Value < barTarget.Value)
        {
            showsFinishedRound = true;
            m_BarView.SetProgress(barTarget);
            return;
        }
        barTarget = progress;
        m_BarView.SetProgress(progress);
    }

    /// <summary>A text that was hidden comes up from its start again; one already shown only changes its words.</summary>
    private void ShowIndicatorText(string text)
    {
        indicatorAmountText.Text = text;
        if (IndicatorBox.ActiveSelf)
            return;
        indicatorAmountText.Rect.AnchoredPosition = indicatorTextStartPosition;
        IndicatorBox.SetActive(true);
    }

    private void HideIndicatorText()
    {
        IndicatorBox.SetActive(false);
        indicatorAmountText.Rect.AnchoredPosition = indicatorTextStartPosition;
    }

    /// <summary>The place's name, the task and the price of a rush, in the current language.</summary>
    private void ShowTexts()
    {
        m_TitleText.Text = Data?.Location?.Title.GetText(Data.Location) is { } title ? Capitals.Of(title) : "";
        if (Data?.Current is ReturnWork)
            TaskText.Text = TranslationProvider.Text("panel_return");
        else if (Data?.Current is DeckWork { IsActive: true, Data.Card: { } card })
            TaskText.Text = card.ToString();
        shownSeconds = -1;
        SetCountdown();
    }

    private void SetCountdown()
    {
        var left = Data?.Current is DeckWork { IsActive: true, Data.Card: { UseTimer: true } card } work
            ? work.Interaction.Countdown(card)
            : TimeSpan.Zero;
        if (shownSeconds == (shownSeconds = Math.Ceiling(left.TotalSeconds)))
            return;
        lockContainer.SetActive(left > TimeSpan.Zero);
        lockText.Text = ViewUtils.FormatTime(left);
        rushText.Text = m_ResourceSystem.DurationToGemCost((float)left.TotalSeconds) is { } cost
            ? cost.DisplayValue + cost.Resource.TextIcon
            : TranslationProvider.Text("free");
    }
}
