/*
 * Compares the managed heap after one popup and one change of world with the heap after many more
 * of both. The first round comes before the baseline, so that what it loads once and keeps does
 * not count as growth.
 */
namespace Brindlecay.Tools;

/// <summary>Looks for leaks: what the managed heap keeps after many popups and changes of world.</summary>
internal sealed class HeapBench(Player player)
{
    private const int Openings = 200;
    private const int WorldChanges = 50;

    private static readonly string[] Popups =
    [
        "roster_popup",
        "shop_popup",
        "settings_popup",
        "stash_popup",
        "quest_popup",
        "daily_quest_popup",
    ];

    private TestGame Game => player.Game;

    public Figure Measure()
    {
        Game.App.Graphics.IsSkipping = true;
        player.AwaitMap();
        OpenAndClose(Popups[0]);
        ChangeWorld();
        var first = HeapSize();

        // Both loops start at 1 because the warm-up was number 0, which makes the totals 200 and
        // 50. The other five popups first open here, so whatever they keep counts against the 1.1.
        for (var i = 1; i < Openings; i++)
            OpenAndClose(Popups[i % Popups.Length]);
        for (var i = 1; i < WorldChanges; i++)
            ChangeWorld();
        return Figure.Ratio(
            $"Heap after {Openings} popups, {WorldChanges} world changes",
            HeapSize(),
            first,
            1.1,
            "MB"
        );
    }

    /// <summary>
    /// The forced full collection leaves out garbage that merely awaits collection.
    /// </summary>
    private static double HeapSize() => GC.GetTotalMemory(forceFullCollection: true) / Bench.Megabyte;

    private void OpenAndClose(string id)
    {
        var (popups, popup) = (Game.Get<PopupSystem>(), Game.Get<PopupTypeTarget>(id));
        popups.OpenPopup(popup);
        player.WaitUntil(() => popups.GetPopup(popup) is not null, what: $"'{id}' to open");
        // Held from before the closing, so that the wait below can watch this very view until it
        // is destroyed.
        var view = popups.GetPopup(popup)!;
        player.Wait(0.5f);
        Game.App.Graphics.DrawComplete();
        popups.CloseAllPopups();
        player.WaitUntil(() => view.IsDestroyed, what: $"'{id}' to close");
    }

    private void ChangeWorld()
    {
        // Read before the click, as the wait needs the old world to compare with.
        var from = Game.OpenWorld;
        player.Click("ToggleMapButton");
        player.WaitUntil(() => Game.OpenWorld != from);
        player.AwaitMap();
        Game.App.Graphics.DrawComplete();
    }
}
