/*
 * Plays a chain of four timed cards on the kiln through the ways a timer can finish: it runs out
 * in view, is rushed for free, is rushed with bought gems, or runs out while the gems are being
 * bought. The steps of Play share one game, so their order matters: each leaves a finished timer,
 * and WorkTheCard then does the card's work to start the next one. The gem stock and the analytics
 * events show which rushes were paid for.
 */
namespace Brindlecay.Scenarios;

/// <summary>A timer counts down over its place, is seen to end, and is rushed for what it still has to run.</summary>
internal sealed class TimerRushScenario : Scenario
{
    private const string Panel = nameof(LocationInfoView);
    private const string Marker = nameof(FloatingLocationTimer);

    /// <summary>
    /// Each card runs 1800 seconds and needs a single point of build work, so one visit by a
    /// survivor finishes it and opens the next. Play uses up all four, so another timed step needs
    /// another card here.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml =
                CampSites.Kiln
                + """
                    - deck: kiln_deck
                      cards:
                        - { key: a, title: First firing, timer: 1800, work: { skill: build, progress: 1 }, next: b }
                        - { key: b, title: Second firing, timer: 1800, work: { skill: build, progress: 1 }, next: c }
                        - { key: c, title: Third firing, timer: 1800, work: { skill: build, progress: 1 }, next: d }
                        - { key: d, title: Last firing, timer: 1800, work: { skill: build, progress: 1 }, next: end }
                    """,
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Follow("find_kiln");
        player.Wait(1);
        game.LookAt(0, -60, 1);
        player.Picture("counting");
        // At least a second of the 30 minutes has gone by now, so the marker has dropped to 29m.
        player.Check(player.Sees(Marker) && player.Reads("29m"));

        // A panel left by a drag stays long enough to reach its button; a tapped one, until the map moves.
        PassOver();
        player.Wait(4);
        player.Check(player.Sees(Panel) && !player.Sees(Marker));
        player.WaitUntilGone(Panel, 2);
        player.Click("kiln");
        player.Picture("tapped", settle: 6);
        player.Find(Panel);
        player.Wheel("kiln", -1);
        player.WaitUntilGone(Panel);

        player.Advance(TimeSpan.FromMinutes(30));
        player.Picture("ready");
        player.Find(game.Find<FloatingLocationTimer>().unlockedContent);
        PassOver();
        player.Wait(1);
        player.Check(!player.Sees(Marker), "a timer that was seen to end to lose its marker");
        WorkTheCard();

        // WorkTheCard has already waited 2 seconds, so 1800 - 2 - 1783 leaves at most 15 seconds,
        // few enough for a free rush: the 100 gems stay whole.
        player.Advance(TimeSpan.FromSeconds(1783));
        player.Click("kiln");
        player.Picture("free");
        player.Click("Rush");
        player.CheckEqual((TimeSpan.Zero, 100), (Left(), game.Stock("gem")));
        player.Wait(0.5f);
        player.Check(!player.Sees(Marker), "a rushed timer to lose its marker");
        WorkTheCard();

        RushWithoutGems();
        BuyGems();
        // The purchase brings 80 gems to an empty stock, and the waiting rush then takes 16 of
        // them without a second click.
        player.CheckEqual((TimeSpan.Zero, 80 - 16), (Left(), game.Stock("gem")));
        WorkTheCard();

        // The timer ends while the gems are being bought, so none of them is taken.
        RushWithoutGems();
        player.Advance(TimeSpan.FromMinutes(31));
        BuyGems();
        player.CheckEqual(80, game.Stock("gem"));
        var reports = ((LocalAnalytics)game.Services.Analytics).Events;
        // Rush was clicked three times, but only the one that took gems may be reported; the free
        // one and the overtaken one leave no such event.
        player.CheckEqual(1, reports.Count(sent => sent.Parameters.Any(each => each.Value is "rush timer on card")));

        DeckWork Work() => game.Get<AssignmentSet>().Find(game.Get<Location>("kiln"))!.Peek<DeckWork>()!;

        // The work is looked up at each call because its current card changes as the chain goes
        // on.
        TimeSpan Left() => Work().Interaction.Countdown(Work().Data.Card!);

        void PassOver()
        {
            player.CarryTo("maren", "kiln");
            player.MoveTo(new Vector2(330, 333));
            player.Release();
        }

        void WorkTheCard()
        {
            player.SendTo("maren", "kiln");
            // Time left above zero shows that the next card has begun, which holds only if the
            // previous timer had already reached zero.
            player.WaitUntil(() => Left() > TimeSpan.Zero);
            player.Wait(2);
        }

        void RushWithoutGems()
        {
            game.SetStock(("gem", 0));
            player.Click("kiln");
            player.Click("Rush");
            player.Find(nameof(BuyGemsDialogView));
            player.Check(Left() > TimeSpan.Zero);
        }

        void BuyGems()
        {
            player.Click("DialogButton0");
            player.Click("store_buy");
            player.WaitUntilGone(nameof(BuyGemsDialogView));
        }
    }
}
