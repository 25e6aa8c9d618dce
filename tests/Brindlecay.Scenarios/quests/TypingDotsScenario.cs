/*
 * Opens a story page long enough for the typing dots and compares what can be read while they move
 * with what can be read after. The dot settings are changed before the page opens, and the dots
 * are then watched until their group has faded out.
 */
namespace Brindlecay.Scenarios;

/// <summary>A long page keeps its words and its answers back while the dots hop.</summary>
internal sealed class TypingDotsScenario : Scenario
{
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - { location: desk, map: camp_map, title: The Desk, position: [-120, 0], radius: 40, interaction: work_site, art: places/driftwood }
                - { recipe: find_desk, effects: [{ UnlockLocationPrivately: desk }, { AttachDeck: [desk_deck, desk] }] }
                - deck: desk_deck
                  cards: [{ key: open, work: { skill: build, progress: 1 }, onEnd: { OpenStory: desk_story }, next: end }]
                - story: desk_story
                  pages:
                    - key: letter
                      text:
                        - The letter runs to four pages, and the first three are about the weather. The fourth is about the weather as well, but crossly.
                        - It is not signed.
                      choices: [{ title: Put it back, next: end }]
                """,
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Follow("find_desk");
        // Sets both chances to 100 before maren sets off, so that the dots do not hang on luck
        // when the page opens.
        GlobalSettings.Instance.Settings.DotSettings.chances = [100, 100];
        player.SendTo("maren", "desk");
        var dots = player.Find<LogbookDotView>(player.Find("Dots", 10));
        // A dot more than 5 above its rest is in the middle of a hop, which makes the picture show
        // movement.
        player.WaitUntil(() => dots.Dots[0].Rect.AnchoredPosition.Y > 5, 3);
        player.Picture("typing", settle: 0.1f);

        // Two loops, for a page past both lengths.
        player.Wait(2);
        // Text and answer must both still be held back here; if the dots ran only one loop, this
        // is the check that would notice.
        player.Check(!player.Reads("The letter") && !player.Reads("not signed") && !player.Reads("Put it back"));
        player.Picture("written", settle: 3);
        player.Check(player.Reads("The letter") && player.Reads("not signed") && dots.dotsGroup.Alpha == 0);
        player.Answer("Put it back");
        player.WaitUntilGone(nameof(LogbookView));
    }
}
