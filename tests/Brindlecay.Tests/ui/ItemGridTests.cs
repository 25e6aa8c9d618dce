/*
 * Checks the item grids of the popups together with the cost cells, the sliding display and the
 * scrolling text that go with them. Most tests set stock, recipes or the stored selection first
 * and open the popup afterwards, so that it is built from that state. Animations are then read
 * partway or at their end by running the game for a set time.
 */
namespace Brindlecay.Tests;

public sealed class ItemGridTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARebuiltGridReusesItsCellsUndimmedAndDropsTheRest()
    {
        var (limpets, broth) = (game.Get<CampfireItem>("boiled_limpets"), game.Get<CampfireItem>("kelp_broth"));
        broth.Resource.Value = 1;
        game.Teach(limpets.Id, broth.Id);
        var grid = game.Open<TimedShopPopupView>("campfire_popup").Grid;
        var (first, second) = (grid.GridViews[0], grid.GridViews[1]);
        Assert.Equal((limpets, 0.5f), (first.Data, first.ItemImage.Alpha));

        game.Get<CampfireSystem>().Lock(limpets);
        game.Step(3);

        // The first cell showed the limpets at half alpha and now shows the broth, so a reused
        // cell must have its alpha set again as well as its data. The cell left over is destroyed.
        Assert.Same(first, Assert.Single(grid.GridViews));
        Assert.Equal((broth, 1f), (first.Data, first.ItemImage.Alpha));
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void OnlyCostsThatCannotBePaidAfterATalentsDiscountFlash()
    {
        var mallet = Tool("driftwood_mallet");
        var inventor = game.Get<Inventor>();
        inventor.SetData(["-50"]);
        inventor.Active = true;
        var (wood, stone) = (mallet.ResourceCosts[0], mallet.ResourceCosts[1]);
        (wood.Resource.Value, stone.Resource.Value) = (wood.Amount - 1, 0);
        // Wood is one short of its full price, so only the talent's discount makes it payable;
        // with no stone at all, that cost stays out of reach. The event should therefore name
        // stone alone.
        var flashed = new List<Resource>();
        game.Get<ResourceSet>().NotEnoughResourcesFlash.AddListener(flashed.Add);

        // The popup picks its tool from this setting, so it has to be stored before the popup
        // opens.
        StoredSettings.SetString("SelectedTool", mallet.Id);
        OpenSmithy().m_DisplayView.m_PopupCostView.PunchUnavailable();

        Assert.Equal([stone.Resource], flashed);
    }

    [Fact]
    public void AFlashTintsTheCellsPlateAndLeavesTheResourceAndItsAmountAsTheyAre()
    {
        var mallet = Tool("driftwood_mallet");
        mallet.ResourceCosts[1].Resource.Value = 0;
        StoredSettings.SetString("SelectedTool", mallet.Id);
        var costs = OpenSmithy().m_DisplayView.m_PopupCostView;

        costs.PunchUnavailable();
        game.Run(0.5f);

        var cell = costs.Requirements[1];
        Assert.True(cell.overlayImage!.Alpha > 0);
        // Objects are listed parent first and then children in order, which is the order of
        // painting. The tint must come after the plate but before the picture and the text, or it
        // would cover them.
        var drawn = Drawn(cell.Object).ToList();
        Assert.True(drawn.IndexOf(cell.BackgroundImage.Object) < drawn.IndexOf(cell.overlayImage.Object));
        Assert.True(drawn.IndexOf(cell.overlayImage.Object) < drawn.IndexOf(cell.MainImage.Object));
        Assert.True(drawn.IndexOf(cell.overlayImage.Object) < drawn.IndexOf(cell.MainText.Object));

        static IEnumerable<SceneObject> Drawn(SceneObject root) => [root, .. root.Children.SelectMany(Drawn)];
    }

    [Fact]
    public void TheTutorialsTargetIsScrolledIntoView()
    {
        var adze = Tool("shipwrights_adze");
        adze.Resource.Value = 1;
        var grid = OpenSmithy().Grid;
        // At a height of 80 the grid cannot show all its rows, so the adze starts out of sight.
        grid.Flex(0).Height(80);
        game.Step();
        var player = new Player(game);
        // Looking a cell up by resource leaves the scroll where it is, while the lookup by name
        // below brings the cell into view before Sees runs. Swapping the two would break the first
        // check.
        Assert.False(player.Sees(grid.GetElementTransformFromResource(adze.Resource)!));
        Assert.True(player.Sees(grid.GetElementTransform(adze.Name)!));
    }

    [Fact]
    public void AnInterruptedSwitchStartsFromRestAndOnlyTheLastOneFinishes()
    {
        var switcher = OpenSmithy().m_DisplayView.m_DisplaySwitcher;
        var content = switcher.ObjectsToMove[0];
        var finished = 0;
        switcher.OnFinish.AddListener(() => finished++);

        switcher.StartSwitch(reverse: false);
        game.Run(0.3f);
        switcher.StartSwitch(reverse: true);
        // The new switch puts the content at its own starting offset at once, rather than going on
        // from where the first had brought it.
        Assert.Equal(-100, content.AnchoredPosition.X);
        game.Run(0.6f);

        // 0.6 s is enough for the second switch to end. A first switch still running would have
        // raised OnFinish a second time.
        Assert.Equal((1, 0f), (finished, content.AnchoredPosition.X));
        Assert.Null(Assert.Single(switcher.MoveParent.Children).GetInChildren<PopupCostView>());
    }

    [Fact]
    public void AMarqueeScrollsOnlyWhatDoesNotFitAfterAPause()
    {
        var marquee = AutoScrollText.Create(Theme.Body).Width(100);
        game.App.Scene.AddChild(marquee.Object);
        marquee.OnTextSet("Short");
        Assert.False(marquee.shouldScroll);

        marquee.OnTextSet("Far too long a line for so small a box");
        var (first, follower) = (marquee.textsToScroll[0], marquee.textsToScroll[1]);
        game.Run(0.9f);
        // The position is that of the text's centre, so this offset lines up the left edges: a
        // text 160 wide in the box of 100 stands at 30, and 30 - 80 = -50 is the box's left edge.
        // It has not moved after 0.9 s.
        Assert.Equal((first.PreferredWidth - 100) / 2, first.Rect.AnchoredPosition.X);

        game.Run(30);
        // By now the first text has gone round and stands to the right of the follower, one text
        // width and a gap of 15 away.
        Assert.Equal(first.PreferredWidth + 15, first.Rect.AnchoredPosition.X - follower.Rect.AnchoredPosition.X, 0.5);
    }

    private SmithyPopupView OpenSmithy() => game.Open<SmithyPopupView>("smithy_popup");

    private SmithyItem Tool(string id) => game.Get<SmithyItem>(id);
}
