/*
 * Shows one daily quest as a row and lets the player collect its reward. Init stores the quest,
 * and RefreshView redraws the whole row from it, so nothing on screen is kept as separate state.
 * While active, the row redraws on language changes and on events of the quest set. Collect passes
 * the request to the quest system and leaves the redrawing to those events.
 */
namespace Brindlecay.Popup;

/// <summary>One daily quest: its chest, its goal, how far it has got and the button that collects it.</summary>
public sealed class DailyQuestGridElement : Component, ITranslationView
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    [Wired]
    private readonly DailyQuestSet m_DailyQuestSet = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Null until Init; until then a refresh or a tap on the button does no work on a quest.
    /// </summary>
    private DailyQuestInstance? m_Data;

    public required Image ChestImage { get; init; }
    public required Image BadgeImage { get; init; }
    public required Label TitleText { get; init; }
    public required BarView BarView { get; init; }
    public required Button ClaimButton { get; init; }
    public required CanvasGroup ButtonFade { get; init; }
    public required DailyQuestTimerView TimerView { get; init; }

    public void Init(DailyQuestInstance quest)
    {
        m_Data = quest;
        RefreshView();
    }

    public void RefreshView()
    {
        if (m_Data is not { } quest)
            return;

        var definition = quest.Definition;
        var isCollected = quest.RewardCollected;
        ChestImage.Sprite = m_DailyQuestSystem
            .ChestRewards.GetChestDefinition(definition.Material, quest.RewardTier)
            .Type?.BigIcon;
        // Written on every refresh, with 0 as well as 1, so a row that is given a fresh quest gets
        // its colour back.
        ShaderUtil.Grayscalify(ChestImage.OwnMaterial(), isCollected ? 1 : 0);
        BadgeImage.Object.SetActive(isCollected);
        Object.Backed(
            isCollected ? "ui/well"
            : quest.Type == DailyQuestType.ClearDaily ? "ui/card_gold"
            : "ui/card"
        );
        // The title's {0} takes the goal and {1} the resource's icon, which is null for a quest
        // without a resource.
        TitleText.Text = TextFill.Fill(
            definition.Title.GetText(definition),
            ViewUtils.Format(quest.Cap),
            definition.Resource?.TextIcon
        );
        // Progress is held at the goal, so 12 of 10 is shown as 10 of 10.
        BarView.Init(new Amount(Math.Min(quest.Value, quest.Cap), quest.Cap));
        ClaimButton.Caption.Text = TranslationProvider.Text(isCollected ? "daily_collected" : "chest_claim");
        ClaimButton.Interactable = quest.CanCollect;
        // Fading follows whether the quest is done, while the line above decides whether the
        // button takes a tap.
        ButtonFade.Alpha = quest.IsDone ? 1 : 0.5f;
        TimerView.Object.SetActive(quest.Type == DailyQuestType.ClearDaily);
    }

    public void OnLocalizationChange() => RefreshView();

    public void Collect()
    {
        // Unless the hourglass is enforced, the tap only brings up a message to go online and the
        // quest stays uncollected.
        if (!m_HourglassSystem.IsEnforced)
            Toaster.Spawn(new UITranslationLabel("daily_quests_go_online"), 2);
        else if (m_Data is not null)
            m_DailyQuestSystem.CollectQuestReward(m_Data, ClaimButton.Object);
    }

    protected override void OnActivated()
    {
        TranslationProvider.Register(this);
        // The quest passed with the event is ignored, so every active row redraws whichever quest
        // changed.
        subscriptions.Add(m_DailyQuestSet.OnCollectedQuest, _ => RefreshView());
        subscriptions.Add(m_DailyQuestSet.OnCompletedQuest, _ => RefreshView());
        subscriptions.Add(m_DailyQuestSet.OnChanged, _ => RefreshView());
    }

    protected override void OnInactivated()
    {
        TranslationProvider.Unregister(this);
        // Undoes OnActivated, so that a row shown again is not subscribed twice.
        subscriptions.Clear();
    }

    [Template(nameof(DailyQuestGridElement))]
    private static DailyQuestGridElement Build()
    {
        var timer = DailyQuestTimerView.Build();
        var row = Kit.Row(
                Kit.Icon(size: 52)
                    .With(Kit.Icon("ui/tick", 26).On(Anchor.BottomRight, -8, 10).As(out var badge))
                    .As(out var chest),
                Kit.Column(
                        Kit.Label(Theme.Strong).Align(Anchor.Left).As(out var title),
                        Kit.Bar().As(out var bar),
                        timer
                    )
                    .Gap(4)
                    .Flex(),
                Kit.Button().Named("Collect").Small().Width(78).Group(out var fade).As(out var claim)
            )
            .Pad(new Insets(8, 6, 8, 9))
            .Add(
                new DailyQuestGridElement
                {
                    ChestImage = chest,
                    BadgeImage = badge,
                    TitleText = title,
                    BarView = bar,
                    ClaimButton = claim,
                    ButtonFade = fade,
                    TimerView = timer,
                }
            );
        // The handler is a method of the row, so it can only be attached once the row exists.
        claim.OnClick(row.Collect);
        return row;
    }
}
