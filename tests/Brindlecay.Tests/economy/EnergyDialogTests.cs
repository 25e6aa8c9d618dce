/*
 * Tests the energy dialog from two sides. The choice of a dish is checked by calling the view's
 * selection function directly on items built in the test. The purchase is checked in a running
 * game: the popup is requested, its buy button clicked, and the transaction it raises for missing
 * gems is caught and completed by hand.
 */
namespace Brindlecay.Tests;

public sealed class EnergyDialogTests
{
    [Theory]
    [InlineData(-3, 5)]
    [InlineData(8, 10)]
    [InlineData(10, 10)]
    [InlineData(25, 20)]
    public void OffersTheSmallestHeldDishThatIsEnough(int need, int offered)
    {
        static CampfireItem Dish(int value, int held) =>
            new()
            {
                Value = value,
                Type = new AmountType(),
                Resource = new Resource { Value = held },
            };

        // The list is unsorted and the dish worth 30 has none held. A need of 8 passes over 5 and
        // takes 10, while a need of 25 finds nothing large enough in stock and falls back to 20,
        // the largest held.
        var dish = EnergyDialogView.GetItemFromCampfire([Dish(20, 1), Dish(5, 2), Dish(30, 0), Dish(10, 1)], need);

        Assert.Equal(offered, dish?.Value);
    }

    [Fact]
    public void ADishPaidForAfterBuyingGemsIsEaten()
    {
        using var game = TestGame.Start();
        var (maren, gems, resources) = (
            game.Get<Character>("maren"),
            game.Get<Resource>("gem"),
            game.Get<ResourceSystem>()
        );
        var navigation = game.Get<Navigation>();
        CostGainTransaction? pending = null;
        // This must listen before the click, because the request for gems is the only place the
        // test can get hold of the transaction.
        navigation.OnRequestPopupWithData.AddListener((_, data, _) => pending = data as CostGainTransaction);
        resources.SetValue(gems, 0);
        var before = maren.GetEnergy().Value;
        navigation.RequestPopup(
            game.Get<PopupTypeTarget>("energy_dialog"),
            new MissingEnergyData(maren, 500, new Assignment())
        );

        var player = new Player(game);
        player.Click("BuyDish");
        player.WaitUntilGone("EnergyDialogView");
        game.Run(1);
        // Stands in for the gem purchase: the stock is raised first, since SuccessAction then pays
        // for the dish out of it.
        resources.SetValue(gems, 200);
        Assert.IsType<BuyGemsDialogData>(pending?.TargetData).SuccessAction!();

        Assert.InRange(gems.Value, 50, 199);
        Assert.True(maren.GetEnergy().Value > before);
    }
}
