/*
 * Checks how story YAML becomes pages, choices and fights, and how bad content is refused. Launch
 * wraps short page snippets in a whole story and starts a game on it, so a rejected story surfaces
 * as a ContentException from the start itself, while an accepted one is read back through Story
 * and StoryReader. The last two tests need no game and build a StoryPage and a StoryRandom
 * directly.
 */
namespace Brindlecay.Tests;

public sealed class StoryContentTests
{
    private const string Exit = "choices: [{ title: On, next: end }]";
    private const string Cost = "needs: { fee: { Resource: [wood, 1] } }";

    private static TestGame Launch(params string[] pages)
    {
        var yaml = $$"""
            - story: tale
              pages:
            {{string.Join('\n', pages.Select(page => $"    - {{ {page} }}"))}}
            - { variable: mood, choices: [default, glad], hasChoices: true }
            - { variable: plain }
            - { fightDefinition: seal, fight: { health: 30, power: 4, minTickSpeed: 1, maxTickSpeed: 2 } }
            """;
        return TestGame.Start(yaml);
    }

    /// <summary>
    /// A choice without a key goes by its next, hence the duplicate 'end'. "No way on" is raised
    /// for a page with text but no choices, for one whose only choice has a cost, and for one whose
    /// only choice leads back to itself.
    /// </summary>
    [Theory]
    [InlineData(3, "unknown page 'rest' (did you mean 'test'?)", $"key: test, choices: [{{ title: On, next: rest }}]")]
    [InlineData(4, "duplicate page key 'a'", $"key: a, {Exit}", $"key: a, {Exit}")]
    [InlineData(4, "unreachable page 'b'", $"key: a, {Exit}", $"key: b, {Exit}")]
    [InlineData(3, "unknown effect 'Sing'", "key: a, effects: Sing, next: end")]
    [InlineData(3, "wrong number of arguments", "key: a, effects: { ChangeResource: wood }, next: end")]
    [InlineData(3, "unknown choice layout 'Round'", $"key: a, layout: Round, {Exit}")]
    [InlineData(3, "unknown sprite 'icons/wod'", $"key: a, text: {{ picture: icons/wod }}, {Exit}")]
    [InlineData(3, "must be the choices of 'mood'", "key: a, fork: mood, next: { glad: end }")]
    [InlineData(3, "needs 'hasChoices: true'", "key: a, fork: plain, next: { default: end }")]
    [InlineData(3, "weights sum to zero", "key: a, random: { end: 0 }")]
    [InlineData(
        4,
        "loop of automatic pages, where nothing is shown: give one of them text and choices",
        "key: a, random: { b: 1, end: 1 }",
        "key: b, effects: [], next: a"
    )]
    [InlineData(3, "no way on", "key: a, text: Hm.")]
    [InlineData(3, "no way on", $"key: a, choices: [{{ title: Pay, {Cost}, next: end }}]")]
    [InlineData(3, "no way on", "key: a, choices: [{ title: Again, next: a }]")]
    [InlineData(3, "missing field 'title': add title: with its value", "key: a, choices: [{ next: end }]")]
    [InlineData(3, "needs a 'failBookmark'", "key: a, fight: seal, win: end, fail: end")]
    [InlineData(3, "must name a page", "key: a, fight: seal, win: end, failBookmark: end")]
    [InlineData(3, "never shown", "key: a, text: Hm., effects: [], next: end")]
    [InlineData(3, "duplicate choice key 'end'", "key: a, choices: [{ title: A, next: end }, { title: B, next: end }]")]
    [InlineData(
        3,
        "a cost cannot share a choice",
        $"key: a, choices: [{{ title: A, next: end }}, {{ key: b, title: B, {Cost}, if: {{ ResourceUnlocked: gem }}, next: end }}]"
    )]
    public void A_faulty_story_is_rejected_with_its_line(int line, string message, params string[] pages)
    {
        // Dispose matters only if the story is accepted after all: the game is closed before the
        // assertion fails.
        var errors = Assert.Throws<ContentException>(() => Launch(pages).Dispose()).Errors;

        // One matching error is enough, so a story may raise others as well.
        Assert.Contains(errors, error =>
            (error.File, error.Line) == ("fixture", line) && error.Message.Contains(message)
        );
    }

    [Fact]
    public void Keys_become_positions_and_guids()
    {
        using var game = Launch(
            $"key: a, choices: [{{ key: pay, title: Pay, {Cost}, next: b }}, {{ title: Later, bookmark: c }}]",
            "key: b, fight: seal, win: c, fail: a, failBookmark: a",
            $"key: c, {Exit}"
        );
        var story = game.Get<Story>("tale");
        var fight = story.Get("tale/b")!.GetItems<StoryFight>()[0];
        var reader = new StoryReader(story);

        // The choice pay leads to b at position 1; the bookmark choice gives RETURN, not the
        // position of c.
        Assert.Equal([1, Story.RETURN], story.Get(0)!.ChildrenIds);
        Assert.Equal("tale/a/pay/fee", story.Get(0)!.GetItems<StoryChoice>()[0].Requirements[0].Guid);
        // With both fail and failBookmark naming page a, failId is its position 0 and
        // useFailBookmark stays false.
        Assert.Equal((2, 0, false, false), (fight.winId, fight.failId, fight.useFailBookmark, fight.useEscapeBookmark));
        Assert.Equal([0, 1, 2], reader.FindPath(0, 2)!);
        Assert.Null(reader.FindPath(2, 0));
        // Page a can return too, through its bookmark, but only c counts as an exit.
        Assert.Equal([story.Get(2)!], reader.GetExits());
    }

    [Fact]
    public void A_page_lists_its_ways_on_by_kind_whatever_their_order_on_the_page()
    {
        var page = new StoryPage(0, "tale/a")
        {
            Items =
            [
                new StoryReturn(bookmark: 0),
                new StoryEffect([], 9),
                new StoryRandom([7, 8], [1, 1]),
                new StoryFight(default)
                {
                    winId = 4,
                    failId = 5,
                    escapeId = 6,
                },
                new StorySplitter(default, [1, 2], null!),
                new StoryChoice(3),
            ],
        };

        // The order is choices, splitter, random, fight (win, fail, escape), return, effect,
        // nearly the reverse of the Items above.
        Assert.Equal([3, 1, 2, 7, 8, 4, 5, 6, Story.RETURN, 9], page.ChildrenIds);
    }

    [Fact]
    public void A_draw_never_lands_on_a_weight_of_zero()
    {
        var draw = new StoryRandom([10, 11, 12], [1, 0, 3]);

        // The weights add up to 4, so the draws are 0 to 3: 0 falls to page 10, and 1, 2 and 3
        // fall to page 12, because the zero weight of 11 leaves it no draw.
        Assert.Equal([10, 12, 12, 12], Enumerable.Range(0, 4).Select(draw.ExitFor));
    }
}
