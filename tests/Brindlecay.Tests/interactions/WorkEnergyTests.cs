/*
 * Records each change to bo's energy as it is reported, so that costs and rest can be checked
 * separately although both move the same value. Begin starts a one-card deck and returns the trip
 * with a list that keeps filling while the game plays. Costs arrive as negative amounts and rest
 * as positive ones; the caller disposes the trip.
 */
namespace Brindlecay.Tests;

/// <summary>What each pull of work takes from a survivor's energy, told apart from what the rest brings back.</summary>
public sealed class WorkEnergyTests
{
    private static (Expedition Trip, List<int> Changes) Begin(string card)
    {
        var trip = new Expedition($"- deck: test_deck\n  cards:\n    {card}\n");
        trip.Begin("test_deck");
        List<int> changes = [];
        // Listens on the set of all characters and keeps only bo's energy. It is added after the
        // deck has started, so the list begins with the first drop.
        trip.Game.Get<CharacterSet>(CharacterSet.AllId)
            .OnStatChanged.AddListener(change =>
            {
                if (change.character == trip.Survivor("bo") && change.type.Id == "energy")
                    changes.Add(change.amount.Value);
            });
        return (trip, changes);
    }

    private static int[] Spent(List<int> changes) => [.. changes.Where(each => each < 0)];

    [Fact]
    public void The_pull_that_finishes_a_card_costs_as_much_as_the_first()
    {
        var (trip, changes) = Begin(
            "- { key: dig, work: { skill: build, progress: 4 }, needs: { effort: { Energy: 5 } }, next: end }"
        );
        using var _ = trip;
        var bo = trip.Survivor("bo");

        trip.Drop("bo");
        var afterFirst = bo.GetEnergy().Value;
        Assert.Equal("dig", trip.CardKey());
        trip.Drop("bo");

        Assert.Null(trip.At());
        Assert.Equal([-5, -5], Spent(changes));
        // Takes the value after the first pull, less 5, plus the rest reported from the third
        // entry on. With changes of -5, -5 and 1 that is 45 - 5 + 1 = 41.
        Assert.Equal(afterFirst - 5 + changes.Skip(2).Where(each => each > 0).Sum(), bo.GetEnergy().Value);
    }

    [Fact]
    public void Waiting_for_a_partner_costs_nothing_and_both_pay_when_the_work_starts()
    {
        var (trip, changes) = Begin(
            "- { key: climb, work: { skill: build, slots: 2, progress: 1 }, needs: { effort: { Energy: 3 } } }"
        );
        using var _ = trip;

        trip.Drop("bo");
        // Bo holds one of two slots, so no pass has started and nothing is charged.
        Assert.Empty(changes);
        trip.Drop("ada");

        Assert.Equal([-3], Spent(changes));
        Assert.Equal(100000 - 3, trip.Survivor("ada").GetEnergy().Value);
    }

    [Fact]
    public void Rest_that_meets_the_cap_reports_only_what_it_added()
    {
        var (trip, changes) = Begin(
            "- { key: dig, work: { skill: build, progress: 99 }, needs: { effort: { Energy: 2 } } }"
        );
        using var _ = trip;
        var bo = trip.Survivor("bo");

        trip.Drop("bo");
        // Drops the cost of the pull, so that the next entry can only be rest.
        changes.Clear();
        var tired = bo.GetEnergy().Value;
        trip.Game.RunUntil(() => changes.Count > 0, seconds: 20);

        Assert.Equal(48, tired);
        // From 48 to the cap of 50 the report must say 2, even if a step of rest is worth more.
        Assert.Equal([bo.GetEnergy().Value - tired], changes);
        Assert.Equal(new Amount(50, 50), bo.GetEnergy());
    }
}
