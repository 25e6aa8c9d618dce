namespace Brindlecay.Data;

/// <summary>A quantity and its limit. Content writes <c>[value, cap]</c>, or one number for a full amount.</summary>
/// <param name="Cap">A limit, <see cref="Calculator.INFINITE"/> or <see cref="Calculator.DISABLED"/>.</param>
public record struct Amount(int Value, int Cap) : IContentValue<Amount>
{
    /// <summary>As the payload of a change event: nothing was gained or spent, read the amount again.</summary>
    public static readonly Amount Empty = new(0, 0);

    public Amount(int value)
        : this(value, value) { }

    public readonly float Ratio =>
        Cap switch
        {
            Calculator.INFINITE => 0,
            0 => 1,
            _ => (float)Value / Cap,
        };

    public readonly bool IsFull => Value >= Cap;
    public readonly string DisplayValue => ViewUtils.Format(this, true, false);
    public readonly string DisplayCap => ViewUtils.Format(this, false, true);
    public readonly string DisplayValueAndCap => ViewUtils.Format(this, true, true);

    public static Amount Read(ContentNode node) => node.IsScalar ? new(node.As<int>()) : ReadPair(node);

    public override readonly string ToString() => $"Value: {Value}, Cap = {Cap}";

    /// <summary>A change written as <c>[value, cap]</c>, or as one number that leaves the cap alone.</summary>
    internal static Amount ReadChange(ContentNode node) => node.IsScalar ? new(node.As<int>(), 0) : ReadPair(node);

    private static Amount ReadPair(ContentNode node)
    {
        if (node.As<int[]>() is [var value, var cap])
            return new(value, cap);
        node.Error("expected a number or [value, cap]");
        return Empty;
    }
}
