namespace Brindlecay.Scenarios;

/// <summary>Work in the camp for survivors to be dropped on, with the camera on it.</summary>
public static class WorkSite
{
    public const string Id = "test_site";

    /// <summary>The place, as content writes it, with no work on it yet.</summary>
    public const string Place = $$"""
        - location: {{Id}}
          map: camp_map
          title: Stranded Spar
          position: [0, -60]
          interaction: work_site
          art: places/driftwood
        """;

    /// <param name="work">The card's <c>work</c>, as content writes it.</param>
    public static TestGameOptions With(string work, int energy) =>
        new()
        {
            Yaml =
                Place
                + "\n"
                + $$"""
                    - deck: test_deck
                      type: grind_deck
                      icon: build_icon
                      cards:
                        - key: haul
                          title: Haul the spar
                          behaviour: Repeatable
                          work: {{work}}
                          needs: { effort: { Energy: {{energy}} } }
                          onEnd: { ChangeResource: [wood, 5] }
                    - recipe: open_test_site
                      effects:
                        - UnlockLocationPrivately: {{Id}}
                        - AttachDeck: [test_deck, {{Id}}]
                    """,
        };

    public static void Open(Player player)
    {
        var game = player.Game;
        game.Follow("open_test_site");
        game.TravelTo("camp");
        game.LookAt(0, -60, 1);
        player.Wait(0.5f);
    }

    public static bool IsHome(Player player, string survivor) =>
        player.Find<CharacterRune>($"{survivor}_rune").characterImage is { strength: 0 } picture
        && picture.m_Effect.mat.GetFloat("_Progress") == 0;
}
