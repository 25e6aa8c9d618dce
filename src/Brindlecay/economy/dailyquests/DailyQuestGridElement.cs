namespace Brindlecay.Popup;

/// <summary>One daily quest: its chest, its goal, how far it has got and the button that collects it.</summary>
public sealed class DailyQuestGridElement : Component
{
    [Wired]
    private readonly DailyQuestSystem m_DailyQuestSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    private DailyQuestInstance m_Data = null!;

    public required Image ChestImage { get; init; }
    public required Image BadgeImage { get; init; }
    public required Label TitleText { get; init; }
    public required BarView BarView { get; init; }
    public required Button ClaimButton { get; init; }

    public void Init(DailyQuestInstance quest)
    {
        m_Data = quest;
        var definition = quest.Definition;
        var isCollected = quest.RewardCollected;
        ChestImage.Sprite = m_DailyQuestSystem
            .ChestRewards.GetChestDefinition(definition.Material, quest.RewardTier)
            .Type?.BigIcon;
        ShaderUtil.Grayscalify(ChestImage.OwnMaterial(), isCollected ? 1 : 0);
        BadgeImage.Object.SetActive(isCollected);
        Object.Backed(
            isCollected ? "ui/well"
            : quest.Type == DailyQuestType.ClearDaily ? "ui/card_gold"
            : "ui/card"
        );
        TitleText.Text = string.Format(
            definition.Title.GetText(definition),
            ViewUtils.Format(quest.Cap),
            definition.Resource?.TextIcon
        );
        BarView.Init(new Amount(Math.Min(quest.Value, quest.Cap), quest.Cap));
        ClaimButton.Caption.Text = TranslationProvider.Text(isCollected ? "daily_collected" : "chest_claim");
        ClaimButton.Interactable = quest.CanCollect;
    }

    public void Collect()
    {
        if (m_HourglassSystem.IsEnforced)
            m_DailyQuestSystem.CollectQuestReward(m_Data, ClaimButton.Object);
        else
            Toaster.Spawn(new UITranslationLabel("daily_quests_go_online"), 2);
    }

    internal static DailyQuestGridElement Build(SceneObject parent)
    {
        var row = Kit.Row(
                Kit.Icon(size: 52)
                    .With(Kit.Icon("ui/tick", 26).On(Anchor.BottomRight, -8, 10).As(out var badge))
                    .As(out var chest),
                Kit.Column(Kit.Label(Theme.Strong).Align(Anchor.Left).As(out var title), Kit.Bar().As(out var bar))
                    .Gap(4)
                    .Flex(),
                Kit.Button().Named("Collect").Small().Width(78).As(out var claim)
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
                }
            );
        claim.OnClick(row.Collect);
        parent.With(row);
        return row;
    }
}
