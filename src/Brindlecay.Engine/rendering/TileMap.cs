namespace Brindlecay.Engine;

/// <summary>
/// An endless grid of sprites. Cell (0, 0) has its lower left corner on the object. A tile is drawn at its own size,
/// centred on its cell, and lower rows overlap higher ones.
/// </summary>
public sealed class TileMap : Renderer
{
    private readonly Dictionary<(int X, int Y), Sprite> tiles = [];
    private Vector2 largestTile;

    public Vector2 CellSize { get; set; } = new(32);
    public Color Color { get; set; } = Color.White;

    public (int X, int Y) WorldToCell(Vector2 world)
    {
        Matrix3x2.Invert(Object.WorldMatrix, out var toLocal);
        return CellAt(Vector2.Transform(world, toLocal));
    }

    public Vector2 CellCenter(int x, int y) => Vector2.Transform(LocalCenter(x, y), Object.WorldMatrix);

    public Sprite? GetTile(int x, int y) => tiles.GetValueOrDefault((x, y));

    public void SetTile(int x, int y, Sprite? tile)
    {
        if (tile is null)
        {
            tiles.Remove((x, y));
            return;
        }
        tiles[(x, y)] = tile;
        largestTile = Vector2.Max(largestTile, tile.Size);
    }

    /// <summary>Sets a block of cells, given row by row from its lower left cell (x, y).</summary>
    public void SetTiles(int x, int y, int columns, ReadOnlySpan<Sprite?> block)
    {
        for (var i = 0; i < block.Length; i++)
            SetTile(x + i % columns, y + i / columns, block[i]);
    }

    public void Clear() => tiles.Clear();

    public override void Draw(DrawList list)
    {
        if (tiles.Count == 0)
            return;
        var view = list.VisibleRect;
        var first = CellAt(view.Min - largestTile / 2);
        var last = CellAt(view.Max + largestTile / 2);
        for (var y = last.Y; y >= first.Y; y--)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!tiles.TryGetValue((x, y), out var tile))
                    continue;
                list.AddSprite(tile, Rect.FromCenter(LocalCenter(x, y), tile.Size), Color);
            }
        }
    }

    private Vector2 LocalCenter(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    private (int X, int Y) CellAt(Vector2 local) =>
        ((int)MathF.Floor(local.X / CellSize.X), (int)MathF.Floor(local.Y / CellSize.Y));
}
