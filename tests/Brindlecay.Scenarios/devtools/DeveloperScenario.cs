namespace Brindlecay.Scenarios;

/// <summary>A scenario played with the developer tools on.</summary>
internal abstract class DeveloperScenario : Scenario
{
    public override bool IsPlay => false;

    protected override TestGameOptions Options => new() { IsDeveloper = true };

    /// <summary>Presses a button of the developer menu, opening the menu first if need be.</summary>
    protected static void Use(Player player, string button)
    {
        if (!player.Sees(nameof(DevTools)))
            player.Click(nameof(DevToolsButton));
        player.Click($"{nameof(DevTools)}/{button}");
    }

    /// <summary>Presses a line of one of the menu's lists.</summary>
    protected static void Pick(Player player, string list, string line)
    {
        Use(player, list);
        player.ScrollTo($"{nameof(DebugListView)}/{line}");
        player.Click($"{nameof(DebugListView)}/{line}");
    }

    protected static void Close(Player player, string panel)
    {
        player.Click($"{panel}/Close");
        player.WaitUntilGone(panel);
    }
}
