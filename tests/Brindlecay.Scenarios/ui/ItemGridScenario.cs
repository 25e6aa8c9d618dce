/*
 * Opens the smithy popup and checks that the selected cell and the detail panel agree, that the
 * panel's cost changes colour with the stock while it is open, and that the selection outlives a
 * restart.
 */
namespace Brindlecay.Scenarios;

/// <summary>A grid with its detail panel: the selection, its memory, and costs that follow the stores.</summary>
public sealed class ItemGridScenario : Scenario
{
    protected override void Play(Player player)
    {
        var smithy = player.Game.Open<SmithyPopupView>("smithy_popup");
        var (first, panel) = (smithy.Grid.GridViews[0], smithy.m_DisplayView);
        player.Check(first.isSelected && panel.m_Data == first.Data);

        // A drag that begins on a cell must not count as a click, so the first cell stays
        // selected.
        player.DragBy("claw_hammer", 0, 20);
        player.Check(first.isSelected);
        player.Click("claw_hammer");
        player.Picture("switching", settle: 0.2f);
        // The same cost view is kept across SetStock below, so its change of colour comes from
        // following the stores and not from a rebuilt panel.
        var metal = panel.m_PopupCostView.Requirements[0];
        player.WaitUntil(() => metal.overlayImage!.Alpha > 0.3f, 2);
        player.Check(player.Reads("Claw Hammer") && !first.isSelected);

        player.CheckEqual(Theme.Missing, metal.MainText.Color);
        player.Game.SetStock(("metal", 12));
        player.CheckEqual(Color.White, metal.MainText.Color);
        player.Picture("costs", settle: 1.2f);

        player.Escape();
        player.WaitUntilGone(smithy);
        player.Restart();
        // The restart calls for a new view, as the one opened before is gone.
        smithy = player.Game.Open<SmithyPopupView>("smithy_popup");
        player.CheckEqual("claw_hammer", smithy.Grid.GridViews.Single(cell => cell.isSelected).Data?.Id);
        player.Check(player.Reads("Claw Hammer"));
    }
}
