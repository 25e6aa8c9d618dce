/*
 * Plays small stories from start to end without looking at the screen. Open writes a story into a
 * game, and an Expedition begins the deck whose card opens it. Tests then choose with Answer, or
 * with Press followed by Settle when the moment in between matters, and inspect the page, the
 * resources and the work at the place. Several restart the game midway, because the path through a
 * story and its unpaid rewards have to outlast that.
 */
namespace Brindlecay.Tests;

public sealed class LogbookTests
{
    /// <summary>
    /// The opening effects can be replaced to put a reward before the story. Every line break in
    /// the pages is followed by two spaces, so that later lines keep the depth of the first under
    /// the pages key; without them the YAML would fall apart.
    /// </summary>
    private static Expedition Open(string pages, string opening = "{ OpenStory: test_tale }")
    {
        var trip = new Expedition(
            $$"""
            - { chestDefinition: test_finds, type: wooden_chest_type, chestItems: [[test_prize, 7, 7]] }
            - { chestDefinition: test_wood, type: wooden_chest_type, chestItems: [[wood, 2, 2]] }
            - { chestDefinition: test_more_wood, type: wooden_chest_type, chestItems: [[wood, 3, 3]] }
            - { story: test_other, pages: [{ key: other, text: Then., choices: [{ title: On, next: end }] }] }
            - { deck: test_deck, cards: [{ key: tell, work: { skill: build, progress: 99 }, onStart: {{opening}} }] }
            - story: test_tale
              pages:
              {{pages.ReplaceLineEndings("\n  ")}}
            """
        );
        trip.Begin("test_deck");
        return trip;
    }

    [Fact]
    public void A_page_shows_its_contents_and_greys_or_hides_what_cannot_be_chosen()
    {
        using var trip = Open(
            """
            - key: one
              text: [{ en: Fog., de: Nebel. }, { picture: icons/stone, as: Fill }, { item: rope }]
              choices:
                - { key: grey, title: A, if: { ResourceUnlocked: test_prize }, next: end }
                - { key: hide, title: B, needs: { who: { Character: bo } }, otherwise: Hidden, next: end }
                - { key: open, title: C, next: end }
            """
        );
        var page = trip.Logbook.LastPage!;

        Assert.Equal("Fog.", Assert.IsType<LogbookTextContent>(page.contents[0]).text);
        Assert.Equal(
            [("icons/stone", StoryArtType.Fill), ("items/rope", StoryArtType.Default)],
            page.contents.OfType<LogbookArtContent>().Select(art => (art.Icon!.Id, art.ArtType))
        );
        // All three choices lead to the same end and differ only in what bars them: a failed
        // condition greys a choice by default, an unmet need with "otherwise: Hidden" removes it
        // from view, and the third is free.
        Assert.Equal(
            [StoryChoiceVisibility.GrayedOut, StoryChoiceVisibility.Hidden, StoryChoiceVisibility.Default],
            page.choices.Select(button => button.visibility)
        );

        // Answering a greyed choice does nothing. One test_prize is enough to fulfil its
        // condition, after which the same answer ends the story.
        trip.Answer("grey");
        Assert.Equal("one", trip.PageKey);
        trip.Game.Get<ResourceSystem>().ChangeValue(trip.Game.Get<Resource>("test_prize"), 1);
        trip.Answer("grey");
        Assert.False(trip.Logbook.HasWork);
    }

    [Fact]
    public void Only_the_first_of_several_presses_counts()
    {
        using var trip = Open(
            """
            - key: one
              choices:
                - { key: a, title: A, effects: { ChangeResource: [test_prize, 1] }, next: two }
                - { key: b, title: B, effects: { ChangeResource: [test_prize, 10] }, next: end }
                - { key: c, title: C, bookmark: two }
            - { key: two, choices: [{ title: On, next: end }] }
            """
        );

        // All the presses arrive before the game gets time to settle. Only the first "a" may act:
        // a repeat would make the prize 2, and "b" would add 10 and end the story.
        foreach (var key in (string[])["a", "a", "b", "c"])
            trip.Press(key);
        trip.Settle();

        Assert.Equal((1, "two"), (trip.Prize, trip.PageKey));
    }

