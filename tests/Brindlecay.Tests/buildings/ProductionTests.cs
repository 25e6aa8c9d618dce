/*
 * Checks timed work at the campfire and the factory in a running TestGame: starting, rushing,
 * cancelling, locking and collecting, with the game closed, reloaded or its clock moved in
 * between. xUnit builds a new instance for each case, so every test has its own game, which
 * Dispose ends. The properties look up their system or item on each access, so after a Restart
 * they give what the game holds then.
 */
using static Brindlecay.TimedItemState;

namespace Brindlecay.Tests.Buildings;

public sealed class ProductionTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private CampfireSystem Campfire => game.Get<CampfireSystem>();
    private FactorySystem Factory => game.Get<FactorySystem>();
    private CampfireItem Stew => Dish("fish_stew");
    private FactoryItem Tar => game.Get<FactoryItem>("make_tar");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryProductNamesWhatItMakesByItsPicture()
    {
        Assert.All(Factory.FactorySet.List, product =>
        {
            var gain = product.GainResource;
            Assert.Equal($"{product.Title.GetText(product)} (+{product.Value} {gain.TextIcon})", product.ShopTitle);
            // The prefix is 13 characters long and the last character closes the tag, so the range
            // keeps the bare sprite name: a tag naming tar yields tar.
            var icon = gain.TextIcon.StartsWith("<sprite name=") ? gain.TextIcon[13..^1] : "";
            Assert.NotNull(Assets.Find<Sprite>(icon) ?? Assets.Find<Sprite>($"icons/{icon}"));
        });
    }

    [Fact]
    public void ADishCooksOnWhileTheGameIsClosedAndIsCollectedOnce()
    {
        Campfire.StartWorking(Stew);
        game.Restart(away: TimeSpan.FromSeconds(60));
        // The minute away counts as cooking time, so at least 60 seconds must be gone; up to ten
        // more may pass around the restart.
        Assert.InRange(Campfire.TimeLeft(Stew), Stew.Duration - 70, Stew.Duration - 60);
        Assert.False(Campfire.Collect(Stew, null));

        game.Restart(away: TimeSpan.FromHours(1));
        game.RunUntil(() => Campfire.IsDone(Stew), seconds: 2);
        Assert.True(Campfire.Collect(Stew, null));
        Assert.False(Campfire.Collect(Stew, null));

        game.Restart();
        // Read after one more restart, so the single stew and the emptied slot must have been
        // saved, not just held in memory.
        Assert.Equal((Waiting, 1), (Campfire.GetState(Stew), game.Stock("fish_stew_stock")));
    }

    [Fact]
    public void ABatchStartedAfterWhatTheClockNowReadsFinishesWithinItsLength()
    {
        Factory.StartWorking(Tar);
        var clock = game.Get<HourglassSystem>();
        // The batch now starts 51 hours ahead of the clock. Plain subtraction would give 51 hours
        // plus the length, so both readings must be held to the length itself.
        clock.Enforce(true, clock.UtcNow.AddHours(-51));

        var duration = Factory.GetDuration(Tar);
        Assert.Equal((duration, duration), (Factory.TimeLeft(Tar), Factory.Countdown(Tar).Value));
        game.Run(duration / 2f);
        Assert.InRange(Factory.TimeLeft(Tar), duration / 2 - 2, duration / 2 + 1);
        game.Run(duration / 2f + 2);
        Assert.Equal(Done, Factory.GetState(Tar));
    }

    /// <summary>Before the server has answered again, the clock must not run on the correction the jump undid.</summary>
    [Fact]
    public void ABatchStartedRightAfterTheClockIsSetBackWaitsItsWholeLength()
    {
        game.Run(1);
        game.Clock.SetBack(TimeSpan.FromHours(1));
        // Only a single step passes between the jump and the start, so the batch begins while the
        // clock is still unsettled.
        game.Step();
        Factory.StartWorking(Tar);
        game.Run(3);

        var duration = Factory.GetDuration(Tar);
        Assert.Equal(Working, Factory.GetState(Tar));
        // Three seconds have run, so up to four may be gone; an hour's leap forward after the
        // start would leave far less.
        Assert.InRange(Factory.TimeLeft(Tar), duration - 4, duration);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFinishedProductStaysFinishedAndIsAnnouncedOnce(bool rushed)
    {
        var announced = 0;
        // Listening begins before the start and goes on through the reload, so an item added to
        // SetDone again on loading would make the count 2.
        Factory.SetDone.OnAdded.AddListener(_ => announced++);
        Factory.StartWorking(Tar);
        if (rushed)
            Factory.RushItem(Tar);
        else
            game.Jump(TimeSpan.FromSeconds(Tar.Duration));

        game.Reload();
        game.Run(3);

        Assert.Equal((Done, 1), (Factory.GetState(Tar), announced));
        Assert.True(Factory.TimeLeft(Tar) <= 0);
        Factory.Collect(Tar, null);
        Assert.Equal(Tar.Value, game.Stock("tar"));
    }

    [Fact]
    public void ADishTakesItsOwnSlotThenAnEmptyOneThenAnotherDishsButNeverABusyOne()
    {
        game.Get<ResourceSystem>().ChangeCap(Campfire.SlotResourceCap, 1);
        var (broth, pie) = (Dish("kelp_broth"), Dish("gull_egg_pie"));
        Campfire.StartWorking(Stew);
        Campfire.Cancel(Stew);
        // The cancelled stew keeps its claim on slot 0, so the broth is offered the empty slot 1.
        Assert.Equal((0, 1), (Campfire.GetTimedSlot(Stew), Campfire.GetTimedSlot(broth)));

        Campfire.StartWorking(broth);
        Campfire.RushItem(broth);
        // The finished broth still holds slot 1, so the pie pushes the idle stew out of slot 0.
        // The stew then finds both slots taken and its start changes nothing.
        Campfire.StartWorking(pie);
        Campfire.StartWorking(Stew);

        Assert.Equal([Locked, Done, Working], new[] { Stew, broth, pie }.Select(Campfire.GetState));
    }

    [Fact]
    public void TheExtraSlotIsBoughtOnceAndKept()
    {
        var price = new ResourceCost(game.Get<Resource>("gem"), 30);
        Campfire.BuyExtraSlot(price);
        Campfire.BuyExtraSlot(price);

        game.Restart();

        // A second charge of 30 would leave 40 gems, not 70. The factory keeps its one slot, as
        // the purchase is the campfire's alone.
        Assert.Equal((2, 1, 70), (Campfire.Slots, Factory.Slots, game.Stock("gem")));
    }

    [Fact]
    public void LockingClearsADishsSlotButLeavesAProductWaiting()
    {
        Campfire.Unlock(Stew);
        Factory.Unlock(Tar);
        Campfire.StartWorking(Stew);
        Factory.StartWorking(Tar);

        Campfire.Lock(Stew);
        Factory.Lock(Tar);

        Assert.Equal((Locked, Waiting), (Campfire.GetState(Stew), Factory.GetState(Tar)));
    }

    [Fact]
    public void ALoadUnlocksTheDishesBeforeTheFurthestButNotTheTutorials()
    {
        Campfire.Unlock(Stew);

        game.Reload();

        // Unlocking the stew alone brings two more dishes on loading. Order sorts by id, so the
        // expected list is alphabetical, whatever order the set holds.
        Assert.Equal(
            ["boiled_limpets", "fish_stew", "kelp_broth"],
            Campfire.CampfireSetUnlocked.List.Select(dish => dish.Id).Order()
        );
    }

    private CampfireItem Dish(string id) => game.Get<CampfireItem>(id);
}
