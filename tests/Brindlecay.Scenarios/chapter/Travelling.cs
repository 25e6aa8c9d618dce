namespace Brindlecay.Scenarios;

/// <summary>The player's ways of getting about the map by pointer.</summary>
public static class Travelling
{
    private const int MostSwipes = 30;
    private const float LongestSwipe = 150;
    private const float WithinTheBar = 165;
    private static readonly Vector2 Middle = new(187, 340);
    private static readonly Vector2 NearEnough = new(105, 130);

    extension(Player player)
    {
        /// <summary>Waits for flights and clouds to end, closing whatever popup has come up but a story to be read.</summary>
        public void AwaitMap()
        {
            var game = player.Game;
            var logbook = game.Get<Logbook>();
            for (var tries = 0; game.TopPopup is not null && !logbook.HasWork; tries++)
            {
                player.Check(tries < 20, $"'{game.TopPopup}' to close");
                player.Escape();
                player.Wait(0.3f);
            }
            // A flight may follow the clouds, and the clouds a popup, after a frame or two.
            var (camera, calmFrames) = (game.Find<CameraController>(), 0);
            player.WaitUntil(
                () =>
                    (
                        calmFrames =
                            camera.IsAutoScrolling || camera.m_CloudAnimation.TransitionHappening ? 0 : calmFrames + 1
                    ) > 3,
                what: "the map to hold still"
            );
        }

        /// <summary>Changes worlds and drags the map until a place is near the middle of the screen.</summary>
        public void GoTo(Location place)
        {
            player.AwaitMap();
            while (player.Game.OpenWorld != place.Owner.Owner.Id)
                player.LeaveFor(place.Owner.Owner.Id);

            var farther = float.MaxValue;
            for (var swipes = 0; ; swipes++)
            {
                var offset = Middle - Camera.Main.WorldToScreen(place.Owner.position + place.position);
                if (Vector2.LessThanAll(Vector2.Abs(offset), NearEnough))
                    return;
                // A world that shows all its places at once barely lets the map move: a place that a swipe brings no
                // nearer is as near as it comes, once it stands between the bar and the counters.
                if (offset.Length() >= farther - 1)
                {
                    player.Wait(0.5f);
                    if (InReach(place))
                        return;
                }
                player.Check(swipes < MostSwipes, $"the map to come round to '{place.Id}'");
                farther = offset.Length();
                player.Swipe(Vector2.Clamp(offset, new(-LongestSwipe), new(LongestSwipe)));
            }
        }

        private static bool InReach(Location place) =>
            GameScreen.OpenMap.Contains(Camera.Main.WorldToScreen(place.Owner.position + place.position));

        public void TapOn(Location place)
        {
            player.GoTo(place);
            player.Click(Camera.Main.WorldToScreen(place.Owner.position + place.position));
        }

        /// <summary>Slides the bar until a survivor's card is well within the screen.</summary>
        public void SlideBarTo(Character survivor)
        {
            var rune = player.Game.Find<CharacterDialView>().Runes.First(each => each.Data == survivor);
            for (var swipes = 0; ; swipes++)
            {
                var card = Sight.PointOf(rune.Object);
                if (MathF.Abs(Middle.X - card.X) < WithinTheBar)
                    return;
                player.Check(swipes < MostSwipes, $"the bar to come round to {survivor.Id}");
                player.DragBy(card with { X = Middle.X }, MathF.CopySign(LongestSwipe, Middle.X - card.X), 0);
                player.Wait(0.5f);
            }
        }

        private void LeaveFor(string world)
        {
            var from = player.Game.OpenWorld;
            if (from == "cay" && world == "lighthouse")
                player.TapOn(player.Game.Get<Location>("lighthouse_tower"));
            else
                player.Click("ToggleMapButton");
            player.WaitUntil(() => player.Game.OpenWorld != from, 5, $"to leave '{from}' for '{world}'");
            player.AwaitMap();
        }

        /// <summary>Drags from open ground, and rests before letting go so that the map does not glide on.</summary>
        private void Swipe(Vector2 distance)
        {
            var from = Middle - distance / 2;
            var grip = new Vector2[] { new(0, 0), new(0, -60), new(0, 60), new(-50, -110), new(50, 110), new(0, -150) }
                .Select(shift => from + shift)
                .FirstOrDefault(point => Picking.Top(point)?.GetInParent<Canvas>() is null, from);
            player.Press(grip);
            player.MoveTo(grip + distance, 0.1f);
            player.Wait(0.15f);
            player.Release();
        }
    }
}
