/*
 * Follows the marks on the cay's map while a card is finished and the camera zooms. Ending the
 * card at the tideline unlocks the dunes and attaches a second deck there, so the ring moves from
 * one place to the other. Play then wheels out until pins stand in for rings, and in again until
 * the rings are back.
 */
namespace Brindlecay.Scenarios;

/// <summary>A finished card reveals a place of the cay, whose ring gives way to a pin when the camera pulls back.</summary>
internal sealed class RingsAndPinsScenario : Scenario
{
    /// <summary>
    /// The first card needs a progress of 1 and is soon over, which sets off the reveal. The second
    /// needs 50 and nobody is sent to it, so the dunes still have open work while rings and pins
    /// are compared.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - { recipe: find_trail, effects: [{ AttachDeck: [trail_deck, tideline] }] }
                - deck: trail_deck
                  type: quest_deck
                  cards:
                    - key: follow
                      title: Follow the tracks
                      work: { skill: build, progress: 1 }
                      onEnd: [{ UnlockLocation: dunes }, { AttachDeck: [dig_deck, dunes] }]
                      next: end
                - deck: dig_deck
                  type: quest_deck
                  icon: build_icon
                  cards: [{ key: dig, title: Dig, work: { skill: build, progress: 50 }, next: end }]
                """,
        };

    protected override void Play(Player player)
    {
        var (game, dunes) = (player.Game, player.Game.Get<Location>("dunes"));
        game.TravelTo("cay");
        game.ShowPlaces("camp_landing", "tideline");
        game.Follow("find_trail");
        player.Picture("ring", settle: 1.5f);
        player.Check(IsRinged("tideline") && !IsRinged("camp_landing") && PinsShown() == 0);

        player.SendTo("maren", "tideline");
        player.WaitUntil(() => dunes.IsVisible);
        player.Picture("spotlight", settle: 2.8f);
        player.Picture("revealed", settle: 2.5f);
        player.Check(Vector2.Distance(dunes.position, game.MapCamera.Position) < 1);
        player.Check(IsRinged("dunes") && !IsRinged("tideline"));

        // The marks are checked beyond 2.2 and below 1.5, on either side of the zoom at which they
        // change over.
        WheelUntil(-1, () => game.MapCamera.Zoom > 2.2f);
        player.Picture("pins");
        player.Check(!IsRinged("dunes") && PinsShown() == 2);
        player.Check(!player.Sees(game.Find<FloatingBarHandler>().Get(dunes)!), "the bar to give way to the pin");

        WheelUntil(1, () => game.MapCamera.Zoom < 1.5f);
        player.Picture("rings-again");
        player.Check(IsRinged("dunes") && PinsShown() == 0);

        // A ring counts when it is fully opaque and has grown to nearly full size, so one that is
        // still fading does not. A place without an indicator is not ringed.
        bool IsRinged(string place) =>
            game.Find<MapIndicatorHandler>().Get(game.Get<Location>(place)) is MapIndicator ring
            && ring.circle is { Alpha: 1, Object.LocalScale.X: > 0.99f };

        int PinsShown() => game.App.Scene.GetAllInChildren<MapPin>().Count(pin => pin.Pin.Alpha > 0.99f);

        // Turns one notch at a time, -1 outwards and 1 inwards, with a pause for the zoom to
        // follow. The count makes the check fail after 50 turns instead of letting the loop run
        // for ever.
        void WheelUntil(int notch, Func<bool> isThere)
        {
            for (var turns = 0; !isThere(); turns++)
            {
                player.Check(turns < 50, "the wheel to zoom the map");
                player.Wheel(new Vector2(187, 333), notch);
                player.Wait(0.1f);
            }
        }
    }
}
