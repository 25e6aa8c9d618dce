using System.Runtime.InteropServices;

namespace Brindlecay.Engine;

/// <summary>
/// Finds each sprite in the atlas at the resolution that it is drawn at. What is missing is rasterised on worker
/// threads, while the nearest resolution at hand stands in.
/// </summary>
internal sealed class SpriteCache(Atlas atlas, RasterStore store)
{
    private const int HighestLevel = 7;

    /// <summary>Up to this many pixels a side, a sprite can afford the sharper of the two levels that would do.</summary>
    private const int SmallSide = 128;

    /// <summary>Past this many pixels a side, only the patches in view are rasterised.</summary>
    private const int PatchedSide = 1400;
    private const int LargestSide = 2048;
    private const int StandInSide = 700;
    private const int MostPendingPatches = 8;

    private readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, 4)
        ).ConcurrentScheduler
    );
    private readonly Dictionary<Sprite, Entry> entries = [];
    private readonly List<Job> jobs = [];

    public static bool NeedsPatches(Sprite sprite, float resolution) =>
        LongSide(sprite) * RasterLevel.Scale(LevelFor(resolution)) > PatchedSide;

    /// <summary>The whole sprite at about <paramref name="resolution"/> pixels to the unit; none until one is ready.</summary>
    public TextureRegion? Get(Sprite sprite, float resolution)
    {
        var entry = EntryOf(sprite);
        // Most sprites are drawn at one size frame after frame, and their region stays until its page is dropped.
        if (entry.Last is { } last && last.Resolution == resolution && atlas.Use(last.Region))
            return last.Region;
        var highest = Math.Max(RasterLevel.Lowest, LevelFor(LargestSide / LongSide(sprite)) - 1);
        var level = Math.Min(LevelFor(resolution), highest);
        var isSmall = LongSide(sprite) * resolution <= SmallSide;
        var (best, other) = isSmall ? (level + 1, level) : (level, level + 1);
        if (Ready(entry, best) is { } sharpest)
        {
            entry.Last = (resolution, sharpest);
            return sharpest;
        }
        if (Ready(entry, other) is { } region)
            return region;

        var standIn = Nearest(entry, level);
        // A sprite that grows from nothing would otherwise be seen first as a blur.
        if (standIn is null && LongSide(sprite) <= SmallSide)
            best = Math.Max(best, 0);
        if (!entry.IsWholePending)
            Request(sprite, entry, new(PatchGrid.Of(sprite, best), null));
        return standIn;
    }

    /// <summary>
    /// Asks for the patches of a large sprite in and around <paramref name="seen"/>, and tells which grid to draw: after
    /// a zoom that is the old one until the new one is complete.
    /// </summary>
    public PatchGrid PreparePatches(Sprite sprite, float resolution, Rect seen)
    {
        var entry = EntryOf(sprite);
        var level = LevelFor(resolution);
        var wanted = entry.Shown is { } shown && shown.Level == level + 1 ? shown : PatchGrid.Of(sprite, level);
        if (!RequestPatches(sprite, entry, wanted, seen))
            return entry.Shown ?? wanted;

        entry.Shown = wanted;
        RequestPatches(sprite, entry, wanted, Rect.FromCenter(seen.Center, seen.Size + wanted.PatchUV / 2));
        return wanted;
    }

    /// <summary>One patch, placed as if the rest of the sprite lay around it; or else the whole sprite, coarsely.</summary>
    public TextureRegion? GetPatch(Sprite sprite, PatchGrid grid, int x, int y) =>
        Ready(EntryOf(sprite), new Piece(grid, grid.Patch(x, y))) ?? Get(sprite, StandInSide / LongSide(sprite));

    /// <summary>Moves what the workers have finished into the atlas.</summary>
    public void TakeFinished()
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is not { Work.IsCompleted: true } job)
                continue;
            jobs.RemoveAt(i--);
            Take(job);
        }
    }

    /// <summary>Blocks until the workers are idle. False if nothing was asked of them.</summary>
    public bool WaitForPending()
    {
        foreach (var job in jobs)
            Task.WaitAny(job.Work);
        return jobs.Count > 0;
    }

    private static float LongSide(Sprite sprite) => MathF.Max(sprite.Size.X, sprite.Size.Y);

    private static int LevelFor(float resolution) => Math.Min(RasterLevel.For(resolution), HighestLevel);

    private Entry EntryOf(Sprite sprite)
    {
        if (sprite.DrawnBy is Entry known && known.Cache == this)
            return known;
        var entry = CollectionsMarshal.GetValueRefOrAddDefault(entries, sprite, out _) ??= new Entry(this);
        sprite.DrawnBy = entry;
        return entry;
    }

    private TextureRegion? Ready(Entry entry, int level) =>
        entry.Levels.TryGetValue(level, out var region) && atlas.Use(region) ? region : null;

    private TextureRegion? Ready(Entry entry, Piece patch) =>
        entry.Patches.TryGetValue(patch, out var region) && atlas.Use(region) ? region : null;

    /// <summary>True if they are all there already.</summary>
    private bool RequestPatches(Sprite sprite, Entry entry, PatchGrid grid, Rect uv)
    {
        var cells = grid.CellsOver(uv);
        var areReady = true;
        for (var i = 0; i < cells.Width * cells.Height; i++)
        {
            var piece = new Piece(grid, grid.Patch(cells.X + i % cells.Width, cells.Y + i / cells.Width));
            if (Ready(entry, piece) is not null)
                continue;
            areReady = false;
            // A long queue would still be working on views that the camera has left.
            if (entry.Pending.Count < MostPendingPatches && !entry.Pending.Contains(piece))
                Request(sprite, entry, piece);
        }
        return areReady;
    }

    private TextureRegion? Nearest(Entry entry, int level)
    {
        for (var distance = 1; distance <= HighestLevel + 1 - RasterLevel.Lowest; distance++)
        {
            if ((Ready(entry, level + distance) ?? Ready(entry, level - distance)) is { } region)
                return region;
        }
        return null;
    }

    private void Request(Sprite sprite, Entry entry, Piece piece)
    {
        if (entry.IsBroken)
            return;
        entry.Pending.Add(piece);
        entry.IsWholePending |= piece.Patch is null;
        jobs.Add(new(sprite, piece, Start(sprite.Path, piece)));
    }

    private Task<Raster> Start(string path, Piece piece) =>
        workers.StartNew(() => store.Get(path, piece.Grid, piece.Patch ?? piece.Grid.Whole));

    private void Take(Job job)
    {
        var entry = entries[job.Sprite];
        entry.Pending.Remove(job.Piece);
        if (job.Work.Exception is { } error)
        {
            // The sprite is left out from then on, as one whose file is missing is.
            entry.IsBroken = true;
            if (error.InnerException is InvalidDataException blank)
                Log.Error(
                    $"{job.Sprite.Path}: {blank.Message}: the {job.Sprite} is not shown; draw it again and save it as SVG"
                );
            else
                App.Current.Report(new InvalidDataException($"{job.Sprite} cannot be drawn.", error.InnerException));
            return;
        }

        if (job.Piece.Patch is not { } patch)
        {
            entry.IsWholePending = false;
            using var whole = job.Work.Result;
            entry.Levels[job.Piece.Grid.Level] = atlas.Add(whole);
            return;
        }
        using var raster = job.Work.Result;
        var region = atlas.AddPatch(raster);
        var perPixel = new Vector2(region.Placement.Z, region.Placement.W) / patch.Size;
        var origin = new Vector2(region.Placement.X, region.Placement.Y) - patch.Min * perPixel;
        var span = job.Piece.Grid.Whole.Size * perPixel;
        entry.Patches[job.Piece] = region with { Placement = new(origin.X, origin.Y, span.X, span.Y) };
    }

    private readonly record struct Piece(PatchGrid Grid, PixelRect? Patch);

    private sealed record Job(Sprite Sprite, Piece Piece, Task<Raster> Work);

    private sealed class Entry(SpriteCache cache)
    {
        public SpriteCache Cache => cache;

        /// <summary>The region last found at its best level, and the resolution it was asked for at.</summary>
        public (float Resolution, TextureRegion Region)? Last { get; set; }

        public Dictionary<int, TextureRegion> Levels { get; } = [];
        public Dictionary<Piece, TextureRegion> Patches { get; } = [];
        public HashSet<Piece> Pending { get; } = [];
        public PatchGrid? Shown { get; set; }
        public bool IsWholePending { get; set; }
        public bool IsBroken { get; set; }
    }
}
