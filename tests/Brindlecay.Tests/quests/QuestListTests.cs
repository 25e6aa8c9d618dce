/*
 * Opens the quest popup over games with decks at chosen places and checks what its tabs list, what
 * the panel of the chosen quest says and where its main button leads. Two tests define their own
 * new_game recipe, so their decks are laid out from the start; the others follow recipes once the
 * game is running. Player does the tapping, and the waits between taps let each change settle
 * before the next step relies on it.
 */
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

        // What should be listed is worked out from the assignments and not from the popup. OfType
        // drops the nulls that Peek gives for work that is not a deck.
        var underWay = game.Get<AssignmentSet>()
            .List.Where(assignment => assignment is { Current.IsActive: true, Location.IsVisible: true })
            .Select(assignment => assignment.Peek<DeckWork>())
            .OfType<DeckWork>()
            .ToList();
        // Assert.All passes on an empty list, so one deck that must be under way is named first.
        Assert.Contains(underWay, work => work.Data.Deck.Id == "maren_tent_deck");
        Assert.All(underWay, work => Assert.Contains(popup.m_GridViews, grid => grid.Contains(work)));
    }

    /// <summary>
    /// Both decks are set up alike except that the cove is made invisible afterwards, so visibility
    /// alone decides the difference.
    /// </summary>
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
        // No recipe is run by hand here; these frames give new_game time to take effect.
        game.Step(30);

        var popup = game.Open<QuestPopupView>("quest_popup");

        var listed = popup.m_GridViews.SelectMany(grid => grid.GridViews).Select(cell => cell.DeckData?.Data.Deck.Id);
        // Finding the visible deck shows that the list was filled, without which the next check
        // would prove nothing.
        Assert.Contains("test_seen", listed);
        Assert.DoesNotContain("test_unseen", listed);
    }

    /// <summary>Another tab slides into view with the chosen quest left as it was, so the panel names that quest's tab.</summary>
    [Fact]
    public void A_tab_without_the_chosen_quest_shows_where_go_there_leads()
    {
        using var game = TestGame.Start(
            """
            - { location: test_ford, map: camp_map, title: The Ford, position: [0, -60], interaction: work_site }
            - { location: test_cove, map: camp_map, title: The Cove, position: [100, 0], interaction: work_site }
            - { deck: test_story, type: quest_deck, cards: [{ key: a, title: Wade in, work: { skill: build, progress: 9 } }] }
            - { deck: test_gather, type: grind_deck, cards: [{ key: a, title: Pick shells, work: { skill: forage, progress: 9 } }] }
            - recipe: new_game
              effects:
                - UnlockLocationPrivately: test_ford
                - UnlockLocationPrivately: test_cove
                - AttachDeck: [test_story, test_ford]
                - AttachDeck: [test_gather, test_cove]
            """
        );
        game.Step(30);
        var player = new Player(game);
        game.Open<QuestPopupView>("quest_popup");
        player.Wait(1);
        player.Click("Gather");
        player.Wait(1);
        player.Click("test_gather");
        player.Wait(1);

        // The choice stays on test_gather while the Story tab comes into view, so the panel must
        // keep its title and add a note naming the Gather tab.
        player.Click("Story");
        player.Wait(1);

        Assert.True(player.Reads("Pick shells"));
        Assert.True(player.Reads("Chosen under Gather. Tap a card to choose another."));

        // Choosing a card in the open tab makes the note needless, so it has to disappear.
        player.Click("test_story");
        player.Wait(1);

        Assert.True(player.Reads("Wade in"));
        Assert.False(player.Reads("Chosen under"));
    }

    /// <summary>The moss's title is the longest a quest has; with the note under it, both must stay inside the panel.</summary>
    [Theory]
    [InlineData(false, "Gather")]
    [InlineData(true, "Sammeln")]
    public void The_chosen_quest_panel_holds_the_longest_title_and_its_note(bool german, string otherTab)
    {
        using var game = Crew.Start(
            """
            - recipe: reach_the_moss
              effects: [{ UnlockLocationPrivately: peat_moss }, { AttachDeck: [cross_the_moss, peat_moss] }]
            """
        );
        game.Follow("reach_the_moss");
        var player = new Player(game);
        // The language changes before the popup opens, so the tab can then be found by its German
        // label.
        if (german)
            player.SpeakGerman();
        var popup = game.Open<QuestPopupView>("quest_popup");
        player.Wait(1);
        player.Click("cross_the_moss");
        player.Wait(1);
        player.Click(otherTab);
        player.Wait(1);

        var display = popup.m_DisplayView;
        // The note has to be showing, or measuring it below would say nothing about the crowded
        // panel.
        Assert.True(display.ElsewhereNote.Object.IsActive);
        var frame = display.m_DisplaySwitcher.AsRect().WorldBounds;
        foreach (var label in new[] { display.DeckTitle, display.LocationTitle, display.ElsewhereNote })
        {
            // The box is built from the size of the drawn text and not from the label's own
            // rectangle, so text that spills out of its label is caught too.
            var drawn = Rect.FromCenter(label.AsRect().WorldCenter, label.DrawnSize);
            // Two opposite corners are enough, because an upright rectangle lies inside another
            // when both of them do.
            Assert.True(
                frame.Contains(drawn.Min) && frame.Contains(drawn.Max),
                $"'{label.Text}' at {drawn} leaves the panel {frame}"
            );
        }
    }

    /// <summary>
    /// Go there leads to the card tapped last, and into another world it flies on once that world is open: the camera
    /// must not stay where that world was left.
    /// </summary>
    [Theory]
    [InlineData("camp", "Gather", "pick_over_the_scree", "scree", "cay")]
    [InlineData("camp", "Story", "board_the_petrel", "petrel_wreck", "cay")]
    [InlineData("cay", "Story", "gifts_on_the_stone", "flat_stone", "camp")]
    public void Go_there_flies_to_the_card_just_tapped_in_its_own_world(
        string from,
        string tab,
        string deck,
        string place,
        string world
    )
    {
        // Quests are spread over both worlds, and each case starts in a different world from the
        // one its card belongs to, so the button always has to change worlds.
        using var game = TestGame.Start(
            """
            - recipe: test_spread_out
              effects:
                - UnlockLocationPrivately: scree
                - UnlockLocationPrivately: petrel_wreck
                - UnlockLocationPrivately: flat_stone
                - AttachDeck: [pick_over_the_scree, scree]
                - AttachDeck: [gifts_on_the_stone, flat_stone]
                - AttachDeck: [board_the_petrel, petrel_wreck]
            """
        );
        var player = new Player(game);
        game.Follow("begin_chapter");
        game.Follow("test_spread_out");
        player.Wait(6);
        // The starting world is opened only after both recipes have settled, so nothing they set
        // off can move the player away again.
        game.TravelTo(from);
        player.Click("QuestButton");
        player.Wait(1);
        player.Click(tab);
        player.Wait(1);
        player.Click(deck);
        player.Wait(1);

        player.Click("MainButton");
        // The popup closes first; the seconds after it leave time for the world to open and the
        // camera to finish its flight.
        player.WaitUntilGone("QuestPopupView");
        player.Wait(5);

        Assert.Equal(world, game.OpenWorld);
        // The right world alone is not enough: the camera must also end within 1 unit of the
        // place.
        Assert.InRange(Vector2.Distance(game.Get<Location>(place).position, game.MapCamera.Position), 0, 1);
    }
}
