/*
 * Checks the rules by which PopupSystem opens, refuses, delays and closes popups. Making a view
 * takes time, so the tests often ask for several things in a row and then run the game for a
 * second before looking at the top popup. xUnit makes a new instance of the class for each test,
 * so each has its own game and an empty stack. The two extra entries give one popup with a white
 * list and one whose view cannot be made.
 */
namespace Brindlecay.Tests;

public sealed class PopupSystemTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(
        """
        - { popupTypeTarget: strict_popup, popupReference: StashPopupView, useWhiteList: true, whiteList: [smithy_popup] }
        - { popupTypeTarget: broken_popup, popupReference: BrokenPopup }
        """
    );

    private PopupSystem Popups => game.Get<PopupSystem>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("smithy_popup", "smithy_popup")]
    [InlineData("campfire_popup", "strict_popup")]
    public void AWhiteListLetsOnlyItsOwnPopupsOpenAbove(string asked, string top)
    {
        game.Open<BasePopupView>("strict_popup");
        game.Open<BasePopupView>(asked);

        Assert.Equal(top, game.TopPopup);
    }

    [Fact]
    public void APopupOnItsWayOutLetsATapThroughToTheMapButtonsItPasses()
    {
        var player = new Player(game);
        player.Advance(TimeSpan.FromDays(1));
        var gift = game.App.Scene.Find("GiftButton")!.GetInChildren<Button>()!;
        game.App.MakeCurrent();
        // The button's place is taken before the popup opens, and the game is made current first
        // because Camera.Main is static.
        var point = Camera.Main.WorldToScreen(((RectObject)gift.Object).WorldCenter);
        game.Open<BasePopupView>("daily_quest_popup");

        player.Escape();
        // The closing popup is still moving after 0.15 s, so the tap lands during its way out.
        game.Run(0.15f);
        player.Click(point);
        game.Run(1);

        Assert.Equal("daily_reward_popup", game.TopPopup);
    }

    [Fact]
    public void ACloseAskedForWhileAViewIsBeingMadeWaitsForIt()
    {
        game.Open<BasePopupView>("smithy_popup");

        Popups.OpenPopup(Popup("connection_lost_dialog"));
        // No frame passes between the two calls, so the dialog's view does not exist yet. Closing
        // a popup that is not open closes all of them, so the smithy would go too if this request
        // were not held back.
        Popups.ClosePopup(Popup("connection_lost_dialog"));
        game.Run(1);

        Assert.Equal("smithy_popup", game.TopPopup);
        Assert.Null(game.App.Scene.GetInChildren<BaseDialogView>());
    }

    [Fact]
    public void OnlyTheLastWaitingPopupOpensOnceTheStackHasRoom()
    {
        game.Open<BasePopupView>("smithy_popup");
        Popups.OpenPopupWait(Popup("campfire_popup"));
        Popups.OpenPopupWait(Popup("stash_popup"));
        game.Run(1);
        Assert.Equal("smithy_popup", game.TopPopup);

        // There is room for one waiting popup: the stash took the campfire's place, so the second
        // close finds nothing left to open.
        Assert.Equal("stash_popup", CloseTop());
        Assert.Null(CloseTop());
    }

    [Fact]
    public void AWaitingPopupOpensWhenEveryPopupIsClosedAtOnce()
    {
        game.Open<BasePopupView>("smithy_popup");
        game.Open<BasePopupView>("connection_lost_dialog");
        Popups.OpenPopupWait(Popup("campfire_popup"));

        // Null names no popup and closes the whole stack, which must still let the waiting one
        // open.
        game.Get<Navigation>().ClosePopup(null);
        game.Run(1);

        Assert.Equal("campfire_popup", game.TopPopup);
    }

    [Fact]
    public void ClosingAPopupThatIsNotOpenClosesThemAll()
    {
        game.Open<BasePopupView>("smithy_popup");
        game.Open<BasePopupView>("connection_lost_dialog");

        Popups.ClosePopup(Popup("stash_popup"));

        Assert.False(Popups.HasOpenPopups);
    }

    [Fact]
    public void AViewThatCannotBeMadeIsReportedAndHoldsUpNoClose()
    {
        game.ExpectsCrashReports = true;
        game.Open<BasePopupView>("smithy_popup");

        Popups.OpenPopup(Popup("broken_popup"));
        Popups.ClosePopup(Popup("smithy_popup"));
        game.Run(1);

        Assert.Single(game.CrashReports);
        // The failure has to clear isOpening, since the close of the smithy waits for it; the
        // empty stack shows that the close went through.
        Assert.Equal((false, null), (Popups.isOpening, game.TopPopup));
    }

    [Fact]
    public void APaymentShortOfGemsOpensNoDialogOverTheShop()
    {
        var requested = new List<string>();
        // The stash's type is set as the shop, so the payment below is made with the shop on top.
        Popups.m_ShopPopup = game.Open<BasePopupView>("stash_popup").m_Type;
        Popups.OnRequestNewPopup.AddListener(request => requested.Add(request.Popup.Id));

        AskForTooManyGems();
        Assert.Empty(requested);

        CloseTop();
        AskForTooManyGems();
        // The same payment asks for the gem dialog once the shop is closed, so the silence before
        // came from the shop and not from the payment.
        Assert.Equal(["buy_gems_dialog"], requested);

        void AskForTooManyGems() =>
            CostChecker.PayResourceCosts(
                game.Get<ResourceSystem>(),
                [new(game.Get<Resource>("gem"), 5000)],
                "",
                "",
                ""
            );
    }

    private PopupTypeTarget Popup(string id) => game.Get<PopupTypeTarget>(id);

    /// <summary>
    /// Runs a second after the close so that a waiting popup has time to open, then returns the id
    /// now on top, or null when the stack is empty.
    /// </summary>
    private string? CloseTop()
    {
        Popups.ClosePopup(Popups.CurrentPopup);
        game.Run(1);
        return game.TopPopup;
    }
}
