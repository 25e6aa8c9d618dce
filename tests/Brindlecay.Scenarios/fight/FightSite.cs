namespace Brindlecay.Scenarios;

/// <summary>A place in the camp whose story leads to a fight, and on to a page for each outcome.</summary>
internal static class FightSite
{
    public const string Id = "test_lair";
    public const string Before = "Something is in the way.";
    public const string Won = "It leaves, with dignity.";
    public const string Lost = "You leave, without.";
    public const string Fled = "Nobody saw that.";

    /// <param name="hasEscape">Whether running away has a page of its own, instead of counting as a loss.</param>
    public static TestGameOptions With(string enemy, int crew = 1, string more = "", bool hasEscape = false)
    {
        var (escape, fled) = hasEscape
            ? (", escape: fled", $$"""- { key: fled, text: ["{{Fled}}"], choices: [{ title: Again, next: fight }] }""")
            : ("", "");
        return new()
        {
            Yaml = $$"""
                - location: {{Id}}
                  map: camp_map
                  title: The Skerry
                  position: [0, -60]
                  interaction: work_site
                  art: places/driftwood
                - deck: lair_deck
                  cards:
                    - { key: look, work: { skill: build, slots: {{crew}}, progress: 1 }, onEnd: { OpenStory: lair_story }, next: end }
                - story: lair_story
                  pages:
                    - { key: before, text: [{{Before}}], choices: [{ title: Have at it, next: fight }] }
                    - { key: fight, fight: {{enemy}}, win: won, fail: lost, failBookmark: before{{escape}} }
                    - { key: won, text: ["{{Won}}"], choices: [{ title: Good, next: end }] }
                    - { key: lost, text: ["{{Lost}}"], choices: [{ title: Again, next: fight }, { title: Enough, next: end }] }
                    {{fled}}
                - recipe: find_lair
                  effects: [{ UnlockLocationPrivately: {{Id}} }, { AttachDeck: [lair_deck, {{Id}}] }]
                {{more}}
                """,
        };
    }

    /// <summary>Sends survivors to the place, and has them pick the fight.</summary>
    public static FightRules Enter(Player player, params string[] crew)
    {
        player.Game.Follow("find_lair");
        player.Game.TravelTo("camp");
        player.Game.LookAt(0, -60, 1);
        player.Wait(0.5f);
        foreach (var survivor in crew)
            player.SendTo(survivor, Id);
        player.Answer("Have at it");
        return player.AwaitFight();
    }

    /// <summary>Sends Maren in and has her run as soon as the fight begins.</summary>
    /// <returns>The outcomes of the story's fights, in the order that they end.</returns>
    public static List<int> RunAway(Player player)
    {
        List<int> outcomes = [];
        player.Game.Get<Logbook>().OnFightEnd.AddListener((outcome, _) => outcomes.Add(outcome));
        Enter(player, "maren");
        player.Tap();
        player.Click("fight_escape");
        return outcomes;
    }

    public static void AwaitPage(Player player, string text)
    {
        player.WaitUntilGone(nameof(FightPopupView), seconds: 9);
        player.WaitUntil(() => player.Reads(text), seconds: 10, what: $"the page '{text}'");
    }
}
