/*
 * Tries the developer switches one after another, counting story pages and endings through
 * listeners on the logbook. The bot reads four stories, the map switch shifts the zoom range and
 * hides the bar, and a fight is won from its panel.
 */
namespace Brindlecay.Scenarios;

/// <summary>Lets the test bot read a story, narrows the zoom from the map switch, and wins a fight at a press.</summary>
internal sealed class DevSwitchesScenario : DeveloperScenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (pages, endedAt) = (0, new List<string>());
        game.Get<Logbook>().OnPage.AddListener(_ => pages++);
        game.Get<Logbook>().OnEnd.AddListener(end => endedAt.Add(end.work.Assignment.Location!.Id));

        Use(player, "dev_bot");
        for (var story = 1; story <= 4; story++)
        {
            Use(player, "dev_story");
            // Each story must end and its view go before the next is asked for, which keeps the
            // list of places in order.
            player.WaitUntil(() => endedAt.Count == story, 10);
            player.WaitUntilGone(nameof(LogbookView));
        }
        // The four stories come to 8 pages in all, and the last is set at driftwood again, like
        // the first.
        player.CheckEqual(
            (8, "driftwood headquarters_site campfire_site driftwood"),
            (pages, string.Join(' ', endedAt))
        );

        Use(player, "dev_map");
        Close(player, nameof(DevTools));
        var camera = game.Get<CameraSettings>();
        var highest = camera.maxZoom;
        player.Click("dev_min_zoom");
        player.Picture("map-switch");
        // The old maximum has become the minimum and the new maximum lies above it, so the whole
        // range has moved beyond the former one.
        player.Check(camera.minZoom == highest && camera.maxZoom > highest && !player.Sees("maren_rune"));
        Use(player, "dev_map");
        player.Find("maren_rune");

        Use(player, "dev_fight");
        Pick(player, "dev_popups", "fight_popup");
        player.Picture("fight-panel", settle: 2);
        player.Click("dev_win_fight");
        player.WaitUntil(() => player.Reads(TranslationProvider.Text("fight_victory")), 5);
    }
}
