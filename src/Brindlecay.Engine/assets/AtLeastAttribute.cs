namespace Brindlecay.Engine;

/// <summary>The least value an authored number can have and still make sense; loading refuses a smaller one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class AtLeastAttribute(double minimum) : Attribute
{
    public double Minimum { get; } = minimum;
}
