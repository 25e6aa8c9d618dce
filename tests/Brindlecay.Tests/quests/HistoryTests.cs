/*
 * Checks the walk a History records: the steps it keeps, where its cursor stands, and what
 * trimming and clearing leave behind. Walk builds each history by adding ids in order, and the
 * last test checks the progress a card shows.
 */
namespace Brindlecay.Tests;

public sealed class HistoryTests
{
    /// <summary>
    /// Repeating the current node adds nothing, while a later return to it does. A walk that begins
    /// at 3 lists it twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, "path: 0")]
    [InlineData(new[] { 0, 2, 2, 5, 2 }, "path: 0,2,5,2")]
    [InlineData(new[] { 3 }, "path: 3,3")]
    public void APathListsEveryMove(int[] steps, string expected) => Assert.Equal(expected, Walk(steps).ToString());

    [Fact]
    public void ARevisitIsAnsweredByTheFirstStepOnThatNode()
    {
        History history = Walk(0, 2, 5);

        history.Add(2, "later");

        Assert.Equal(["node 0", "node 2", "node 5", "node 2"], history.Steps.Select(step => step.Guid));
    }

    /// <summary>
    /// Trimming at 5 takes 5 and everything after it, leaving 0 and 2 with the cursor on 2. An
    /// unvisited node trims nothing.
    /// </summary>
    [Fact]
    public void TrimmingCutsAtTheFirstVisitButRemembersWhereTheWalkHasBeen()
    {
        History history = Walk(0, 2, 5, 2);

        Assert.Empty(history.Trim(7));
        Assert.Equal([5, 2], history.Trim(5).Select(step => step.NodeId));
        Assert.Equal(2, history.Current?.NodeId);

        history.Clear();
        Assert.Null(history.Current);
        Assert.True(history.IsVisited(5));

        history.Add(0, "again");
        Assert.Equal("path: 0", history.ToString());
    }

    [Fact]
    public void TheCursorStopsAtBothEnds()
    {
        History history = Walk(0, 1);

        Assert.False(history.GoToNext());
        Assert.True(history.GoToPrevious());
        Assert.False(history.GoToPrevious());
        Assert.Equal(0, history.Current?.NodeId);
    }

    /// <summary>
    /// Only the shown value is capped: a counter of 12 against 10 shows 10, but ProgressValue stays
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 4, false)]
    [InlineData(10, 12, 10, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(Card.ENDLESS_WORK, 0, -1, true)]
    public void ACardShowsItsProgressWithinItsCap(int cap, int counter, int shown, bool isFull)
    {
        var card = new Card
        {
            ProgressCap = cap,
            History = new CardHistory { progressValue = counter },
        };

        Assert.Equal((shown, isFull, counter), (card.Progress.Value, card.Progress.IsFull, card.ProgressValue));
    }

    private static History Walk(params int[] ids)
    {
        var history = new History();
        foreach (int id in ids)
            history.Add(id, $"node {id}");
        return history;
    }
}
