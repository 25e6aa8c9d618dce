namespace Brindlecay.Data;

/// <summary>A signed change to an amount.</summary>
public interface IAmount
{
    Amount Amount { get; }
}

/// <summary>A change that takes away.</summary>
public record struct Cost(int Value, int Cap = 0) : IAmount, IContentValue<Cost>
{
    public readonly Amount Amount => new(-Value, -Cap);

    public static Cost Read(ContentNode node)
    {
        var (value, cap) = Amount.ReadChange(node);
        return new(value, cap);
    }
}

/// <summary>A change that adds.</summary>
public record struct Gain(int Value, int Cap = 0) : IAmount, IContentValue<Gain>
{
    public readonly Amount Amount => new(Value, Cap);

    public static Gain Read(ContentNode node)
    {
        var (value, cap) = Amount.ReadChange(node);
        return new(value, cap);
    }
}