    [Fact]
    public void A_choice_that_costs_too_much_is_carried_out_once_the_rest_is_bought()
    {
        using var trip = Open(
            """
            - key: one
              choices:
                - key: pay
                  title: Pay
                  needs: { planks: { Resource: [test_planks, 25] } }
                  effects: { ChangeResource: [test_prize, 1] }
                  next: end
                - { key: go, title: Go, next: end }
            """
        );
        // Watching has to begin before the answer, which is what raises the popup.
        var popups = trip.WatchPopups();

        trip.Answer("pay");
        // 20 planks do not cover the 25 needed, so the page stays and nothing is taken.
        Assert.Equal((20, "one"), (trip.Planks, trip.PageKey));

        var resources = trip.Game.Get<ResourceSystem>();
        // Adding 10 plays the part of the purchase: 20 + 10 = 30. SuccessAction then carries the
        // waiting choice out without a second answer.
        resources.ChangeValue(trip.Game.Get<Resource>("test_planks"), 10);
        Assert.IsType<CostGainTransaction>(Assert.Single(popups)).SuccessAction!();
        trip.Settle();
        Assert.Equal((1, 30), (trip.Prize, trip.Planks));
        Assert.False(trip.Logbook.HasWork);
    }

    [Fact]
    public void A_second_story_waits_for_the_first_without_restarting_it()
    {
        using var trip = Open(
            """
            - { key: one, choices: [{ title: On, effects: { OpenStory: test_other }, next: two }] }
            - { key: two, choices: [{ title: Home, bookmark: one }] }
            """
        );
        List<string> started = [];
        // The listener is added once test_tale is already open, so the list would show that story
        // only if it were started again.
        trip.Logbook.OnStart.AddListener(start => started.Add(start.work.Data.Story.Id));

        // The effect opens test_other, but the current story keeps the logbook and moves to its
        // own page two. The bookmark answer then leaves it, and the waiting story gets its turn.
        // Choices without a key are addressed by the page they lead to.
        trip.Answer("two");
        Assert.Equal("two", trip.PageKey);
        trip.Answer("one");

        Assert.Equal("other", trip.PageKey);
        Assert.Equal(["test_other"], started);
    }

    [Fact]
    public void A_page_whose_effect_fails_is_reported_and_ends_the_story()
    {
        using var trip = Open(
            """
            - { key: one, choices: [{ title: On, next: broken }] }
            - { key: broken, effects: { ChangeResource: [test_prize, 1] }, next: never }
            - { key: never, choices: [{ title: On, next: end }] }
            """
        );
        trip.Game.ExpectsCrashReports = true;
        // Appends an effect without a command to the page "broken", behind its valid one, so that
        // running the page's effects throws.
        trip.Game.Get<Story>("test_tale").Get(1)!.GetItems<StoryEffect>()[0].Effects.Add(new EffectValue(default, []));

        trip.Answer("broken");

        // The failure must leave a playable game: one report, saving allowed again, and the deck
        // back as the active work in place of the story.
        Assert.Single(trip.Game.CrashReports);
        Assert.False(SaveGameRequest.IsPrevented);
        Assert.IsType<DeckWork>(trip.At()!.Current);
        Assert.True(trip.DeckAt().IsActive);
    }

    [Fact]
    public void A_reward_that_was_shown_is_paid_once_at_the_end_and_only_in_its_own_game()
    {
        using var trip = Open(
            "- { key: one, text: [Found., More.], choices: [{ title: On, next: end }] }",
            "[{ GiveGrindReward: test_finds }, { OpenStory: test_tale }]"
        );
        // The reward given before the story joins the first paragraph, which turns into a grind
        // content; the second stays plain text. Minimum and maximum are both 7, so the amount is
        // fixed.
        var contents = trip.Logbook.LastPage!.contents;
        Assert.Equal(7, Assert.Single(Assert.IsType<LogbookGrindContent>(contents[0]).Gains).Amount);
        Assert.IsType<LogbookTextContent>(contents[1]);

        // Showing the reward does not pay it, and leaving the old game by a reload must not
        // either. The prize is still 0 here, and the end pays 7 once, not 14.
        trip.Game.Reload();
        trip.Settle();
        Assert.Equal(0, trip.Prize);
        trip.Answer("end");

        Assert.Equal(7, trip.Prize);
    }

    [Fact]
    public void Each_reward_block_is_paid_and_reported_on_its_own_also_after_a_restart()
    {
        using var trip = Open(
            """
            - key: one
              text: [Found.]
              choices: [{ title: On, effects: { GiveGrindReward: test_more_wood }, next: two }]
            - { key: two, text: [More.], choices: [{ title: On, next: end }] }
            """,
            "[{ GiveGrindReward: test_wood }, { OpenStory: test_tale }]"
        );
        // The 2 wood from the opening have been shown but not yet paid, so the later total of 5
        // more includes them.
        var before = trip.Game.Get<Resource>("wood").Value;
        trip.Answer("two");
        trip.Restart();

        trip.Answer("end");

        var reports = ((LocalAnalytics)trip.Game.Services.Analytics).Events.Where(sent =>
            sent.Name == C.EconomyTransactionEventName && sent.Parameters.Contains(new("item_type", "grindReward"))
        );
        // The rewards come from different pages with a restart behind them, and still make two
        // events of 2 and 3 instead of one of 5.
        Assert.Equal([2L, 3L], reports.Select(report => (long)report["wood"]));
        Assert.Equal(before + 5, trip.Game.Get<Resource>("wood").Value);
    }

