/*
 * Sends a survivor to a place through the player's own controls and checks what the player sees,
 * using the shipped content plus one small deck. AtTheCave starts the game, recruits ilse, opens
 * the cave with that deck and brings it into view; the tests then send her there and wait in game
 * time. The caller owns the returned game and has to dispose it.
 */
namespace Brindlecay.Tests;

/// <summary>Survivors dragged onto the Sea Cave by hand, in the shipped game.</summary>
public sealed class SeaCaveDropTests
{
    private static (TestGame Game, Player Player) AtTheCave(string cards)
    {
        var game = TestGame.Start(
            $$"""
            - { deck: test_doorman, type: quest_deck, cards: {{cards}} }
            - recipe: test_cave
              effects: [{ UnlockLocationPrivately: sea_cave }, { AttachDeck: [test_doorman, sea_cave] }]
            """
        );
        var player = new Player(game);
        // The order matters: the chapter begins before ilse is recruited, and the cave has to be
        // unlocked and in view before she can be dropped on it.
        game.Follow("begin_chapter");
        player.Recruit("ilse");
        game.Follow("test_cave");
        game.TravelTo("cay");
        var cave = game.Get<Location>("sea_cave").position;
        game.LookAt(cave.X, cave.Y, 1);
        player.Wait(1.5f);
        return (game, player);
    }

    [Fact]
    public void One_of_three_fighters_waits_at_the_cave_for_the_others()
    {
        var (game, player) = AtTheCave(
            "[{ key: seal, title: Get past the seal, work: { skill: fight, slots: 3, progress: 1 }, needs: { effort: { Energy: 5 } } }]"
        );
        using var _ = game;
        var ilse = game.Get<Character>("ilse");
        var energy = ilse.GetEnergy().Value;

        player.SendTo("ilse", "sea_cave");
        player.Wait(1);

        Assert.Equal("sea_cave", game.Get<AssignmentSet>().Find(ilse)?.Location?.Id);
        // She holds one of three slots, so the work has not begun and the 5 energy is not taken
        // yet.
        Assert.Equal(energy, ilse.GetEnergy().Value);
    }

    [Theory]
    [InlineData("[{ key: wait, title: Upgrade the Boat in the camp first }]", 0, "Upgrade the Boat in the camp first")]
    [InlineData(
        "[{ key: a, title: Knock, work: { skill: fight, progress: 1 }, next: b }, { key: b, title: Go in, startIf: { ResourceUnlocked: brass_gear }, work: { skill: fight, progress: 1 } }]",
        1,
        "There is nothing to do here yet."
    )]
    public void A_survivor_turned_away_is_told_why(string cards, int tripsBefore, string reason)
    {
        var (game, player) = AtTheCave(cards);
        using var _ = game;
        // In the second case one trip finishes card a, and b stays closed because its resource is
        // locked. Four seconds let her do the work and become free again.
        for (var trip = 0; trip < tripsBefore; trip++)
        {
            player.SendTo("ilse", "sea_cave");
            player.Wait(4);
        }

        List<SceneObject?> flightsHome = [];
        // Listens only from here on, so that returns from the earlier trips are not counted.
        game.Get<CharacterInteractionSet>().OnReturn.AddListener((_, from) => flightsHome.Add(from));
        player.SendTo("ilse", "sea_cave");
        // Kept short, so that the refusal must be on screen soon after the drop.
        player.Wait(0.5f);

        Assert.Null(game.Get<AssignmentSet>().Find(game.Get<Character>("ilse")));
        Assert.True(player.Reads("turns back from") && player.Reads(reason), string.Join(" | ", player.Texts));
        // She comes back from the cave, not from nowhere.
        var cave = game.Get<LocationViewSet>().Find(game.Get<Location>("sea_cave"))!;
        Assert.Equal([cave.Object], flightsHome);
    }
}
