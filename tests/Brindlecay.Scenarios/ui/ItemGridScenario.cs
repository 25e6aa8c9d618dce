namespace Brindlecay.Scenarios;

/// <summary>A grid with its detail panel: the selection, its memory, and costs that follow the stores.</summary>
public sealed class ItemGridScenario : Scenario
{
    protected override TestGameOptions Options => new() { Yaml = SampleShop.Yaml };

    protected override void Play(Player player)
    {
        var shop = Open(player);
        var first = shop.Grid.GridViews[0];
        player.Check(first.isSelected && shop.Panel.m_Data == first.Data);

        player.DragBy("claw_hammer", 0, 20);
        player.Check(first.isSelected);

        player.Click("claw_hammer");
        player.Picture("switching", settle: 0.2f);
        player.WaitUntil(() => shop.Panel.Costs.Requirements[0].overlayImage!.Alpha > 0.3f, 2);
        player.Check(player.Reads("Claw Hammer") && !first.isSelected);

        var metal = shop.Panel.Costs.Requirements[0].MainText;
        player.CheckEqual(Theme.Missing, metal.Color);
        player.Game.Get<ResourceSystem>().ChangeValue(player.Game.Get<Resource>("metal"), 12);
        player.CheckEqual(Color.White, metal.Color);
        player.Picture("costs", settle: 1.2f);

        player.Escape();
        player.WaitUntilGone(shop);
        player.Restart();
        shop = Open(player);
        player.CheckEqual("claw_hammer", shop.Grid.GridViews.Single(cell => cell.isSelected).Data?.Id);
        player.Check(player.Reads("Claw Hammer"));
    }

    private static SampleShop Open(Player player)
    {
        var tools = Assets.All<SmithyItem>().ToList();
        foreach (var tool in tools.Where(tool => tool.Order == 1))
            tool.Resource.Value = 1;
        return SampleShop.Open(player.Game, tools);
    }
}