    [Fact]
    public void A_story_whose_pages_have_changed_starts_over_and_saves_its_new_path()
    {
        using var trip = Open(
            """
            - { key: one, choices: [{ title: On, next: two }] }
            - { key: two, choices: [{ title: On, next: end }] }
            """
        );
        trip.Answer("two");
        // Points the saved path at a page that does not exist. The save request is needed for the
        // restart to load the altered path.
        trip.At()!.Peek<StoryWork>()!.Data.History.PathHistory.Current!.Guid = "test_tale/removed";
        SaveGameRequest.RequestSaveGame();

        trip.Restart();
        Assert.Equal("one", trip.PageKey);
        trip.Answer("two");
        // The second restart proves that the path begun afresh was saved: had the unusable one
        // remained, the story would open at "one" again.
        trip.Restart();

        Assert.Equal("two", trip.PageKey);
    }

    [Fact]
    public void A_return_trip_goes_on_at_its_bookmark_when_the_saved_path_no_longer_fitted()
    {
        using var trip = Open(
            """
            - { key: start, effects: { ChangeResource: [test_prize, 1] }, next: one }
            - { key: one, choices: [{ title: On, next: two }] }
            - { key: two, choices: [{ title: Home, bookmark: two }, { title: On, next: end }] }
            """
        );
        trip.Answer("two");
        // This answer is a bookmark to the page it stands on. It sends the survivors home, so
        // ReturnWork now covers the story.
        trip.Press("two");
        trip.Settle();
        Assert.IsType<ReturnWork>(trip.At()!.Current);

        // A content update that leaves the saved path on a page the one before no longer leads to.
        var path = trip.At()!.Peek<StoryWork>()!.Data.History.PathHistory;
        // Page two leads only to its bookmark or the end, so a path that goes on to "one" cannot
        // be followed and is discarded on load.
        path.Add(1, "test_tale/one");
        SaveGameRequest.RequestSaveGame();
        trip.Restart();
        Assert.True(trip.At()!.Peek<StoryWork>()!.Data.History.PathHistory.IsNew);

        Assert.Null(trip.Drop("ada"));

        // The prize tells where the story resumed: starting over would run the first page's effect
        // again and make it 2. It stays 1 because the bookmark still holds although the path was
        // reset.
        Assert.Equal((1, "two"), (trip.Prize, trip.PageKey));
    }

    [Fact]
    public void A_story_can_be_taken_away_while_it_is_read()
    {
        using var trip = Open(
            """
            - { key: one, choices: [{ title: On, effects: { DetachStory: test_tale }, next: two }] }
            - { key: two, choices: [{ title: On, next: end }] }
            """
        );

        // The choice detaches the very story it belongs to, so its next page must not open; the
        // deck beneath takes over again.
        trip.Answer("two");
        trip.Game.Run(6);

        Assert.Null(trip.PageKey);
        Assert.False(trip.Logbook.HasStory);
        Assert.IsType<DeckWork>(trip.At()!.Current);
    }

    [Theory]
    [InlineData(true, "two")]
    [InlineData(false, "one")]
    public void A_purchase_covers_the_story_until_it_is_made_or_given_up(bool buys, string page)
    {
        using var trip = Open(
            """
            - { key: one, choices: [{ title: On, next: two }] }
            - { key: two, choices: [{ title: On, next: end }] }
            """
        );
        var button = trip.Button("two");
        // Queues the purchase with the button's own work, choice and callback, so that completing
        // it continues exactly as the press would have.
        trip.Logbook.Enqueue(new LogbookBuy(button.work, (StoryChoice)button.choice) { callback = button.callback });
        trip.Settle();

        var work = Assert.IsType<BuyWork>(trip.At()!.Current);
        // Ending the BuyWork counts as bought and leads on to page two; removing it counts as
        // given up and uncovers page one, unchanged.
        if (buys)
            work.Interaction.End(work);
        else
            work.Interaction.Remove(work);
        trip.Settle();

        Assert.Equal(page, trip.PageKey);
    }
}
