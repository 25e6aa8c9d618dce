/*
 * Tries to pay for a raft without enough wood and follows the offer to make up the rest with gems.
 * Wood, gems and a count of completed payments are compared after each outcome, so a refusal must
 * change nothing and an acceptance must do so exactly once.
 */
namespace Brindlecay.Scenarios;

/// <summary>
/// Pays 100 wood while holding 40: first turning the offer down, then taking it. Then falls two short, which still
/// costs a gem.
/// </summary>
public sealed class MissingResourcesScenario : Scenario
{
    protected override void Play(Player player)
    {
        var resources = player.Game.Get<ResourceSystem>();
        var (wood, gems) = (player.Game.Get<Resource>("wood"), player.Game.Get<Resource>("gem"));
        resources.SetValue(wood, 40);
        resources.SetValue(gems, 1000);
        var payments = 0;

        Pay();
        player.Picture("offer");
        // The offer covers only what is missing: 100 - 40 = 60.
        player.Check(player.Reads("60"));
        player.Escape();
        player.WaitUntilGone(nameof(MissingResourcesDialogView));
        player.CheckEqual((0, 40, 1000), (payments, wood.Value, gems.Value));

        Pay();
        player.Click("DialogButton0");
        player.WaitUntilGone(nameof(MissingResourcesDialogView));
        // All 40 wood go as well, and gems pay for the other 60 alone.
        player.CheckEqual((1, 0, 1000 - resources.GetGemCost(wood, 60)), (payments, wood.Value, gems.Value));

        resources.SetValue(wood, 98);
        var gemsBefore = gems.Value;
        Pay();
        player.Picture("two-short");
        // Two wood are worth so little that rounding could make them free; the price must be at
        // least 1 and must not be shown as 0.
        player.Check(!player.Reads("\u2060 0") && resources.GetGemCost(wood, 2) >= 1);
        player.Click("DialogButton0");
        player.WaitUntilGone(nameof(MissingResourcesDialogView));
        player.CheckEqual((2, 0, gemsBefore - 1), (payments, wood.Value, gems.Value));

        player.SpeakGerman();
        resources.SetValue(wood, 98);
        Pay();
        player.Picture("german-offer");
        player.Escape();

        // The callback runs only when the cost has been paid, so payments counts purchases and not
        // offers.
        void Pay() =>
            CostChecker.PayResourceCosts(resources, [new(wood, 100)], "raft", "test", "Map", () => payments++);
    }
}
