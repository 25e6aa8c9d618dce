/*
 * Starts one timer of each kind, sets the clock back behind its start, and reads the time left
 * twice with ten seconds between. Begin does the part that differs by kind: it brings the timer
 * about in a running game and returns a function that reads the time left, with the timer's full
 * length. The test itself then treats all kinds alike. Begin has to come before the clock is
 * moved, or no start would lie ahead of it.
 */
namespace Brindlecay.Tests;

/// <summary>
/// Timers whose start lies after the trusted clock, as when they were started while it stood further on: each must
/// read no more than its own length and count down from there, not sit at its length until real time catches up.
/// </summary>
public sealed class SetBackTimerTests
{
    private const string Yaml =
        "- { resourceCap: daily_quest_slots_cap, caps: [0, 3, 20] }\n"
        + CampSites.Kiln
        + """
            - deck: kiln_deck
              cards: [{ key: fire, title: Fire the kiln, timer: 1800, work: { skill: build, progress: 1 } }]
            """;

    /// <summary>
    /// Each name is matched by a case in Begin. The value pack is its default case, so a new name
    /// without a case of its own would be measured as the value pack.
    /// </summary>
    public static TheoryData<string> Timers => ["chores", "card", "shipment", "daily offer", "value pack"];

    [Theory]
    [MemberData(nameof(Timers))]
    public void ATimerStartedAheadOfTheClockCountsDownFromItsOwnLength(string timer)
    {
        using var game = Crew.Start(Yaml);
        var (left, length) = Begin(game, timer);
        var clock = game.Get<HourglassSystem>();

        // 51 hours is more than the one-day length of the chores: a plain subtraction would leave
        // them about 75 hours, well over the limit checked below.
        clock.Enforce(true, clock.UtcNow.AddHours(-51));
        game.Run(1.5f);
        var first = left();
        game.Jump(TimeSpan.FromSeconds(10));
        game.Run(1.5f);
        var second = left();

        Assert.True(first <= length, $"{timer} reads {first} of {length}");
        // Ten seconds are jumped and nine must be gone, which leaves a second of slack. A timer
        // stuck at its length fails here, though it passes the check above.
        Assert.True(second <= first - TimeSpan.FromSeconds(9), $"{timer} went from {first} to {second}");
    }

    private static (Func<TimeSpan> Left, TimeSpan Length) Begin(TestGame game, string timer)
    {
        var shop = game.Get<ShopSystem>();
        switch (timer)
        {
            case "chores":
                game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("daily_quest_slots_cap"), 1);
                game.Run(1);
                var daily = game.Get<DailyQuestSystem>();
                return (() => daily.NextReset - game.Get<HourglassSystem>().LocalNow, TimeSpan.FromDays(1));
            case "card":
                game.Follow("find_kiln");
                game.Run(1);
                var work = game.Get<AssignmentSet>().Find(game.Get<Location>("kiln"))!.Peek<DeckWork>()!;
                var card = work.Data.Card!;
                return (() => work.Interaction.Countdown(card), card.Timer);
            case "shipment":
                var shipment = (Shipment)game.Recruit("sunniva").Talent!;
                var talents = game.Get<TalentSystem>();
                return (
                    () => TimeSpan.FromSeconds(shipment.TimeLeft(talents.TimePassed)),
                    TimeSpan.FromHours(shipment.Value1)
                );
            case "daily offer":
                return (
                    () => TimeSpan.FromSeconds(shop.GetTimeRemaining),
                    TimeSpan.FromSeconds(GlobalSettings.Instance.Settings.SpecialOfferDuration)
                );
            default:
                var pack = game.Get<ValuePackItem>("shipwright_pack").ValuePackData;
                // The length is read straight after the reset, while the clock still stands where
                // the pack started, so it is the full duration.
                shop.ResetTime();
                return (
                    () => TimeSpan.FromSeconds(shop.GetDuration(pack)),
                    TimeSpan.FromSeconds(shop.GetDuration(pack))
                );
        }
    }
}
