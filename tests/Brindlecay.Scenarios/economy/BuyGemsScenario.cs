/*
 * Asks for prices above the current balance, so that each payment leads to the dialog that sells
 * the missing gems. The counter rises only when a payment's success callback runs, and is compared
 * together with the balance after each attempt.
 */
namespace Brindlecay.Scenarios;

/// <summary>A payment that is short of gems is given up, then made up, and then is too large for any pack.</summary>
internal sealed class BuyGemsScenario : Scenario
{
    protected override void Play(Player player)
    {
        var gems = player.Game.Get<Resource>("gem");
        var (paid, before) = (0, gems.Value);

        Pay(before + 60);
        player.Picture("short");
        player.Click("DialogButton0");
        player.Click("store_cancel");
        player.Click("BuyGemsDialogView/Close");
        player.WaitUntilGone(nameof(BuyGemsDialogView));
        player.CheckEqual((0, before), (paid, gems.Value));

        Pay(before + 60);
        Buy("DialogButton0");
        // The pack adds 80 and the price takes before + 60, which leaves 20.
        player.CheckEqual((1, 20), (paid, gems.Value));

        Pay(1_000_000);
        Buy("DialogButton1");
        // The pack's 13,000 gems are kept, but the million is still out of reach, so the payment
        // does not go through and the count stays at 1.
        player.CheckEqual((1, 13_020), (paid, gems.Value));

        void Pay(int price) =>
            player.Game.Get<ResourceSystem>().ChangeValue([new ResourceCost(gems, price)], () => paid++, null);

        void Buy(string button)
        {
            player.Click(button);
            player.Click("store_buy");
            player.WaitUntilGone(nameof(BuyGemsDialogView));
        }
    }
}
