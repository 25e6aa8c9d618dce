/*
 * Sends a survivor to work they are not yet fit for and checks the dialog that turns them away.
 * Refused sets the scene for each test: it recruits the survivor, opens both places, sends the
 * survivor to one and finds the dialog. The mast asks for level 5 and the keel for a build skill
 * of 40, so the choice of location decides which kind of need is missing.
 */
namespace Brindlecay.Tests;

public sealed class MissingRequirementTests
{
    private const string Yaml = """
        - { location: mast, map: camp_map, title: The Mast, position: [0, -60], radius: 40, interaction: work_site, art: places/driftwood }
        - { location: keel, map: camp_map, title: The Keel, position: [100, 0], radius: 40, interaction: work_site, art: places/driftwood }
        - { deck: mast_deck, cards: [{ key: climb, title: Climb it, work: { skill: build, progress: 9 }, needs: { nerve: { Level: 5 } } }] }
        - { deck: keel_deck, cards: [{ key: prop, title: Prop it, work: { skill: build, progress: 9 }, needs: { hands: { Skill: [build, 40] } } }] }
        - recipe: find_wreckage
          effects:
            - UnlockLocationPrivately: mast
            - UnlockLocationPrivately: keel
            - AttachDeck: [mast_deck, mast]
            - AttachDeck: [keel_deck, keel]
        """;

    /// <summary>
    /// The game is handed over still running, so the caller must dispose of it. The places have to
    /// be unlocked and their decks attached before the survivor is sent.
    /// </summary>
    private static (TestGame, Player) Refused(string location)
    {
        var game = TestGame.Start(Yaml);
        var player = new Player(game);
        player.Recruit("tavish");
        game.Follow("find_wreckage");
        player.Wait(1.5f);
        player.SendTo("tavish", location);
        player.Find(nameof(RequirementDialogView));
        return (game, player);
    }

    [Theory]
    [InlineData("mast", "<sprite name=character_small_icon> Level {0}", 5)]
    [InlineData("keel", "<sprite name=icons/build> {0}", 40)]
    public void The_dialog_reads_what_the_survivor_has_and_needs_on_lines_of_their_own(
        string location,
        string figure,
        int needed
    )
    {
        var (game, player) = Refused(location);
        using var _ = game;
        var tavish = game.Get<Character>("tavish");
        var had = location == "mast" ? tavish.CurrentLevel : tavish.GetSkill(game.Get<AmountType>("build")).Value;

        var texts = game.Find<RequirementDialogView>().Object.GetAllInChildren<Label>().Select(label => label.Text);

        // Labels before "Has:" are skipped and only four are taken, so these lines must follow
        // each other directly and in this order.
        var lines = texts.SkipWhile(text => text != "Has:").Take(4);
        Assert.Equal(["Has:", string.Format(figure, had), "Needs:", string.Format(figure, needed)], lines);
        Assert.True(player.Reads("TRAIN TAVISH"));
        // The labels hold only the sprite's name as text, so the image itself is looked up
        // separately.
        Assert.NotNull(Assets.Find<Sprite>("icons/character_small_icon"));
    }

    [Fact]
    public void Levelling_up_from_the_dialog_opens_the_sheet_on_the_survivor_it_named()
    {
        var (game, player) = Refused("mast");
        using var _ = game;

        player.Click("Level up");
        player.Find(nameof(StatuePopupView));
        player.Wait(1.5f);

        Assert.Equal("tavish", game.Find<StatueDisplayView>().CurrentData?.Id);
    }

    [Fact]
    public void A_missing_skill_is_named_with_how_much_is_short()
    {
        var (game, player) = Refused("keel");
        using var _ = game;
        var had = game.Get<Character>("tavish").GetSkill(game.Get<AmountType>("build")).Value;

        // The shortfall is worked out from the skill the game reports; a skill of 12, for example,
        // would read as 28 short.
        Assert.True(player.Reads($"Build: {40 - had} short. A level, a tool from the smithy or the chest would help."));
    }
}
