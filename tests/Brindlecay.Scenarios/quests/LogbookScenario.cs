/*
 * Plays one story through interruptions: another popup on top, a bookmark, and a restart in the
 * middle of a page. The options build a shed whose card opens the story, and Play checks which
 * answers are offered, that the page survives each interruption, and that cost and reward are each
 * applied once. The steps build on one another, as each restart carries on from what the step
 * before it left behind.
 */
namespace Brindlecay.Scenarios;

/// <summary>Reads a story with every kind of block, leaves it for later, restarts, comes back, pays and is paid.</summary>
internal sealed class LogbookScenario : Scenario
{
    /// <summary>
    /// The four choices of the door page cover the cases of a need: one that 30 wood can meet, one
    /// unmet and grayed out, one unmet and hidden, and one with no need that sets a bookmark. The
    /// card itself ends after one play, so the later visit to the shed rests on the bookmark.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - location: shed
                  map: camp_map
                  title: The Shed
                  position: [-120, 0]
                  radius: 40
                  interaction: work_site
                  art: places/factory_3
                - recipe: find_shed
                  effects: [{ UnlockLocationPrivately: shed }, { AttachDeck: [shed_deck, shed] }, { SetResource: [wood, 30] }]
                - deck: shed_deck
                  cards: [{ key: knock, work: { skill: build, progress: 1 }, onEnd: { OpenStory: shed_story }, next: end }]
                - { chestDefinition: shed_finds, chestItems: [[stone, 12, 12], [metal, 3, 3]] }
                - story: shed_story
                  pages:
                    - key: door
                      text:
                        - The door hangs by one hinge. Inside, a kettle sits on the stove, and the stove is still warm.
                        - { picture: loader/backdrop, as: JustIcon }
                        - Somebody has left a rope.
                        - { item: rope }
                      choices:
                        - { title: Mend the door first, needs: { planks: { Resource: [wood, 10] } }, next: prize }
                        - { title: Climb in silence, needs: { nerve: { Level: 5 } }, otherwise: GrayedOut, next: end }
                        - { title: Fly, needs: { wings: { Level: 9 } }, otherwise: Hidden, key: fly, next: end }
                        - { title: Come back later, bookmark: door }
                    - { key: prize, effects: { GiveGrindReward: shed_finds }, next: inside }
                    - key: inside
                      portrait: survivors/odd
                      layout: TwoColumns
                      text: [“Nobody keeps a fire for forty years.”, { picture: places/factory_4, as: Fill }]
                      choices: [{ title: Take it, next: end }, { title: Thank the stove, key: thank, next: end }]
                """,
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Follow("find_shed");
        player.SendTo("maren", "shed");
        // Of four choices only "Mend the door first" and "Come back later" count as answers. The
        // grayed one can still be read and the hidden one cannot, as the check below shows.
        player.WaitUntil(() => player.Answers.Count == 2);
        player.Picture("first-page", settle: 6);
        player.Check(player.Reads("Climb in silence") && !player.Reads("Fly"));

        // The page comes back whole from under another popup.
        game.Get<Navigation>().RequestPopup(game.Get<PopupTypeTarget>("shop_popup"));
        // The logbook has to be gone before Escape, so that the key closes the popup on top and
        // not the story.
        player.WaitUntilGone(nameof(LogbookView));
        player.Wait(1);
        player.Escape();
        player.Picture("uncovered", settle: 7);
        // The two blocks are the picture shown as JustIcon and the rope item. Both need their
        // sprites again after the page was rebuilt.
        var icons = game.App.Scene.GetAllInChildren<LogbookTextAndIconView>();
        player.Check(icons.Count == 2 && icons.TrueForAll(block => block.Icon.Sprite is not null));

        player.Answer("Come back later");
        player.WaitUntilGone(nameof(LogbookView));
        player.Restart();
        player.Picture("bookmark", settle: 1.5f);
        player.SendTo("maren", "shed");
        // The same two answers show that the visit reopened the door page, the one that the
        // bookmark names.
        player.WaitUntil(() => player.Answers.Count == 2);

        // Quitting on a page comes back to it.
        player.Restart();
        // Nobody is sent to the shed this time: the open page has to return by itself after the
        // restart.
        player.Answer("Mend the door");
        player.Picture("reward", settle: 6);
        player.Answer("Take it");
        player.WaitUntilGone(nameof(LogbookView));
        player.Restart();
        // The 30 wood less the 10 for planks leaves 20, and shed_finds gives 12 stone. Checking
        // after one more restart reads the saved values, and would show a cost or reward applied
        // twice.
        player.CheckEqual((20, 12), (game.Get<Resource>("wood").Value, game.Get<Resource>("stone").Value));
    }
}
