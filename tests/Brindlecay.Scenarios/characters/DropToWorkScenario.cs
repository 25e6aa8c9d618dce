/*
 * Drops survivors on a work site made for the test and follows their pictures by whether they are
 * at home on the bar. Maren alone is assigned but only waits, even across a restart, until she is
 * recalled. A second drop then starts the work, and a last one goes to a place that refuses it.
 */
namespace Brindlecay.Scenarios;

/// <summary>At a card for two, one survivor waits and is recalled; then two do the work and fly home.</summary>
internal sealed class DropToWorkScenario : Scenario
{
    /// <summary>
    /// Two slots are what leave a single survivor waiting.
    /// </summary>
    protected override TestGameOptions Options => WorkSite.With("{ skill: build, slots: 2, progress: 4 }", energy: 5);

    protected override void Play(Player player)
    {
        var game = player.Game;
        var (maren, assignments) = (game.Get<Character>("maren"), game.Get<AssignmentSet>());
        player.Recruit("odd", "ilse");
        WorkSite.Open(player);

        player.CarryTo("maren", WorkSite.Id);
        player.Picture("carried");
        player.Release();
        player.Picture("drawn-in", settle: 0.15f);
        player.Picture("waiting");
        player.Check(assignments.Find(maren) is not null);

        player.Restart();
        player.Picture("still-waiting", settle: 1);
        player.Check(!WorkSite.IsHome(player, "maren"));
        player.Click("maren_rune/Recall");
        player.Wait(0.7f);
        player.Check(WorkSite.IsHome(player, "maren"));

        var wood = game.Get<Resource>("wood");
        // Read before anyone is sent, since the card's end adds 5 wood and the wait below compares
        // with exactly this value plus 5.
        var before = wood.Value;
        player.SendTo("maren", WorkSite.Id);
        player.SendTo("odd", WorkSite.Id);
        player.Picture("working", settle: 0.8f);
        player.WaitUntil(() => wood.Value == before + 5, seconds: 10);
        player.WaitUntil(() => WorkSite.IsHome(player, "maren") && WorkSite.IsHome(player, "odd"), seconds: 10);

        // A place that has work but takes no drops must not keep the picture.
        game.Get<LocationSystem>()
            .SetInteractionType(game.Get<Location>(WorkSite.Id), game.Get<LocationInteractionType>("scenery"));
        player.SendTo("ilse", WorkSite.Id);
        player.Wait(0.7f);
        player.Check(WorkSite.IsHome(player, "ilse"));
    }
}
