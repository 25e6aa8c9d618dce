/*
 * Checks how many random quests start and where. One game is started just to read the ids of the
 * shipped quests, and a second redefines each of them as the same errand with four possible
 * places. Since a chore holds test_ford, the errands must go to the next free places in order, up
 * to maxCount.
 */
namespace Brindlecay.Tests;

public sealed class RandomQuestTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMoreQuestsStartThanAreAllowedAndNoneWhereSomethingRuns(int maxCount)
    {
        // Quests are drawn at random, so each shipped one is replaced by the same errand.
        var quests = ShippedQuests()
            .Select(id =>
                $"- {{ quest: {id}, deck: test_errand, locations: [test_ford, test_cove, test_ridge, test_marsh] }}"
            );
        using var game = TestGame.Start(
            $$"""
            {{QuestFixture.Places}}
            - { location: test_ridge, map: test_map }
            - { location: test_marsh, map: test_map }
            - { questSystem: QuestSystem, maxCount: {{maxCount}} }
            - { deck: test_errand, cards: [{ key: only }] }
            - { deck: test_chore, cards: [{ key: only }] }
            {{string.Join('\n', quests)}}
            - recipe: test_setup
              effects:
                - UnlockLocationPrivately: test_ford
                - UnlockLocationPrivately: test_cove
                - UnlockLocationPrivately: test_ridge
                - UnlockLocationPrivately: test_marsh
                - AttachDeck: [test_chore, test_ford]
            """
        );

        game.Execute("test_setup");

        // A limit of 1 expects only test_cove and a limit of 0 expects nothing. The order of the
        // places is compared too.
        Assert.Equal(
            new[] { "test_cove", "test_ridge" }[..maxCount],
            game.Get<AssignmentSystem>()
                .GetAll<DeckWork>()
                .Where(work => work.Data.Deck.Id == "test_errand")
                .Select(work => work.Assignment.Location?.Id)
        );
    }

    /// <summary>
    /// The ids are copied into a list before this game is disposed of, so the caller can start its
    /// own.
    /// </summary>
    private static List<string> ShippedQuests()
    {
        using var game = TestGame.Start();
        return [.. game.App.Assets.All<Quest>().Select(quest => quest.Id)];
    }
}
