namespace Quorvane.Utils;

/// <summary>Rows of cell texts, the first of which may be headers.</summary>
public sealed class TSVTable(int rows, int cols) : List<List<string>>
{
    public TSVTable(IEnumerable<IEnumerable<string>> parsedTable)
        : this(0, 0)
    {
        foreach (var row in parsedTable)
            AddRow(row);
    }

    public int Rows { get; private set; } = rows;

    /// <summary>The width of the widest row.</summary>
    public int Cols { get; private set; } = cols;

    /// <summary>Appends a row. If it is the widest yet, the earlier rows gain empty cells.</summary>
    public void AddRow(IEnumerable<string> content)
    {
        List<string> row = [.. content];
        while (Cols < row.Count)
            AddColumn([]);
        Add(row);
        Rows++;
    }

    /// <summary>Appends a cell to each row, repeating the last one given for rows beyond it.</summary>
    public void AddColumn(IReadOnlyList<string> content)
    {
        for (var i = 0; i < Count; i++)
            this[i].Add(content.Count == 0 ? "" : content[Math.Min(i, content.Count - 1)]);
        Cols++;
    }

    public string? GetFromHeader(int row, string header)
    {
        var column = this[0].IndexOf(header);
        return column < 0 ? null : this[row][column];
    }

    public override string ToString() => $"rows: {Rows}, cols: {Cols}";
}
