/*
 * Measures frames by visiting one place on each map, first at rest and then under a circling drag.
 * Visit collects the readings of one map, with Rest filling the idle allocations and Pan the frame
 * times, replay times and batch counts. Measure then picks the worst map separately for time,
 * batches and allocation. The window must already be attached to the player's App, since both
 * kinds of frame end by presenting it.
 */
namespace Brindlecay.Tools;

/// <summary>What a frame costs on each map, at rest and while it is dragged. Each figure is that of the worst map.</summary>
internal sealed class FrameBench(Player player, GameWindow window)
{
    private const int IdleFrames = 240;
    private const int FramesPerLap = 120;
    private const int Laps = 5;
    private const float LapRadius = 110;
    private const string PlaceOnTheCay = "lighthouse_tower";

    /// <summary>A place on each map.</summary>
    private static readonly string[] Places = ["lamp", PlaceOnTheCay, "headquarters_site"];
    private static readonly Vector2 Middle = new(187, 340);

    private App App => player.Game.App;

    /// <summary>The median milliseconds of a frame while the cay is dragged.</summary>
    public double PanTheCay() => Visit(PlaceOnTheCay).Frames.Median;

    public IEnumerable<Figure> Measure()
    {
        // The list makes each visit happen once; a lazy query would drive the game through the
        // maps again for every MaxBy below.
        var maps = Places.Select(Visit).ToList();
        // Chosen by median frame time, and both panning figures come from this map, the 99th
        // percentile included.
        var busiest = maps.MaxBy(map => map.Frames.Median)!;
        var mostBatches = maps.MaxBy(map => map.Batches.Most)!;
        // The map that allocates most at rest. A budget of 0 on the median still lets up to 120 of
        // the 240 idle frames allocate.
        var leastIdle = maps.MaxBy(map => map.IdleBytes.Median)!;
        var frames = busiest.Frames;
        return
        [
            Figure.Ratio(
                "Panning frame against a bare replay",
                frames.Median,
                busiest.Replays.Median,
                1.3,
                $"ms, {busiest.World}"
            ),
            Figure.Under(
                $"Panning frame at {Bench.Size}, 99th percentile",
                frames.Percentile(99),
                16.7,
                " ms",
                $"bare replay {busiest.Replays.Percentile(99):0.##} ms"
            ),
            Figure.AtMost("Draw batches", mostBatches.Batches.Most, 40, "", mostBatches.World),
            Figure.AtMost("Allocated in an idle frame, median", leastIdle.IdleBytes.Median, 0, " B", leastIdle.World),
        ];
    }

    private Readings Visit(string placeId)
    {
        var place = player.Game.Get<Location>(placeId);
        // Travel and settling go by with drawing skipped; DrawComplete then finishes the picture,
        // so that this work stays out of the readings.
        App.Graphics.IsSkipping = true;
        player.GoTo(place);
        player.Wait(3);
        App.Graphics.IsSkipping = false;
        App.Graphics.DrawComplete();

        var readings = new Readings(place.Owner.Owner.Id);
        Rest(readings);
        Pan(readings);
        return readings;
    }

    private void Rest(Readings readings)
    {
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            // The counter covers this thread alone, so allocations on other threads do not show in
            // the reading.
            var before = GC.GetAllocatedBytesForCurrentThread();
            PlayFrame();
            readings.IdleBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private void Pan(Readings readings)
    {
        player.Press(OnLap(0));
        var start = Camera.Main.WorldToScreen(Vector2.Zero);
        var hasMoved = false;
        for (var frame = 1; frame <= Laps * FramesPerLap; frame++)
        {
            App.Input.MovePointer(OnLap(frame));
            readings.Frames.Time(PlayFrame);
            // Turn about, so that whatever else the machine is doing weighs on both alike.
            readings.Replays.Time(ReplayFrame);
            readings.Batches.Add(App.Graphics.ScreenList!.Batches.Length);
            // Checked in every frame, because the last one, 600, brings the pointer back to where
            // frame 0 pressed, and a comparison at the end alone could find no movement.
            hasMoved |= Vector2.Distance(start, Camera.Main.WorldToScreen(Vector2.Zero)) > 1;
        }
        player.Release();
        // Without this check, a drag that never took hold would pass off a still map's frames as
        // panning.
        player.Check(hasMoved, $"the drag to move '{readings.World}'");
    }

    /// <summary>
    /// Frame 0 lies at (297, 340), frame 30 a quarter lap on at (187, 450), and frame 120 is back
    /// at the start.
    /// </summary>
    private static Vector2 OnLap(int frame)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesPerLap);
        return Middle + LapRadius * new Vector2(cos, sin);
    }

    private void PlayFrame()
    {
        player.Game.Step();
        window.Present();
    }

    /// <summary>
    /// Draws the screen list of the frame just played without stepping the game, so the ratio to
    /// PlayFrame shows what the game's own step adds.
    /// </summary>
    private void ReplayFrame()
    {
        window.Replay(App.Graphics.ScreenList!);
        window.Present();
    }

    private sealed record Readings(string World)
    {
        public Samples Frames { get; } = new();
        public Samples Replays { get; } = new();
        public Samples Batches { get; } = new();
        public Samples IdleBytes { get; } = new();
    }
}
