/*
 * Works out how many columns fit a width, and from that the rows, the height and the place of each
 * cell. HeightFor and Arrange both ask ColumnsIn, so the measured height matches the rows that are
 * placed.
 */
namespace Brindlecay.Engine;

/// <summary>Sets children out in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Anchor.Top;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(64, 64);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a row that is not full is aligned by itself, instead of keeping to the columns.</summary>
    public bool AlignShortRow
    {
        get;
        set => Change(ref field, value);
    }

    public override float MinWidth => Columns > 0 ? PreferredWidth : CellSize.X + Padding.Horizontal;

    /// <summary>
    /// With no fixed column count the grid would like all its children in one row; MinWidth then
    /// asks for a single cell.
    /// </summary>
    public override float PreferredWidth => WidthOf(Columns > 0 ? Columns : Items.Count) + Padding.Horizontal;

    public override float HeightFor(float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up: 7 children in 3 columns make 3 rows. ColumnsIn gives at least 1, so this
        // cannot divide by zero.
        var rows = (Items.Count + columns - 1) / columns;
        return MathF.Max(0, rows * (CellSize.Y + Spacing.Y) - Spacing.Y) + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var (columns, count, index) = (ColumnsIn(Rect.Width), Items.Count, 0);
        var top = (Rect.Height - HeightFor(Rect.Width)) * (1 - Alignment.Y);
        var step = CellSize + Spacing;
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            // With 7 children in 3 columns, the last row counts as 1 cell wide when short rows are
            // aligned.
            var inRow = AlignShortRow ? Math.Min(columns, count - row * columns) : columns;
            var left = (Rect.Width - Padding.Horizontal - WidthOf(inRow)) * Alignment.X;
            Place(child, left + column * step.X, top + row * step.Y, CellSize.X, CellSize.Y);
        }
    }

    private float WidthOf(int cells) => MathF.Max(0, cells * (CellSize.X + Spacing.X) - Spacing.X);

    /// <summary>
    /// A row has one gap fewer than cells, so one spacing is added before dividing: cells of 64
    /// with gaps of 10 in a width of 212 give 222.01 / 74, or 3. The 0.01 keeps rounding error from
    /// losing a column that fits exactly.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));
}
