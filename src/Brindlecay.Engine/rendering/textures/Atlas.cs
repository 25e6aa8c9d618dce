namespace Brindlecay.Engine;

/// <summary>
/// Keeps rasterised sprites and glyphs on shared pages, so that they draw in few batches. Past its budget it drops
/// the pages unused for longest; what was on them is rasterised again when it is next seen.
/// </summary>
internal sealed class Atlas(IGraphicsDevice device)
{
    /// <summary>Each page is this many pixels a side.</summary>
    public const int PageSize = 2048;

    /// <summary>The pages of art kept at most, before the least used make room.</summary>
    public const int PageBudget = 4;

    /// <summary>A large sprite's patches are this size with their margins, so that sixteen fill a page.</summary>
    public const int PatchSide = PageSize / 4;

    private const int LargestShared = 500;
    private const long PixelBudget = (long)PageBudget * PageSize * PageSize;

    private readonly List<AtlasPage> pages = [];
    private AtlasPage? openPage;

    /// <summary>
    /// Patches have pages of their own: the patches of a map's ground in view then draw in a batch or two, and small
    /// sprites keep to the pages of their neighbours.
    /// </summary>
    private AtlasPage? openPatchPage;
    private long frame;

    public void BeginFrame() => frame++;

    /// <summary>Keeps a region's page for this frame. False if the page has been dropped.</summary>
    public bool Use(TextureRegion region)
    {
        ((AtlasPage)region.Texture).LastUsedFrame = frame;
        return !region.Texture.IsReleased;
    }

    /// <summary>A white region, on <paramref name="preferred"/> if that has one.</summary>
    public TextureRegion Blank(Texture? preferred)
    {
        var blank = (preferred as AtlasPage)?.Blank ?? (openPage ?? OpenPage()).Blank!.Value;
        Use(blank);
        return blank;
    }

    public TextureRegion Add(Raster raster)
    {
        if (Math.Max(raster.Width, raster.Height) > LargestShared)
            return Place(raster, NewPage(raster.Width, raster.Height))!.Value;
        return (openPage is null ? null : Place(raster, openPage)) ?? Place(raster, OpenPage())!.Value;
    }

    /// <summary>Adds a patch of a large sprite, at most <see cref="PatchSide"/> a side.</summary>
    public TextureRegion AddPatch(Raster raster) =>
        (openPatchPage is null ? null : Place(raster, openPatchPage))
        ?? Place(raster, openPatchPage = NewPage(PageSize, PageSize))!.Value;

    private TextureRegion? Place(Raster raster, AtlasPage page)
    {
        if (page.Reserve(raster.Width, raster.Height) is not { } area)
            return null;
        device.Upload(page, area, raster.Pixels);
        page.LastUsedFrame = frame;

        // Rasters run from the top down and UVs from the bottom up.
        var lowerLeft = new Vector2(area.X + Raster.Margin, area.Y + area.Height - Raster.Margin) / page.Size;
        var span = (area.Size - new Vector2(2 * Raster.Margin)) / page.Size;
        return new(page, new(lowerLeft.X, lowerLeft.Y, span.X, -span.Y));
    }

    private AtlasPage OpenPage()
    {
        var page = NewPage(PageSize, PageSize);
        using var white = Raster.Around(2, 2);
        white.Pixels.Fill(byte.MaxValue);
        page.Blank = Place(white, page);
        return openPage = page;
    }

    private AtlasPage NewPage(int width, int height)
    {
        var total = (long)width * height + pages.Sum(page => (long)page.Width * page.Height);
        // What the last frame showed is likely to be asked for again later in this one.
        var idle = pages.Where(page => page != openPage && page != openPatchPage && page.LastUsedFrame < frame - 1);
        foreach (var page in idle.OrderBy(page => page.LastUsedFrame).ToList())
        {
            if (total <= PixelBudget)
                break;
            total -= (long)page.Width * page.Height;
            pages.Remove(page);
            page.MarkReleased();
            device.Release(page);
        }

        pages.Add(new(width, height));
        return pages[^1];
    }
}
