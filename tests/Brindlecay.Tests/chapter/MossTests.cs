/*
 * Checks the crossing of the peat moss: which survivor its card accepts, and which titles its
 * cards show on the way over. The first test opens the moss with a small recipe and sends one
 * survivor; the second lets a seeded Playthrough play on and notes the title after each move.
 */
namespace Brindlecay.Tests;

public sealed class MossTests
{
    private const string AtTheMoss = """
        - recipe: reach_the_moss
          effects: [{ UnlockLocationPrivately: peat_moss }, { AttachDeck: [cross_the_moss, peat_moss] }]
        """;

    /// <summary>Equipping a tool takes it from the stash, so the moss must ask for what the staff in hand gives.</summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 1, false)]
    public void The_moss_takes_a_survivor_carrying_a_walking_staff(bool carried, int inStash, bool probes)
    {
        using var game = Crew.Start(AtTheMoss);
        game.Follow("reach_the_moss");
        var ilse = game.Recruit("ilse");
        game.Get<CharacterSystem>().Activate(ilse);
        var staff = game.Get<SmithyItem>("walking_staff");
        if (carried)
            game.Get<CharacterSystem>().Change(ilse, staff);
        // Adding the difference sets the stash to exactly inStash, whatever equipping left there:
        // with one staff held and none wanted, it adds -1. It has to follow the Change above,
        // which moves the stock itself.
        game.AddStock(staff.Resource.Id, inStash - game.StockOf(staff.Resource.Id));
        game.SetEnergyOf("ilse", 40);

        game.Get<AssignmentSystem>().AttachAsync(ilse, game.Get<AssignmentSet>().Find(game.Get<Location>("peat_moss")));
        game.Step(10);

        // A trip on the card spends its energy; a refused survivor keeps it.
        Assert.Equal(probes ? 36 : 40, game.EnergyOf("ilse"));
        // Neither a trip nor a refusal may use up a staff from the stash.
        Assert.Equal(inStash, game.StockOf(staff.Resource.Id));
    }

    [Fact]
    public void Each_walkway_over_the_moss_is_called_the_next_one()
    {
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed: 1));
        game.Follow("skip_opening");
        var playthrough = new Playthrough(game, new Temperament(1), new RulesHands(new Player(game)));
        List<string> titles = [];

        // The limit ends a playthrough that never gets across; the comparison below then fails and
        // shows the titles reached.
        for (var moves = 0; moves < 1000 && !titles.Contains("Walk across"); moves++)
        {
            playthrough.Play(1);
            var card = game.Get<AssignmentSet>().Find(game.Get<Location>("peat_moss"))?.Peek<DeckWork>()?.Data;
            // A title that stays up over several moves is noted once. Only neighbours are
            // compared, so a card that came back after another would be listed twice and fail the
            // test.
            if (card?.Card?.Title.GetText(card.Deck) is { Length: > 0 } title && titles.LastOrDefault() != title)
                titles.Add(title);
        }

        Assert.Equal(
            [
                "Probe the moss. Needs 8 explore; a walking staff gives 2",
                "Lay the first of three walkways",
                "Lay the second walkway",
                "Lay the third walkway",
                "Walk across",
            ],
            titles
        );
    }
}
