namespace Brindlecay.Tests;

public sealed class RandomQuestTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMoreQuestsStartThanAreAllowedAndNoneWhereSomethingRuns(int maxCount)
    {
        using var game = TestGame.Start(
            $$"""
            {{QuestFixture.Places}}
            - { location: test_ridge, map: test_map }
            - { location: test_marsh, map: test_map }
            - { questSystem: QuestSystem, maxCount: {{maxCount}} }
            - { deck: test_errand, cards: [{ key: only }] }
            - { deck: test_chore, cards: [{ key: only }] }
            - { quest: test_quest, deck: test_errand, locations: [test_ford, test_cove, test_ridge, test_marsh] }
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

        Assert.Equal(
            new[] { "test_cove", "test_ridge" }[..maxCount],
            game.Get<AssignmentSystem>()
                .GetAll<DeckWork>()
                .Where(work => work.Data.Deck.Id == "test_errand")
                .Select(work => work.Assignment.Location?.Id)
        );
    }
}
