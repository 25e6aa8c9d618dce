namespace Brindlecay.Scenarios;

/// <summary>Small work sites on the camp's map, for the panels over them to be tried on.</summary>
public static class CampSites
{
    /// <summary>A work site drawn as driftwood.</summary>
    /// <param name="title">The title as content writes it, a text or a text in each language.</param>
    public static string Site(string id, string title, int x, int y) =>
        $$"""
            - location: {{id}}
              map: camp_map
              title: {{title}}
              position: [{{x}}, {{y}}]
              radius: 40
              interaction: work_site
              states: [{ art: places/driftwood, floatingBarPosition: [0, 26] }]

            """;

    /// <summary>A site whose story sends the crew away to come back later, so its card waits on a return trip.</summary>
    public static readonly string Cairn =
        Site("cairn", "{ en: The Cairn, de: Der Steinmann }", -60, 150)
        + """
            - recipe: find_cairn
              effects: [{ UnlockLocationPrivately: cairn }, { AttachDeck: [cairn_deck, cairn] }]
            - deck: cairn_deck
              cards: [{ key: climb, work: { skill: build, slots: 3 }, onStart: { OpenStory: cairn_tale } }]
            - story: cairn_tale
              pages:
                - { key: top, text: Fog on the top., choices: [{ title: Come back later, bookmark: again }] }
                - { key: again, text: Clear at last., choices: [{ title: On, next: end }] }

            """;

    /// <summary>A site with a drawn outline whose deck, <c>kiln_deck</c>, the caller writes; <c>find_kiln</c> opens it.</summary>
    public const string Kiln = """
        - location: kiln
          map: camp_map
          title: The Kiln
          position: [0, -60]
          bounds: [[-40, -30], [40, -30], [40, 30], [-40, 30]]
          interaction: work_site
          states: [{ art: places/driftwood, floatingBarPosition: [0, 26] }]
        - { recipe: find_kiln, effects: [{ UnlockLocationPrivately: kiln }, { AttachDeck: [kiln_deck, kiln] }] }

        """;
}
