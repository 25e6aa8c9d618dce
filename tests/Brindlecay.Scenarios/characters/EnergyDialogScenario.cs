/*
 * Drops a survivor with no energy on work that needs 12, which brings up the dialog for eating.
 * She eats the only biscuit, then buys dishes until she has enough, and the assignment must follow
 * without a second drop.
 */
namespace Brindlecay.Scenarios;

/// <summary>A tired survivor is fed from the larder and for gems, and then goes to work after all.</summary>
internal sealed class EnergyDialogScenario : Scenario
{
    protected override TestGameOptions Options => WorkSite.With("{ skill: build, slots: 2, progress: 4 }", energy: 12);

    protected override void Play(Player player)
    {
        var game = player.Game;
        var (maren, resources) = (game.Get<Character>("maren"), game.Get<ResourceSystem>());
        var (biscuit, gems) = (game.Get<CampfireItem>("ships_biscuit"), game.Get<Resource>("gem"));
        WorkSite.Open(player);
        // Adding the negative of her present energy leaves exactly 0, whatever she started with.
        game.Get<CharacterSystem>()
            .Change(maren, game.Get<AmountType>("energy"), new Amount(-maren.GetEnergy().Value, 0));
        resources.ChangeValue(biscuit.Resource, 1);
        resources.SetValue(gems, 500);
        game.ShowPlaces("campfire_site");

        player.SendTo("maren", WorkSite.Id);
        player.Find("Eat");
        player.Picture("tired");
        player.Check(player.Find<Button>("GoToCampfire").Interactable);
        player.Click("Eat");
        player.Check(maren.GetEnergy().Value >= biscuit.Value);
        player.CheckEqual(0, biscuit.Resource.Value);
        player.Picture("larder-empty");

        // Runs until the work's price of 12 is met, and not at all if the biscuit was enough.
        while (maren.GetEnergy().Value < 12)
            player.Click("BuyDish");
        // The dialog may already have closed by itself, so Close is clicked only while a popup is
        // open.
        if (game.Get<PopupSystem>().HasOpenPopups)
            player.Click("EnergyDialogView/Close");
        player.WaitUntil(() => game.Get<AssignmentSet>().Find(maren) is not null);
    }
}
