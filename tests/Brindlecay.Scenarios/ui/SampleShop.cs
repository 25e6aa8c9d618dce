/*
 * Puts together a small shop popup from a grid of tools, a panel and a view of the costs, and
 * opens it in a test game. Open fills the shared Tools list, requests the popup by the id that
 * Yaml declares and returns the view found in the scene. Cells and panel meet in OnSelect: a cell
 * names it as its Selection, and the panel listens to it while active.
 */
namespace Brindlecay.Scenarios;

/// <summary>The least that a popup with a grid, a detail panel and costs has to be: a shop of the smithy's tools.</summary>
public sealed class SampleShop : BaseShopPopupView
{
    public const string Yaml = """
        - popupTypeTarget: sample_shop_popup
          popupReference: SampleShop
          coverScreen: true
        """;

    public required ToolPanel Panel { get; init; }

    /// <summary>What the grid shows at its next build.</summary>
    public static List<SmithyItem> Tools => App.State<List<SmithyItem>>();

    private static RuntimeSetEvent<SmithyItem, bool> OnSelect => Assets.One<SmithySystem>().SmithySet.OnSelect;

    /// <summary>
    /// The tools go in before the request, because the grid reads the list when it is built. They
    /// are added to what the list already holds, so a second call on the same state shows both
    /// lots. The run between request and Find gives the popup time to appear.
    /// </summary>
    public static SampleShop Open(TestGame game, IEnumerable<SmithyItem> tools)
    {
        Tools.AddRange(tools);
        game.Get<Navigation>().RequestPopup(game.Get<PopupTypeTarget>("sample_shop_popup"));
        game.Run(1);
        return game.Find<SampleShop>();
    }

    [Template(nameof(SampleShop))]
    private static SampleShop Build()
    {
        var grid = GridPopupView.Frame(new ToolGrid(), nameof(ToolCell));
        var costs = PopupCostView.Frame(new PopupCostView());
        var panel = PopupDisplayView.Frame(new ToolPanel(costs), 104, costs);
        var frame = Kit.Popup(null, grid, panel);
        frame.Title.Text = "Tools";
        return frame.Hosting(new SampleShop { Grid = grid, Panel = panel });
    }

    public sealed class ToolPanel(PopupCostView costs) : PopupDisplayView
    {
        public PopupCostView Costs => costs;

        protected override void OnActivated()
        {
            base.OnActivated();
            OnSelect.AddListener(SetData);
        }

        /// <summary>
        /// Takes off the same listener that OnActivated adds, so that a hidden panel is not called
        /// and one shown again does not listen twice.
        /// </summary>
        protected override void OnInactivated()
        {
            base.OnInactivated();
            OnSelect.RemoveListener(SetData);
        }

        protected override Action? BuyAction() => null;

        /// <summary>
        /// The cast needs m_Data to hold a SmithyItem, so a tool must have been set first; SetData
        /// accepts no other type.
        /// </summary>
        protected override IReadOnlyList<ResourceCost> GetCosts() => ((SmithyItem)m_Data!).ResourceCosts;

        protected override void OnMainButtonClick() => costs.PunchUnavailable();

        protected override void RefreshFromTalent(Talent talent) => costs.RefreshRequirements(4);

        protected override void OnSwitchComplete() => costs.PunchUnavailable();

        protected override void RefreshView()
        {
            base.RefreshView();
            MainButtonText.Text = "Forge";
            costs.SpawnRequirements();
            costs.SetData((SmithyItem)m_Data!, 4);
        }

        private void SetData(SmithyItem tool, bool firstSelect) => SetDataInternal(tool, firstSelect);
    }

    private sealed class ToolGrid : GridPopupView
    {
        protected override IReadOnlyList<BaseItemData> set => Tools;
    }

    private sealed class ToolCell : GridElement<SmithyItem>
    {
        /// <summary>
        /// A tool with a stock of 0 counts as empty. Without an Item the comparison is with null
        /// and gives false, so such a cell does not.
        /// </summary>
        public override bool IsEmpty => Item?.Resource.Value <= 0;

        protected override RuntimeSetEvent<SmithyItem, bool> Selection => SampleShop.OnSelect;

        [Template(nameof(ToolCell))]
        private static ToolCell BuildCell() => Frame(new ToolCell { SelectedKey = "sample_shop" });
    }
}
