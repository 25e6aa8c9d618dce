/*
 * Checks the logbook's popup as laid out: which words and pictures appear, where they rest, how
 * they slide in and when they accept a tap. Open starts a game with a place, reward chests and one
 * story, then returns as soon as answers exist, while the blocks may still be moving. Tests of the
 * motion go on from there; those of the final layout call Settle first. Positions are compared
 * through Bounds, in world coordinates, so that nodes with different parents can be measured
 * against each other.
 */
namespace Brindlecay.Tests;

/// <summary>The logbook as the player sees it: the real popup, laid out at the screen's size.</summary>
public sealed class LogbookViewTests
{
    /// <summary>
    /// Tolerance for comparing positions and sizes, which are floats that come out of layout
    /// arithmetic.
    /// </summary>
    private const float Near = 0.5f;

    private static TestGame Open(
        string pages,
        string opening = "{ OpenStory: test_tale }",
        Action<TestGame>? beforehand = null
    )
    {
        var game = TestGame.Start(
            $$"""
            - { location: test_hut, map: camp_map, title: The Hut, position: [-120, 0], radius: 40, interaction: work_site, art: places/driftwood }
            - { chestDefinition: test_one, chestItems: [[wood, 8, 8]] }
            - { chestDefinition: test_three, chestItems: [[wood, 8, 8], [stone, 5, 5], [rope, 2, 2]] }
            - { chestDefinition: test_five, chestItems: [[wood, 8, 8], [stone, 5, 5], [metal, 3, 3], [rope, 2, 2], [coin, 40, 40]] }
            - { deck: test_deck, cards: [{ key: tell, work: { skill: build, progress: 99 }, onStart: {{opening}} }] }
            - story: test_tale
              pages:
              {{pages.ReplaceLineEndings("\n  ")}}
            """
        );
        // Must run before the deck is attached, because attaching opens the story and builds its
        // first page from the state of that moment.
        beforehand?.Invoke(game);
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("test_deck"), game.Get<Location>("test_hut"));
        game.RunUntil(() => game.App.Scene.GetInChildren<LogbookChoiceView>() is not null);
        return game;
    }

    private static Rect Bounds(ISceneNode node) => ((RectObject)node.Object).WorldBounds;

    /// <summary>
    /// Four seconds are enough for the blocks to slide in and come to rest.
    /// </summary>
    private static void Settle(TestGame game) => game.Run(4);

    /// <summary>
    /// Nothing of the open logbook is saved: after a restart the story goes on at the page it stood on, which is read
    /// again with all its answers offered, and the pages before it are not shown again.
    /// </summary>
    [Fact]
    public void After_a_restart_inside_a_story_the_logbook_reads_the_page_it_stood_on_again()
    {
        using var game = Open(
            """
            - { key: one, text: [Fog on the water.], choices: [{ title: Wait, next: two }] }
            - { key: two, text: [The gulls are back.], choices: [{ key: row, title: Row out, next: end }, { key: stay, title: Stay, next: end }] }
            """
        );
        var player = new Player(game);
        Settle(game);
        player.Click("Wait");
        Settle(game);
        Assert.True(player.Reads("Fog on the water.") && player.Reads("The gulls are back."));

        game.Restart();
        // The restart builds the popup anew, so its answers have to be awaited again before
        // anything is read.
        game.RunUntil(() => game.App.Scene.GetInChildren<LogbookChoiceView>() is not null);
        Settle(game);

        Assert.True(player.Reads("The gulls are back.") && player.Reads("Row out") && player.Reads("Stay"));
        Assert.False(player.Reads("Fog on the water."));
        player.Click("Row out");
        player.WaitUntil(() => !game.Get<Logbook>().HasWork);
    }

    /// <summary>A page written with a survivor's picture shows her in the skin she wears; any other picture, as written.</summary>
    [Theory]
    [InlineData("survivors/maren", 1, "survivors/maren_oilskins")]
    [InlineData("survivors/maren_oilskins", 0, "survivors/maren")]
    [InlineData("fight/crab", 1, "fight/crab")]
    public void A_page_s_portrait_shows_the_survivor_as_she_is_now(string written, int skin, string shown)
    {
        // The skin is chosen before the page is shown. The second case goes the other way: a
        // picture written in oilskins turns back to the plain one for skin 0. The crab is no
        // survivor, so the skin has no influence on it.
        using var game = Open(
            $"- {{ key: one, portrait: {written}, text: [Fog on the water.], choices: [{{ title: On, next: end }}] }}",
            beforehand: game => game.Get<CharacterSystem>().SelectSkin(game.Get<Character>("maren"), skin)
        );
        Settle(game);

        var frame = game.Find<LogbookTextView>().Object.Find("Porthole")!;
        // The frame's own artwork has "ui/" sprites. Leaving those out must yield exactly one
        // image, as Single throws otherwise.
        var portrait = frame
            .GetAllInChildren<Image>()
            .Single(image => image.Sprite is { Id: var id } && !id.StartsWith("ui/"));
        Assert.Equal(shown, portrait.Sprite!.Id);
    }

    [Fact]
    public void A_block_comes_in_from_the_far_side_and_its_picture_from_its_own_edge_just_before_it()
    {
        using var game = Open("- { key: one, text: [Fog on the water.], choices: [{ title: On, next: end }] }");
        // Taken before any Settle call, while the pieces are still parked outside their blocks;
        // the four checks below would fail once they had slid in.
        var (text, answers) = (game.Find<LogbookTextView>(), game.Find<LogbookChoiceView>());
        var frame = text.Object.Find("Porthole")!;
        var portrait = answers.Portrait.Object.Parent!;
        var (paragraph, answer) = (text._textfield, answers.GetButtons()[0]);

        Assert.True(Bounds(paragraph).Min.X >= Bounds(text).Max.X, "the story's words wait on the right");
        Assert.True(Bounds(frame).Max.X <= Bounds(text).Min.X, "the frame waits on the left");
        Assert.True(Bounds(answer).Max.X <= Bounds(answers).Min.X, "the answers wait on the left");
        Assert.True(Bounds(portrait).Min.X >= Bounds(answers).Max.X, "the player's portrait waits on the right");

        // The first page starts its words 0.5 s after the popup, and their frame 0.36 s before them.
        var (body, slidingFrame) = (text.Object.Children[0].AsRect(), frame.AsRect());
        var (parkedFrame, parkedBody) = (slidingFrame.AnchoredPosition.X, body.AnchoredPosition.X);
        // The frame sets off at 0.5 - 0.36 = 0.14 s and the words at 0.5 s. Running 0.3 s lands
        // between the two, with the frame moving and the words not yet.
        game.Run(0.3f);
        Assert.True(slidingFrame.AnchoredPosition.X > parkedFrame, "the frame is on its way");
        Assert.Equal(parkedBody, body.AnchoredPosition.X);

        Settle(game);
        // At rest the frame is flush with the left edge of its block, the player's portrait with
        // the right edge of the answers, and the words fit between the frame and the block's right
        // edge.
        Assert.Equal(Bounds(text).Min.X, Bounds(frame).Min.X, Near);
        Assert.Equal(Bounds(answers).Max.X, Bounds(portrait).Max.X, Near);
        Assert.True(Bounds(paragraph).Min.X >= Bounds(frame).Max.X && Bounds(paragraph).Max.X <= Bounds(text).Max.X);
    }

    [Fact]
    public void Lines_and_answers_that_swing_past_their_place_as_they_slide_in_stay_on_the_page()
    {
        using var game = Open(
            "- { key: one, text: [Fog on the water., Gulls on the fog., Nobody on the gulls.], choices: [{ title: On, next: end }] }"
        );
        var page = game.Find<LogbookView>().scrollRect.Viewport;
        // Lines arrive from the right and can overshoot to the left, answers the other way round.
        // Hence the smallest left edge is kept for the lines and the largest right edge for the
        // answer.
        var lines = game.App.Scene.GetAllInChildren<LogbookTextView>().ConvertAll(block => block._textfield.Rect);
        var answer = game.Find<LogbookChoiceView>().GetButtons()[0].button.Rect;
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);

        // Samples every frame for four seconds, since an overshoot lasts only briefly and would be
        // gone after settling.
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            leftmost = lines.Aggregate(leftmost, (least, line) => MathF.Min(least, line.WorldBounds.Min.X));
            rightmost = MathF.Max(rightmost, answer.WorldBounds.Max.X);
        }

        Assert.True(
            leftmost >= page.WorldBounds.Min.X,
            $"a line reached {leftmost}, left of the page at {page.WorldBounds.Min.X}"
        );
        Assert.True(
            rightmost <= page.WorldBounds.Max.X,
            $"the answer reached {rightmost}, right of the page at {page.WorldBounds.Max.X}"
        );
    }

    [Fact]
    public void An_answer_takes_no_tap_while_it_slides_in_and_the_next_once_it_has_come_to_rest()
    {
        using var game = Open("- { key: one, text: [Fog on the water.], choices: [{ title: On, next: end }] }");
        var chosen = 0;
        game.Get<Logbook>().OnChoice.AddListener(_ => chosen++);
        var answer = game.Find<LogbookChoiceView>().GetButtons()[0].button.Rect;
        // Recomputed on each call because the answer moves; the pointer takes screen positions,
        // not world ones.
        Vector2 Middle() => Camera.Main.WorldToScreen(answer.WorldCenter);

        // Coming in from the left, it slides under a tap meant for whatever was there before.
        var sliding = Middle();
        // The tuple reads the old position before the assignment replaces it, so each poll
        // compares two successive ones. It stops when the answer has moved more than 5 since the
        // last poll and its middle is past 40, inside the screen; "sliding" then holds the latest
        // position.
        game.RunUntil(() => (sliding, sliding = Middle()) is var (before, now) && now.X > before.X + 5 && now.X > 40);
        game.App.Input.PressPointer(sliding);
        game.Step(2);
        game.App.Input.ReleasePointer(sliding);
        game.Step(2);
        Assert.Equal(0, chosen);

        Settle(game);
        // Guards the check above: had the answer already been at rest, the ignored tap would prove
        // nothing about sliding.
        Assert.True(Middle().X - sliding.X > 20, $"the tap came while the answer was on its way");
        game.App.Input.PressPointer(Middle());
        game.Step(2);
        game.App.Input.ReleasePointer(Middle());
        game.Step(2);
        Assert.Equal(1, chosen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("portrait: survivors/odd,")]
    public void A_page_that_opens_with_a_picture_frames_it_with_the_place_or_the_speaker(string portrait)
    {
        using var game = Open(
            $"- {{ key: one, {portrait} text: [{{ picture: stories/basket }}, Nets.], choices: [{{ title: On, next: end }}] }}"
        );
        Settle(game);
        var picture = game.Find<LogbookGraphicView>();
        var frame = picture.Object.Find("Porthole")!;

        Assert.True(frame.IsActive);
        // Without a portrait the frame shows the place, drawn by a RawImage; with a speaker there
        // is none.
        Assert.Equal(portrait == "", picture.Object.GetInChildren<RawImage>() is not null);
        Assert.Equal(picture.rectTransform.Width - 60, picture.ImageContainter.Width, Near);
        Assert.True(Bounds(picture.ImageContainter).Min.X >= Bounds(frame).Max.X);
    }

    [Fact]
    public void An_answer_left_alone_in_two_columns_keeps_to_a_column_or_as_the_only_one_is_centred()
    {
        using var game = Open(
            """
            - key: one
              layout: TwoColumns
              choices: [{ key: a, title: A, next: two }, { key: b, title: B, next: two }, { key: c, title: C, next: two }]
            - { key: two, layout: TwoColumns, choices: [{ title: On, next: end }] }
            """
        );
        Settle(game);
        // Two columns put the third answer alone in a second row. It keeps the width and left edge
        // of the first, and its smaller Min.Y means lower, since Y grows upwards.
        var three = game.Find<LogbookChoiceView>().GetButtons().Select(button => Bounds(button)).ToList();
        Assert.Equal(three[0].Width, three[2].Width, Near);
        Assert.Equal(three[0].Min.X, three[2].Min.X, Near);
        Assert.True(three[2].Min.Y < three[0].Min.Y);

        var logbook = game.Get<Logbook>();
        // Calls the answer's callback directly instead of tapping it. Page two is recognised by
        // its single choice.
        logbook.LastPage!.choices[0].callback(logbook.LastPage.choices[0]);
        game.RunUntil(() => logbook.LastPage?.choices.Count == 1);
        Settle(game);
        // The answers of page one can still be in the scene, so the last view is the one to
        // measure.
        var answers = game.App.Scene.GetAllInChildren<LogbookChoiceView>()[^1];
        var only = answers.GetButtons()[0].button.Rect;
        var spacing = only.Parent!.Get<RowLayout>()!.Spacing;
        // A sole answer gets 80 % of the holder's width less the spacing: for a holder of 500 and
        // a spacing of 20 that is 0.8 * 480 = 384.
        Assert.Equal(0.8f * (answers.ChoiceHolder.Width - spacing), only.Width, Near);
        Assert.Equal(Bounds(answers.ChoiceHolder).Center.X, only.WorldBounds.Center.X, Near);
    }

    [Theory]
    [InlineData("test_one", 1, 1)]
    [InlineData("test_three", 1, 3)]
    [InlineData("test_five", 3, 2)]
    public void A_reward_sets_out_its_finds_beside_or_below_its_words_by_how_many_there_are(
        string chest,
        int rows,
        int columns
    )
    {
        // The reward is given ahead of the story, so its finds are shown together with the first
        // paragraph.
        using var game = Open(
            "- { key: one, text: [Found.], choices: [{ title: On, next: end }] }",
            $"[{{ GiveGrindReward: {chest} }}, {{ OpenStory: test_tale }}]"
        );
        Settle(game);
        var reward = game.Find<LogbookTextGrindView>();
        var (words, finds) = (Bounds(reward.Text), reward.m_ResourcesView.Views.ConvertAll(view => Bounds(view)));

        // Finds whose rounded middles share a height form a row. Five finds make rows of 2, 2 and
        // 1, so 3 rows with at most 2 in each, while three finds fit in one row.
        Assert.Equal(rows, finds.Select(find => MathF.Round(find.Center.Y)).Distinct().Count());
        Assert.Equal(columns, finds.CountBy(find => MathF.Round(find.Center.Y)).Max(row => row.Value));
        Assert.All(finds, find => Assert.True(Bounds(reward).Contains(find.Min) && Bounds(reward).Contains(find.Max)));
        // One find stands to the right of the words and is centred vertically on the content;
        // several go below, where their top edges may not rise above the bottom of the words.
        if (finds.Count == 1)
        {
            Assert.True(finds[0].Min.X >= words.Max.X, "a lone find stands beside the words");
            Assert.Equal(Bounds(reward.ContentRectTransform).Center.Y, finds[0].Center.Y, Near);
        }
        else
            Assert.All(finds, find => Assert.True(find.Max.Y <= words.Min.Y, "several finds stand below the words"));
    }
}
