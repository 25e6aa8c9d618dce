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
}
