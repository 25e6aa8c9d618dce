namespace Brindlecay;

/// <summary>What one kind of event pays, and whether that grows with the player's level.</summary>
public sealed record RewardData(RewardSource Source, int Reward, bool UseFactor = false)
{
    /// <summary>Reads a row of a balance sheet with the columns "Action", "Use Factor" and the named one.</summary>
    public static RewardData FromTable(int row, TSVTable table, string rewardColumn)
    {
        return new(
            Enum.Parse<RewardSource>(Cell("Action")),
            int.Parse(Cell(rewardColumn)),
            bool.Parse(Cell("Use Factor"))
        );

        string Cell(string column) =>
            table.GetFromHeader(row, column) ?? throw new FormatException($"No column '{column}'.");
    }

    public override string ToString() => $"{Source} {Reward} {UseFactor}";
}
