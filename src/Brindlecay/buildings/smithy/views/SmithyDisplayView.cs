/*
 * Shows the tool selected in the smithy grid and forges it singly, in batches or for gems.
 * Selecting a tool sets the data and RefreshView fills in the name, level, costs and required
 * lesser tool. Each click here goes through Pay, which hands the costs and a success callback to
 * CostChecker; the callback adds the tools to stock and reports them to SmithySystem. Stock
 * changes refresh only the buttons.
 */
namespace Brindlecay.UI;

/// <summary>The selected tool, with the buttons that forge one, a batch, or one for gems.</summary>
public sealed class SmithyDisplayView : PopupDisplayView
{
    /// <summary>The smithy level from which it forges by the hundred.</summary>
    private const int BulkLevel = 3;

    /// <summary>
    /// Batch buttons are matched to these counts by position, and the last one is the button that
    /// only a bulk smithy shows.
    /// </summary>
    private static readonly int[] Batches = [1, 10, 100];

    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired("smithy")]
    private readonly Building SmithyBuilding = null!;

    private Button[] batchButtons = [];
    private Button gemButton = null!;

    public required Label SelectedItemLevel { get; init; }
    public required SmithyRequirementView m_RequirementView { get; init; }
    public required PopupCostView m_PopupCostView { get; init; }

    public override string StartSoundEffect => "CraftTool";

    /// <summary>Where a new tool and its reward fly from.</summary>
    public SceneObject ItemTarget => DisplayedItemImage.Object;

    private SmithyItem? Tool => m_Data as SmithyItem;
    /// <summary>
    /// A ResourceCostCount of 5 gives three columns and 4 gives two, as does having no tool
    /// selected.
    /// </summary>
    private int CostColumns => Tool?.ResourceCostCount > 4 ? 3 : 2;

    /// <summary>
    /// At level 3 the smithy must not be in the Building state; from level 4 on it forges in bulk
    /// even while building.
    /// </summary>
    private bool ForgesInBulk =>
        SmithyBuilding
            is { CurrentLevel: > BulkLevel }
                or { CurrentLevel: BulkLevel, BuildState: not BuildState.Building };

    public static SmithyDisplayView Build()
    {
        var badge = Kit.Badge(out var level).At(Anchor.TopLeft);
        var view = new SmithyDisplayView
        {
            SelectedItemLevel = level,
            m_PopupCostView = PopupCostView.Frame(new PopupCostView()),
            m_RequirementView = SingleRequirementView.Frame(new SmithyRequirementView()).Size(52, 56),
        };
        Frame(view, 100, Kit.Row(view.m_PopupCostView, Kit.Icon("ui/plus", 14), view.m_RequirementView).Gap(6));
        view.DisplayedItemImage.Object.GetInParent<Showcase>()!.With(badge);

        view.MainButton.MinSize(72).Flex().Caption.Having(new TranslationText("smithy_forge"));
        view.batchButtons = [.. Batches.Select(count => Batch(Tone.Blue, $"Craft{count}", () => view.Craft(count)))];
        view.gemButton = Batch(Tone.Gem, "CraftForGems", view.CraftForGems);
        view.Actions.Gap(5).With([.. view.batchButtons, view.gemButton]);
        return view;

        static Button Batch(Tone tone, string name, Action click) =>
            Kit.Button(null, tone).Named(name).Small().Height(Theme.ButtonHeight).MinSize(48).OnClick(click);
    }

    protected override void Listen(Subscriptions events)
    {
        events.Add(m_SmithySystem.SmithySetUnlocked.OnSelect, (tool, first) => SetDataInternal(tool, first));
        // Any change of stock may alter what can be afforded, so the buttons are checked again
        // whichever resource it was.
        events.Add(m_ResourceSystem.ResourceSet.OnChange, (_, _) => RefreshButtons());
    }

    protected override IReadOnlyList<ResourceCost> GetCosts() =>
        Tool is { } tool ? m_SmithySystem.GetFullCost(tool) : [];

    protected override Action? BuyAction() => BuyActionMulti(1);

    protected override void OnMainButtonClick() => Craft(1);

    protected override void RefreshFromTalent(Talent talent) => RefreshView();

    protected override void OnSwitchComplete()
    {
        m_PopupCostView.PunchUnavailable();
        // The lesser tool has a view of its own, apart from the cost list, so its shortage is
        // signalled separately.
        if (!CostChecker.CheckResourceCosts(m_ResourceSystem, Tool?.ItemResourceCost))
            m_RequirementView.FlashOverlay();
    }

    protected override void RefreshView()
    {
        if (Tool is not { } tool)
            return;

        base.RefreshView();
        var bonus = m_TalentSet.Get<SmithyToolBoost>().Calculate(tool.SkillAmount, tool.SkillType);
        // Set after the base refresh so that this title stands. It shows the bonus with the
        // smithy's boost included, not the tool's bare SkillAmount.
        DisplayedItemNameText.Text = SkillBonusText.AfterTitle(tool.Title.GetText(tool), bonus, tool.SkillType);
        SelectedItemLevel.Text = ViewUtils.Format(tool.Order);
        m_PopupCostView.SpawnRequirements();
        m_PopupCostView.SetData(tool, CostColumns);
        m_PopupCostView.RefreshRequirements(CostColumns);
        m_RequirementView.SetData(tool);
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        if (Tool is not { } tool)
            return;

        foreach (var (count, button) in Batches.Zip(batchButtons))
        {
            button.Caption.Text = $"{count}x";
            // Each count is checked on its own, so 1x can be enabled while 10x is not.
            button.Interactable = CostChecker.CheckResourceCosts(m_ResourceSystem, GetCostsMulti(count));
        }
        batchButtons[^1].Object.SetActive(ForgesInBulk);
        gemButton.Object.SetActive(tool.GemCost > 0);
        gemButton.Caption.Text = ResourceCost.Price([new(m_ResourceSystem.GemResource, tool.GemCost)]);
    }

    /// <summary>
    /// Multiplies the full cost, lesser tools included: a tool that uses up 3 lesser ones needs 30
    /// of them for a batch of 10.
    /// </summary>
    private List<ResourceCost> GetCostsMulti(int count) =>
        [.. GetCosts().Select(cost => cost with { Amount = cost.Amount * count })];

    private void Craft(int count) => Pay(GetCostsMulti(count), BuyActionMulti(count));

    private void CraftForGems() => Pay([new ResourceCost(m_ResourceSystem.GemResource, Tool!.GemCost)], BuyAction());

    /// <summary>
    /// The batch and gem buttons pass the same refusal check as the main button, so none of them
    /// gets round it.
    /// </summary>
    private void Pay(IReadOnlyList<ResourceCost> costs, Action? success)
    {
        if (!RefusesMainButton() && Tool is { } tool)
            CostChecker.PayResourceCosts(m_ResourceSystem, costs, $"tool_{tool.Name}", "tool", "Smithy", success);
    }

    // The payment may complete long after the click, when the popup has been closed.
    private Action? BuyActionMulti(int count)
    {
        if (Tool is not { } tool)
            return null;
        // The tool and count are captured here, so selecting another tool before the payment
        // completes does not change what is delivered. IsDestroyed is read only on completion, and
        // a closed view gives no origin to fly from.
        return () =>
        {
            m_ResourceSystem.ChangeValue(tool.Resource, count, IsDestroyed ? null : ItemTarget);
            m_SmithySystem.SmithyItemBuilt(tool, count);
            Audio.Play(StartSoundEffect);
        };
    }
}
