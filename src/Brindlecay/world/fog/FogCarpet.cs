namespace Brindlecay.View;

/// <summary>
/// Lays the fog's tiles in a window about the camera. Twenty tiles make a pattern of four columns and five rows, and a
/// tile near a clearing gives way to a softer picture, so that the fog has no square edge.
/// </summary>
public sealed class FogCarpet(TileMap FogOfWar)
{
    private const int PatternColumns = 4;
    private const int PatternRows = 5;

    /// <summary>Cells painted past the window, which at the closest zooms ends inside the view.</summary>
    private const int Margin = 3;

    private readonly Sprite[] FogOfWarOverrides =
    [
        .. Enumerable.Range(0, PatternColumns * PatternRows).Select(number => Sprite.Named($"map/fog/tile_{number}")),
    ];

    /// <summary>By the distance from a clearing, in cells: nothing beside it, then a billow.</summary>
    private readonly Sprite?[] fringe = [null, Sprite.Named("map/fog/billow")];

    private (int X, int Y) origin;
    private int columns;
    private int rows;
    private bool[] fogged = [];
    private List<FOWPoints>? painted;

    /// <summary>
    /// Whether each cell of the last window lies outside every clearing, before thin fog is cleared. A pan keeps most
    /// of the window, and new clearings come as a new list, so the overlap is carried over rather than tested again.
    /// </summary>
    private bool[] outside = [];
    private bool[] spare = [];
    private Matrix3x2 outsideSpace;

    public static int TileNumber(int x, int y) => PatternRows * NegMod(x, PatternColumns) + NegMod(y, PatternRows);

    /// <summary>Whether a point of the last window lies under fog.</summary>
    public bool Covers(Vector2 point)
    {
        var (x, y) = FogOfWar.WorldToCell(point);
        return IsFogged(x - origin.X, y - origin.Y);
    }

    public void Paint(Rect window, List<FOWPoints> clearings)
    {
        window = window.Expand(Margin * FogOfWar.CellSize.X);
        var (first, last) = (FogOfWar.WorldToCell(window.Min), FogOfWar.WorldToCell(window.Max));
        var size = (last.X - first.X, last.Y - first.Y);
        if (painted == clearings && first == origin && size == (columns, rows))
            return;

        var keeps = painted == clearings && outsideSpace == FogOfWar.Object.WorldMatrix;
        var (old, oldColumns, oldRows) = (origin, columns, rows);
        (painted, origin, (columns, rows)) = (clearings, first, size);
        outsideSpace = FogOfWar.Object.WorldMatrix;
        if (fogged.Length < columns * rows)
            fogged = new bool[columns * rows];
        if (spare.Length < columns * rows)
            spare = new bool[columns * rows];

        for (var column = 0; column < columns; column++)
        {
            var (x, oldColumn) = (origin.X + column, origin.X + column - old.X);
            for (var row = 0; row < rows; row++)
            {
                var (y, oldRow) = (origin.Y + row, origin.Y + row - old.Y);
                spare[column * rows + row] =
                    keeps && oldColumn >= 0 && oldColumn < oldColumns && oldRow >= 0 && oldRow < oldRows
                        ? outside[oldColumn * oldRows + oldRow]
                        : !IsClear(FogOfWar.CellCenter(x, y), clearings);
            }
        }
        (outside, spare) = (spare, outside);

        for (var i = 0; i < columns * rows; i++)
            fogged[i] = outside[i];
        for (var i = 0; i < columns * rows; i++)
            fogged[i] = fogged[i] && IsInBlock(i / rows, i % rows);
        for (var i = 0; i < columns * rows; i++)
            FogOfWar.SetTile(
                origin.X + i / rows,
                origin.Y + i % rows,
                fogged[i] ? PictureAt(i / rows, i % rows) : null
            );
    }

    public void Clear()
    {
        FogOfWar.Clear();
        (painted, columns, rows) = (null, 0, 0);
    }

    private static int NegMod(int input, int mod) => (input % mod + mod) % mod;

    private static bool IsClear(Vector2 point, List<FOWPoints> clearings)
    {
        foreach (var clearing in clearings)
        {
            if (clearing.Contains(point))
                return true;
        }
        return false;
    }

    private bool IsInWindow(int column, int row) => column >= 0 && column < columns && row >= 0 && row < rows;

    private bool IsFogged(int column, int row) => IsInWindow(column, row) && fogged[column * rows + row];

    /// <summary>Fog stays only in blocks of two cells by two, so lone cells and thin strips clear.</summary>
    private bool IsInBlock(int column, int row) =>
        IsBlock(column, row) || IsBlock(column - 1, row) || IsBlock(column, row - 1) || IsBlock(column - 1, row - 1);

    private bool IsBlock(int column, int row) =>
        IsFogged(column, row)
        && IsFogged(column + 1, row)
        && IsFogged(column, row + 1)
        && IsFogged(column + 1, row + 1);

    private Sprite? PictureAt(int column, int row)
    {
        for (var distance = 1; distance <= fringe.Length; distance++)
        {
            if (HasClearCellWithin(distance, column, row))
                return fringe[distance - 1];
        }
        return FogOfWarOverrides[TileNumber(origin.X + column, origin.Y + row)];
    }

    private bool HasClearCellWithin(int distance, int column, int row)
    {
        for (var x = -distance; x <= distance; x++)
        {
            var reach = distance - Math.Abs(x);
            for (var y = -reach; y <= reach; y++)
            {
                if (IsInWindow(column + x, row + y) && !IsFogged(column + x, row + y))
                    return true;
            }
        }
        return false;
    }
}
