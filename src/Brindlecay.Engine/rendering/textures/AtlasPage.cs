namespace Brindlecay.Engine;

/// <summary>A texture that pictures are packed into, on shelves of like height.</summary>
internal sealed class AtlasPage(int width, int height) : Texture(width, height)
{
    private readonly List<PixelRect> freeShelves = [];
    private int usedHeight;

    public long LastUsedFrame { get; set; }

    /// <summary>A white spot for flat colour; none on a page that holds one large picture.</summary>
    public TextureRegion? Blank { get; set; }

    public void MarkReleased() => IsReleased = true;

    public PixelRect? Reserve(int width, int height)
    {
        for (var i = 0; i < freeShelves.Count; i++)
        {
            var shelf = freeShelves[i];
            if (width <= shelf.Width && height <= shelf.Height && shelf.Height <= height * 3 / 2 + 8)
            {
                freeShelves[i] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
                return new(shelf.X, shelf.Y, width, height);
            }
        }

        if (usedHeight + height > Height)
            return null;
        var shelfHeight = Math.Min((height + 7) / 8 * 8, Height - usedHeight);
        freeShelves.Add(new(width, usedHeight, Width - width, shelfHeight));
        usedHeight += shelfHeight;
        return new(0, usedHeight - shelfHeight, width, height);
    }
}
