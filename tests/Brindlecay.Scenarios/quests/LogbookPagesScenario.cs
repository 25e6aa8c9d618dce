/*
 * Walks one story to its end twice, once per language, with a picture taken of each page on the
 * way. The options supply the world: a recipe unlocks a place and attaches a deck to it, and the
 * end of that deck's card opens the story. Play follows the recipe once and then hands Read the
 * four answers to click, first in English and then in German. The second pass needs the first to
 * have closed the logbook, and it needs the card to be playable again, which is why the card is
 * Repeatable.
 */
namespace Brindlecay.Scenarios;

/// <summary>
/// Reads pages that open with a picture, answers in two columns that do not pair up, and rewards of one, three and five
/// finds, first in English and then in German.
/// </summary>
internal sealed class LogbookPagesScenario : Scenario
{
    /// <summary>
    /// A find is granted by a page of its own that has effects and a next but no text or choices.
    /// "Look under the nets" goes to net_find, which gives hut_one and passes straight on to nets,
    /// where the player reads again. The chests hold one, three and five kinds of item, so the
    /// three pages after them show rows of different lengths.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - location: hut
                  map: camp_map
                  title: { en: The Net Hut, de: Die Netzhütte }
                  position: [-120, 0]
                  radius: 40
                  interaction: work_site
                  art: places/driftwood
                - recipe: find_hut
                  effects: [{ UnlockLocationPrivately: hut }, { AttachDeck: [hut_deck, hut] }]
                - deck: hut_deck
                  cards: [{ key: knock, work: { skill: build, progress: 1 }, behaviour: Repeatable, onEnd: { OpenStory: hut_story } }]
                - { chestDefinition: hut_one, chestItems: [[wood, 8, 8]] }
                - { chestDefinition: hut_three, chestItems: [[wood, 8, 8], [stone, 5, 5], [rope, 2, 2]] }
                - { chestDefinition: hut_five, chestItems: [[wood, 8, 8], [stone, 5, 5], [metal, 3, 3], [rope, 2, 2], [coin, 40, 40]] }
                - story: hut_story
                  pages:
                    - key: porch
                      layout: TwoColumns
                      text:
                        - { picture: stories/basket }
                        - en: The hut is full of nets, and the nets are full of things the sea gave back.
                          de: Die Hütte ist voller Netze, und die Netze sind voller Dinge, die das Meer zurückgegeben hat.
                      choices:
                        - { key: nets, title: { en: Look under the nets, de: Unter den Netzen suchen }, next: net_find }
                        - { key: wall, title: { en: Knock on the wall, de: An die Wand klopfen }, next: net_find }
                        - { title: { en: Leave it for now, de: Fürs Erste gehen lassen }, next: end }
                    - { key: net_find, effects: { GiveGrindReward: hut_one }, next: nets }
                    - key: nets
                      layout: TwoColumns
                      text:
                        - en: A bundle of planks, lashed tight and dry.
                          de: Ein Bündel Planken, fest verschnürt und trocken.
                      choices: [{ title: { en: Keep looking, de: Weitersuchen }, next: shelf_find }]
                    - { key: shelf_find, effects: { GiveGrindReward: hut_three }, next: shelf }
                    - key: shelf
                      portrait: survivors/odd
                      text:
                        - { picture: stories/keepers_desk }
                        - en: “Somebody tidied this shelf. Recently.”
                          de: „Jemand hat dieses Regal aufgeräumt. Vor Kurzem.“
                      choices: [{ title: { en: Open the sea chest, de: Die Seekiste öffnen }, next: chest_find }]
                    - { key: chest_find, effects: { GiveGrindReward: hut_five }, next: chest }
                    - key: chest
                      text:
                        - en: The sea chest holds a little of everything, packed as if for a long trip.
                          de: Die Seekiste enthält von allem ein wenig, gepackt wie für eine lange Reise.
                      choices: [{ title: { en: Take it all home, de: Alles mitnehmen }, next: end }]
                """,
        };

    protected override void Play(Player player)
    {
        // Must come before the first Read, since it unlocks the hut and attaches the deck that
        // maren is sent to.
        player.Game.Follow("find_hut");
        Read(player, "en", "Look under", "Keep looking", "Open the sea chest", "Take it all");

        player.ChooseGerman();
        // Read begins by sending someone to a place, so the map has to be there again first.
        player.AwaitMap();
        Read(player, "de", "Unter den Netzen", "Weitersuchen", "Die Seekiste", "Alles mitnehmen");
    }

    /// <summary>
    /// Expects four answers in the order of the pages porch, nets, shelf and chest; with fewer, an
    /// index below throws. Each is part of a title, as "Look under" is of "Look under the nets".
    /// The language only goes into the names of the pictures, so the caller must have switched the
    /// game to it.
    /// </summary>
    private static void Read(Player player, string language, params string[] answers)
    {
        player.SendTo("maren", "hut");
        // Porch is the page with three choices, so the count tells that it is open without
        // depending on the language.
        player.WaitUntil(() => player.Answers.Count == 3);
        player.Picture($"{language}-picture-first-and-three-in-two-columns", settle: 6);
        player.Answer(answers[0]);
        player.Picture($"{language}-one-find-and-one-in-two-columns", settle: 6);
        player.Answer(answers[1]);
        player.Picture($"{language}-portrait-picture-and-three-finds", settle: 6);
        player.Answer(answers[2]);
        player.Picture($"{language}-five-finds", settle: 6);
        player.Answer(answers[3]);
        // The last answer leads to the story's end, and the next pass must not find this logbook
        // still open.
        player.WaitUntilGone(nameof(LogbookView));
    }
}
