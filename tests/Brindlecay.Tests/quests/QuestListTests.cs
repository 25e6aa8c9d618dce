namespace Brindlecay.Tests.Quests;

public sealed class QuestListTests
{
    [Fact]
    public void EveryDeckUnderWayWhereTheMapShowsItHasATabThatListsIt()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        game.Follow("begin_chapter");
        player.Wait(6);
        player.Recruit("maren");
        game.TravelTo("camp");

        var popup = game.Open<QuestPopupView>("quest_popup");

        var underWay = game.Get<AssignmentSet>()
            .List.Where(assignment => assignment is { Current.IsActive: true, Location.IsVisible: true })
            .Select(assignment => assignment.Peek<DeckWork>())
            .OfType<DeckWork>()
            .ToList();
        Assert.Contains(underWay, work => work.Data.Deck.Id == "maren_tent_deck");
        Assert.All(underWay, work => Assert.Contains(popup.m_GridViews, grid => grid.Contains(work)));
    }

    [Fact]
    public void A_deck_at_a_place_the_map_does_not_show_is_left_out()
    {
        using var game = TestGame.Start(
            """
            - { location: test_ford, map: camp_map, title: The Ford, interaction: work_site }
            - { location: test_cove, map: camp_map, title: The Cove, interaction: work_site }
            - { deck: test_seen, type: quest_deck, cards: [{ key: a, title: Seen, work: { skill: build, progress: 9 } }] }
            - { deck: test_unseen, type: quest_deck, cards: [{ key: a, title: Unseen, work: { skill: build, progress: 9 } }] }
            - recipe: new_game
              effects:
                - UnlockLocationPrivately: test_ford
                - UnlockLocationPrivately: test_cove
                - AttachDeck: [test_seen, test_ford]
                - AttachDeck: [test_unseen, test_cove]
                - SetLocationVisibility: [test_cove, Invisible]
            """
        );
        game.Step(30);

        var popup = game.Open<QuestPopupView>("quest_popup");

        var listed = popup.m_GridViews.SelectMany(grid => grid.GridViews).Select(cell => cell.DeckData?.Data.Deck.Id);
        Assert.Contains("test_seen", listed);
        Assert.DoesNotContain("test_unseen", listed);
    }
}
